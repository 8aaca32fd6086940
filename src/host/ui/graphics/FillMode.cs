namespace Host;

/// <summary>The way in which a partly filled graphic grows.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Around its middle, starting at the top.</summary>
    Clockwise,
    CounterClockwise,
}
