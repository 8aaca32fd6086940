namespace Host;

/// <summary>
/// The short words in which screens are put together. Each returns its box, unless it says otherwise.
/// </summary>
public static class Build
{
    /// <summary>A new last child, 100 by 100 in the middle of its parent.</summary>
    public static Box Child(this Entity parent, string name) => parent.AddChild(new Box(name));

    /// <summary>
    /// Adds a component and goes on with the box, where <see cref="Entity.Add"/> gives the component.
    /// </summary>
    public static Box With(this Box box, Component component)
    {
        box.Add(component);
        return box;
    }

    public static Box Hidden(this Box box)
    {
        box.Active = false;
        return box;
    }

    public static Box Sized(this Box box, float width, float height)
    {
        box.Size = new Vector2(width, height);
        return box;
    }

    public static Box At(this Box box, float x, float y)
    {
        box.AnchoredPosition = new Vector2(x, y);
        return box;
    }

    public static Box Pivoted(this Box box, Vector2 pivot)
    {
        box.Pivot = pivot;
        return box;
    }

    public static Box Centered(this Box box, float width, float height) =>
        box.Anchored(Anchor.Center, default, new Vector2(width, height));

    /// <summary>Puts the box's own <paramref name="anchor"/> point at an offset (y up) from its parent's.</summary>
    public static Box Anchored(this Box box, Vector2 anchor, Vector2 at, Vector2 size)
    {
        box.AnchorMin = box.AnchorMax = box.Pivot = anchor;
        (box.AnchoredPosition, box.SizeDelta) = (at, size);
        return box;
    }

    public static Box Stretch(this Box box, Insets margin = default) => box.Between(Vector2.Zero, Vector2.One, margin);

    /// <summary>Covers the part of the parent between two fractions of its size.</summary>
    public static Box Between(this Box box, Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
    {
        (box.AnchorMin, box.AnchorMax) = (anchorMin, anchorMax);
        box.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return box;
    }

    /// <summary>A strip along one edge of the parent, pivoted on that edge.</summary>
    /// <param name="margin">The room left at both of its ends.</param>
    public static Box Docked(this Box box, Edge edge, float thickness, float inset = 0, float margin = 0)
    {
        box.Pivot = edge switch
        {
            Edge.Left => Anchor.Left,
            Edge.Right => Anchor.Right,
            Edge.Top => Anchor.Top,
            _ => Anchor.Bottom,
        };
        box.Stretch(margin).SetInsetAndSize(edge, inset, thickness);
        return box;
    }

    /// <summary>Lines the children up from left to right, centred unless an alignment is given.</summary>
    /// <param name="fill">Whether they take the row's height and their preferred widths.</param>
    public static Box Row(
        this Box box, float spacing = 0, Insets padding = default, Vector2? align = null, bool fill = false) =>
        box.Stack(Axis.Horizontal, spacing, padding, align ?? Anchor.Center, fill);

    /// <summary>Lines the children up from the top down.</summary>
    /// <param name="fill">Whether they take the column's width and their preferred heights.</param>
    public static Box Column(
        this Box box, float spacing = 0, Insets padding = default, Vector2? align = null, bool fill = false) =>
        box.Stack(Axis.Vertical, spacing, padding, align ?? Anchor.Top, fill);

    /// <param name="columns">Zero for as many as fit.</param>
    public static Box Grid(
        this Box box, Vector2 cell, Vector2 spacing = default, int columns = 0, Insets padding = default) =>
        box.With(new GridGroup
        {
            CellSize = cell,
            Spacing = spacing,
            Columns = columns,
            Padding = padding,
            Alignment = Anchor.Top,
        });

    /// <summary>Sizes the box to what its group, label or image prefers.</summary>
    public static Box Fit(this Box box, bool width = false, bool height = true) =>
        box.With(new FitContent { Width = width, Height = height });

    public static Box Prefer(this Box box, float? width = null, float? height = null)
    {
        var element = ElementOf(box);
        (element.PreferredWidth, element.PreferredHeight) = (width, height);
        return box;
    }

    /// <summary>Takes a share of the room that a filling row or column has left over.</summary>
    public static Box Flexible(this Box box, float share = 1)
    {
        var element = ElementOf(box);
        element.FlexibleWidth = element.FlexibleHeight = share;
        return box;
    }

    public static Box IgnoreLayout(this Box box)
    {
        ElementOf(box).Ignored = true;
        return box;
    }

    /// <summary>Clips the children to the box's panel or mesh, or else to its rectangle.</summary>
    public static Box Clipped(this Box box) => box.With(new Mask { Shape = box.Get<ShapeGraphic>() });

    /// <summary>Gives the box a clipped "Viewport" with a "Content" that starts at its top or left edge.</summary>
    public static ScrollView ScrollView(this Box box, Axis axis = Axis.Vertical) =>
        box.ScrollView(new ScrollView(), axis);

    public static T ScrollView<T>(this Box box, T view, Axis axis) where T : ScrollView
    {
        var viewport = box.Child("Viewport").Stretch().With(new HitArea()).Clipped();
        view.Content = viewport.Child("Content").Docked(axis == Axis.Vertical ? Edge.Top : Edge.Left, 0);
        view.Axis = axis;
        return box.Add(view);
    }

    /// <summary>Makes a button of the box, with a hit area if it has no graphic that the pointer can hit.</summary>
    public static Button Button(this Box box, Action? clicked = null)
    {
        if (box.Get<Graphic>() is not { Hittable: true })
            box.Add(new HitArea());
        var button = box.Add(new Button());
        button.Clicked += clicked;
        return button;
    }

    /// <summary>Makes a horizontal slider of the box, with a round handle as high as the box.</summary>
    public static Slider Slider(this Box box, Color track, Color fill, Color handle, float trackHeight = 24)
    {
        var radius = box.Height / 2;
        var rail = box.With(new HitArea()).Child("Rail").Stretch(new Insets(radius, 0));
        var overhang = new Insets(-trackHeight / 2, radius - trackHeight / 2);
        rail.Child("Track").Stretch(overhang).Add(new Panel { Color = track, Radius = Panel.Round });
        var filled = rail.Child("Fill").Stretch(overhang).With(new Panel { Color = fill, Radius = Panel.Round });
        var knob = rail.Child("Handle").Centered(box.Height, box.Height);
        var target = knob.Add(new Panel { Color = handle, Radius = Panel.Round });
        return box.Add(new Slider { Fill = filled, Handle = knob, Target = target });
    }

    /// <summary>
    /// Makes a one-line text field of the box, which should have a panel; it writes in the given label.
    /// </summary>
    public static TextField TextField(this Box box, Label label, string placeholder = "", float padding = 24)
    {
        var window = box.Child("Window").Stretch(new Insets(padding, 0)).Clipped();
        window.Child("Text").Stretch().Add(label);
        return box.Add(new TextField(label) { Placeholder = placeholder });
    }

    /// <summary>Makes a dropdown of the box, whose panel and the given label set the look of its list.</summary>
    public static Dropdown Dropdown(this Box box, Label caption) =>
        box.Add(new Dropdown(new DropdownRow(box, caption)));

    private static Box Stack(this Box box, Axis axis, float spacing, Insets padding, Vector2 align, bool fill) =>
        box.With(new StackGroup(axis)
        {
            Spacing = spacing,
            Padding = padding,
            Alignment = align,
            ControlWidth = fill,
            ControlHeight = fill,
            ExpandWidth = fill && axis == Axis.Vertical,
            ExpandHeight = fill && axis == Axis.Horizontal,
        });

    private static LayoutElement ElementOf(Box box) => box.Get<LayoutElement>() ?? box.Add(new LayoutElement());
}
