namespace Host;

/// <summary>How a whole text is set, before its tags change parts of it.</summary>
/// <param name="Size">The em, in pixels.</param>
/// <param name="LineSpacing">A factor on the distance between lines.</param>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.Bold,
    TextAlign Align = TextAlign.Left,
    float LineSpacing = 1,
    bool Wrap = true)
{
    public const float BodySize = 36;

    public TextStyle() : this(BodySize) { }
}
