/*
 * Builds the widgets that the inspector's menus fill with data. Most lists share the row made by
 * Row, to which a button or a toggle is added depending on whether its rows are clicked or
 * selected. InspectorOption.Init looks for that button or toggle and connects it to Pick, so a
 * template decides what its rows respond to. Conditions and locations have layouts of their own,
 * handed over as a Parts component.
 */
using static DebugStyle;

/// <summary>The templates of the rows in the inspector's lists.</summary>
public static class InspectorRows
{
    private const float ReportWidth = 44;
    private const float MarkerSize = 38;

    /// <summary>A row that is only read.</summary>
    public static Template<InspectorRow> Plain() => new(Row);

    /// <summary>
    /// The button sits on the row's own box, where InspectorOption.Init looks for it.
    /// </summary>
    public static Template<InspectorRow> Clickable() => new(() =>
    {
        var row = Row();
        row.Box().Button();
        return row;
    });

    /// <summary>Rows of which one is selected, and ringed.</summary>
    public static Template<InspectorRow> Selectable()
    {
        // Made once per template and captured by the lambda, so the rows of one list share a
        // group, while another list's selection is left alone.
        var group = new ToggleGroup();
        return new(() =>
        {
            var row = Row();
            // The ring ignores the layout so that it covers the row without taking a place in its
            // column, and cannot be hit, so clicks reach the row beneath.
            var ring = row.Box().Child("Selected").IgnoreLayout().Stretch().With(
                new Panel { Color = Palette.Carrot, Radius = 12, Hollow = true, BorderWidth = 4, Hittable = false });
            row.Entity.Add(new Toggle { Group = group, Mark = ring });
            return row;
        });
    }

    public static NPCConditionMenu.Parts NamedCondition()
    {
        var well = new Box("Condition").Well(radius: 12).Column(padding: Gap, fill: true);
        var (top, middle) = (well.Strip("Top", 40), well.Strip("Middle", 32));
        return well.Add(new NPCConditionMenu.Parts
        {
            name = top.Cell("Name").Heading("", TextSize, align: TextAlign.Left),
            fulfil = top.Child("Fulfil").Prefer(width: 90).Tool(),
            reset = top.Child("Reset").Prefer(width: 90).Tool(),
            state = middle.Cell("State").Body("", TextSize, align: TextAlign.Left),
            level = middle.Line("Level"),
            lastFulfilled = well.Line("Last fulfilled", size: 20),
        });
    }

    /// <summary>
    /// The tick box takes the left 250 units and the visitors begin at 250, so markers never cover
    /// the name.
    /// </summary>
    public static LocationMenu.Parts Location()
    {
        var row = new Box("Location").Prefer(height: RowHeight);
        var toggle = row.Child("Unlocked").Docked(Edge.Left, 250).TickBox("", out var name);
        // Leaves room at the left of the label for the icon, which is docked inside the label's
        // own box.
        name.Margin = new Insets(MarkerSize + Gap, 0, 0, 0);
        return row.Add(new LocationMenu.Parts
        {
            unlocked = toggle,
            name = name,
            icon = name.Box.Child("Icon").Docked(Edge.Left, MarkerSize).Picture(null),
            visitors = row.Child("Visitors").Stretch(new Insets(250, 0, 0, 0)).Row(2, align: Anchor.Left),
        });
    }

    /// <summary>
    /// The marker is named after the character because Debugger.MarkedBy parses that name to find
    /// the neighbour again. It starts hidden, until LocationMenu.Show decides whether it has a
    /// place.
    /// </summary>
    public static Box Marker(Box parent, NPC npc)
    {
        var marker = parent.Child($"{npc.character}").Sized(MarkerSize, MarkerSize);
        marker.Add(new Image(npc.GetProfilePic()));
        marker.Button();
        return marker.Hidden();
    }

    /// <summary>
    /// The right padding keeps the text clear of the report button. Marker and button start hidden,
    /// and a list turns them on where it has a use for them.
    /// </summary>
    private static InspectorRow Row()
    {
        var row = new Box("Row").Well(radius: 12)
            .Column(padding: new Insets(12, Gap, ReportWidth + Gap, Gap), fill: true);
        // Sits 58 units in from the right edge: the 44 of the report button and 14 more.
        var marker = row.Child("Marker").IgnoreLayout().Hidden()
            .Anchored(Anchor.Right, new Vector2(-ReportWidth - 14, 0), new Vector2(20)).Pill(Palette.Stone);
        return row.Add(new InspectorRow
        {
            text = row.Line("Text"),
            backing = row.Get<Panel>()!,
            marker = marker.Get<Panel>()!,
            report = row.Child("?").IgnoreLayout().Hidden().Docked(Edge.Right, ReportWidth, 4, 4).Tool(),
        });
    }
}
