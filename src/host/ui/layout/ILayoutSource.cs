namespace Host;

/// <summary>A component that knows how large its box should be.</summary>
public interface ILayoutSource
{
    /// <summary>Widths are settled first, so a height may depend on the box's width.</summary>
    Extent Measure(Axis axis);
}
