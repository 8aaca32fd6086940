/// <summary>The small, dense widgets of the developers' tools. Their words are in English only.</summary>
public static class DebugStyle
{
    public const float TextSize = 24;
    public const float RowHeight = 48;
    public const float Gap = 8;

    /// <summary>A line of text in a filling column.</summary>
    public static Label Line(this Box column, string name, string text = "", float size = TextSize) =>
        column.Child(name).Body(text, size, align: TextAlign.Left);

    /// <summary>A row in a filling column, whose children take their preferred widths or share what is left.</summary>
    public static Box Strip(this Box column, string name, float height = RowHeight)
    {
        var strip = column.Child(name).Prefer(height: height).Row(Gap, fill: true);
        strip.Get<LayoutElement>()!.FlexibleHeight = 0;
        return strip;
    }

    /// <summary>A child of a strip that shares its width evenly with the others like it.</summary>
    public static Box Cell(this Box strip, string name) => strip.Child(name).Prefer(width: 0).Flexible();

    /// <summary>A button that says its own name.</summary>
    public static Button Tool(this Box box, Action? clicked = null)
    {
        box.Well(Palette.Dusk.Darker(0.15f), radius: 14).Child("Label").Stretch(4)
            .Heading(box.Name, TextSize, Palette.Cream);
        return box.Button(clicked);
    }

    /// <summary>A strip of buttons.</summary>
    public static Button[] Tools(this Box column, float height, params (string Name, Action Clicked)[] tools)
    {
        var strip = column.Strip("Tools", height);
        return Array.ConvertAll(tools, tool => strip.Cell(tool.Name).Tool(tool.Clicked));
    }

    /// <summary>A tick box with a caption.</summary>
    public static Toggle TickBox(this Box box, string caption, out Label label)
    {
        var square = box.With(new HitArea()).Child("Square").Anchored(Anchor.Left, default, new Vector2(34))
            .Well(Palette.Paper.Darker(0.12f), radius: 8);
        var tick = square.Child("Tick").Stretch(2).Glyph("check", Palette.Ink);
        label = box.Child("Caption").Stretch(new Insets(44, 0, 0, 0)).Body(caption, TextSize, align: TextAlign.Left);
        return box.Add(new Toggle { Mark = tick.Entity });
    }

    /// <summary>A card that is a filling column.</summary>
    public static Box Pane(this Box box) => box.Card(radius: 20).Column(Gap, padding: 14, fill: true);

    /// <summary>A camera, and a plain colour behind whatever the scene shows.</summary>
    public static Entity BareScene(string name, Color backdrop)
    {
        var root = new Entity(name);
        root.AddChild(CameraView.Build().Entity);
        root.AddChild(Canvas.OnScreen("Backdrop", 0, SortLayer.Background))
            .Add(new Panel { Color = backdrop, Hittable = false });
        return root;
    }
}
