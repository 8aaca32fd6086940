namespace Host;

/// <summary>The square that a text leaves free for a picture, which the text's owner draws.</summary>
/// <param name="Index">The picture's number.</param>
/// <param name="Tinted">Whether it takes the colour of the text.</param>
/// <param name="Character">Its place in <see cref="TextLayout.Characters"/>.</param>
/// <param name="Color">The colour of the tag around it, if there is one.</param>
public readonly record struct InlineGlyph(int Index, Rect Rect, bool Tinted, int Character, Color? Color);
