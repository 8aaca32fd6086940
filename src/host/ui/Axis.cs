namespace Host;

/// <summary>One of the two directions of the interface.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
