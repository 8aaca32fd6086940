namespace Host;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The window lost the pointer before it was lifted.</summary>
    Canceled,
}
