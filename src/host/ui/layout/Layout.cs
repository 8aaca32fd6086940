namespace Host;

/// <summary>Measures boxes, and lays trees of them out: all widths first, then all heights.</summary>
public static class Layout
{
    /// <summary>
    /// The most that any of a box's components asks for, overruled by its <see cref="LayoutElement"/>.
    /// </summary>
    public static Extent Measure(Box box, Axis axis)
    {
        Extent most = default;
        for (var i = 0; i < box.Components.Count; i++)
        {
            if (box.Components[i] is not (ILayoutSource source and Component { Enabled: true }))
                continue;
            var (min, preferred, flexible) = source.Measure(axis);
            most = new Extent(
                Math.Max(most.Min, min), Math.Max(most.Preferred, preferred), Math.Max(most.Flexible, flexible));
        }
        return box.Get<LayoutElement>() is { Enabled: true } element ? element.Overrule(most, axis) : most;
    }

    internal static void Rebuild(Box root)
    {
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    private static void Arrange(Box box, Axis axis)
    {
        if (box.Get<FitContent>() is { Enabled: true } fit && fit.Fits(axis))
            box.SetSize(axis, Measure(box, axis).Preferred);
        if (box.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);
        for (var i = 0; i < box.Children.Count; i++)
            if (box.Children[i] is Box { Active: true } child)
                Arrange(child, axis);
    }
}
