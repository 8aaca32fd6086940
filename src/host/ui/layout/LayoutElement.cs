namespace Host;

/// <summary>States what its box asks of a layout, in place of what its contents would.</summary>
public sealed class LayoutElement : LayoutWidget
{
    /// <summary>Whether the parent's group passes the box over.</summary>
    public bool Ignored { get; set => Relayout(ref field, value); }

    public float? MinWidth { get; set => Relayout(ref field, value); }
    public float? MinHeight { get; set => Relayout(ref field, value); }
    public float? PreferredWidth { get; set => Relayout(ref field, value); }
    public float? PreferredHeight { get; set => Relayout(ref field, value); }
    public float? FlexibleWidth { get; set => Relayout(ref field, value); }
    public float? FlexibleHeight { get; set => Relayout(ref field, value); }

    internal Extent Overrule(Extent extent, Axis axis)
    {
        var (min, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        var least = min ?? Math.Min(extent.Min, preferred ?? extent.Min);
        return new Extent(least, Math.Max(least, preferred ?? extent.Preferred), flexible ?? extent.Flexible);
    }
}
