namespace Host;

/// <summary>Places the children of its box, again whenever they or the box change.</summary>
public abstract class LayoutGroup : LayoutWidget, ILayoutSource
{
    private readonly List<Box> members = [];

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Relayout(ref field, value); } = Anchor.TopLeft;

    public virtual Extent Measure(Axis axis) => default;

    /// <summary>Sizes and places the members along one axis; called for the horizontal one first.</summary>
    protected internal abstract void Arrange(Axis axis);

    /// <summary>The active children that do not ignore layout. The list is reused by the next call.</summary>
    protected List<Box> Members()
    {
        members.Clear();
        for (var i = 0; i < Entity.Children.Count; i++)
            if (Entity.Children[i] is Box { Active: true } child
                && child.Get<LayoutElement>() is not { Enabled: true, Ignored: true })
                members.Add(child);
        return members;
    }

    /// <summary>The length inside the padding.</summary>
    protected float Room(Axis axis) => (Box.Size - Padding.Total).Along(axis);

    /// <summary>How much of some spare length goes before the children, to their left or above them.</summary>
    protected float Lead(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <param name="start">From the left or the top of the room inside the padding.</param>
    protected void Place(Box child, Axis axis, float start, float size)
    {
        if (axis == Axis.Horizontal)
            child.SetInsetAndSize(Edge.Left, Padding.Left + start, size);
        else
            child.SetInsetAndSize(Edge.Top, Padding.Top + start, size);
    }
}
