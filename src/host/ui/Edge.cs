namespace Host;

/// <summary>A side of a box.</summary>
public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}
