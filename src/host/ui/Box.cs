namespace Host;

/// <summary>
/// An object of the interface: a rectangle, y up, held between two anchors that are fractions of its parent's.
/// </summary>
public sealed class Box : Entity
{
    private Vector2 origin;

    public Box(string name) : base(name) => Refit();

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point, as a fraction of the size, at which the box is placed, turned and scaled.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the box is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); } = new(100);

    /// <summary>Where the pivot is, from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ(Offset.Z);
    }

    /// <summary>The bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the box's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Rect.Width; set => SetSize(Axis.Horizontal, value); }
    public float Height { get => Rect.Height; set => SetSize(Axis.Vertical, value); }
    public Box? ParentBox => Parent as Box;
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);
    public Rect ScreenBounds => UI.WorldToScreen(WorldBounds);

    /// <summary>Whether a rebuild of the layout that starts at this box is waiting or under way.</summary>
    internal bool LayoutPending { get; set; }

    protected override Vector2 Origin => origin;

    private Rect ParentRect => ParentBox?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>The outermost box whose layout depends on this one.</summary>
    private Box LayoutRoot => ParentBox is { } parent && parent.Get<LayoutGroup>() != null ? parent.LayoutRoot : this;

    public void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.With(axis, size - AnchorSpan.Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>
    /// Anchors the box to one edge of its parent, at a distance from it; the other axis is left alone.
    /// </summary>
    public void SetInsetAndSize(Edge edge, float inset, float size)
    {
        var axis = edge is Edge.Left or Edge.Right ? Axis.Horizontal : Axis.Vertical;
        var side = edge is Edge.Right or Edge.Top ? 1 : 0;
        AnchorMin = AnchorMin.With(axis, side);
        AnchorMax = AnchorMax.With(axis, side);
        SizeDelta = SizeDelta.With(axis, size);
        var low = side == 0 ? inset : -inset - size;
        AnchoredPosition = AnchoredPosition.With(axis, low + size * Pivot.Along(axis));
    }

    /// <summary>A point of the rectangle, such as <see cref="Anchor.TopLeft"/>, in the world.</summary>
    public Vector2 WorldPoint(Vector2 fraction) => ToWorld(Rect.Min + Size * fraction);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(UI.ScreenToWorld(screenPoint));

    public bool ContainsScreenPoint(Vector2 point) =>
        TryToLocal(UI.ScreenToWorld(point), out var local) && Rect.Contains(local);

    /// <summary>Has the layout that this box is part of rebuilt before the frame ends.</summary>
    public void InvalidateLayout()
    {
        if (!OnStage)
            return;
        var root = LayoutRoot;
        if (root.Get<LayoutGroup>() != null || root.Get<FitContent>() != null)
            Stage!.UI.QueueLayout(root);
    }

    /// <summary>Lays out, at once, everything under this box and the groups that it is part of.</summary>
    public void RebuildLayout() => Layout.Rebuild(LayoutRoot);

    protected override void OnParentChanged() => Refit();

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnComponentsChanged() => InvalidateLayout();

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refit();
    }

    private void Refit()
    {
        var parent = ParentRect;
        var size = AnchorSpan + SizeDelta;
        var before = Rect;
        origin = parent.Min + parent.Size * AnchorMin + AnchorSpan * Pivot;
        Rect = new Rect(-Pivot * size, size);
        InvalidateTransform();
        if (Rect == before)
            return;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Box)?.Refit();
        for (var i = 0; i < Components.Count; i++)
            if (Components[i] is Widget { Created: true } widget)
                Guard.Run(widget, static widget => widget.OnResized());
        InvalidateLayout();
    }
}
