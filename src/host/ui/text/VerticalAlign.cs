namespace Host;

/// <summary>Where a label's lines sit in the height of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
