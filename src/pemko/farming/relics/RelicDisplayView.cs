/// <summary>Builds the marker that floats over a plot within a relic's reach.</summary>
public static class RelicDisplayView
{
    /// <summary>
    /// The tree is complete before the root joins its parent. The caller gets the component, not
    /// the box, and its ShowOnPlot places and opens the marker.
    /// </summary>
    public static RelicDisplay Build(Box? parent = null)
    {
        // Zero scale keeps the marker out of sight until it is opened.
        var root = new Box("Relic Marker") { LocalScale = Vector2.Zero };
        var badge = root.Child("Badge").Centered(58, 58).At(0, 34).With(new Panel
        {
            Color = Palette.Pine,
            Radius = Panel.Round,
            BorderWidth = 5,
            BorderColor = Palette.Cream,
            Hittable = false,
        });
        badge.Child("Glyph").Stretch(11).Glyph("sprout");
        var marker = root.Add(new RelicDisplay { transitionInSpeed = 7, transitionOutSpeed = 7 });
        root.SetParent(parent);
        return marker;
    }
}
