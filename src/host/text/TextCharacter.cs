namespace Host;

/// <summary>Where one visible character, with its marks, was laid out.</summary>
/// <param name="Index">Its place in <see cref="TextLayout.PlainText"/>.</param>
/// <param name="Line">Its line, from 0.</param>
/// <param name="Quad">As wide as its advance and as high as its line; y runs down from the top left.</param>
public readonly record struct TextCharacter(int Index, int Line, Rect Quad);
