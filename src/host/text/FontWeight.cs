namespace Host;

/// <summary>How heavy the strokes of a text are.</summary>
public enum FontWeight
{
    Bold,
    ExtraBold,
}
