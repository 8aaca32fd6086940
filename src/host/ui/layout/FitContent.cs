namespace Host;

/// <summary>Sizes its box to what the box prefers.</summary>
public sealed class FitContent : LayoutWidget
{
    public bool Width { get; set => Relayout(ref field, value); }
    public bool Height { get; set => Relayout(ref field, value); }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
