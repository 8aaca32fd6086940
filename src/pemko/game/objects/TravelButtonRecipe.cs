/// <summary>A signpost to another location.</summary>
public sealed class TravelButtonRecipe : SceneObjectRecipe
{
    public required SLocation to;
    public Condition[] conditions = [];
    public Sprite icon = Assets.Sprite("ui/glyph/travel");
    public Color color = Palette.Pine;
    public int angle;

    /// <summary>
    /// The destination is set as the button is created, because OnCreate reads it to rename the
    /// child, for example to "Travel to Home".
    /// </summary>
    public override void Build(PlaceBuilder place) => place.Decorate(
        place.Root.AddChild("Travel", at),
        new TravelButton { travelLocation = to, conditions = conditions, icon = icon, color = color, angle = angle });
}
