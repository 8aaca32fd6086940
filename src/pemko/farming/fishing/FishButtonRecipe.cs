/// <summary>A button that offers fishing.</summary>
public sealed class FishButtonRecipe : SceneObjectRecipe
{
    /// <summary>
    /// Order matters: FishButton begins the first activity whose conditions hold, so the preferred
    /// one goes first.
    /// </summary>
    [NameOf(Tables.PemkoActivities)]
    public required int[] fishingActivities;
    public Condition[] conditions = [];
    public int angle;

    /// <summary>
    /// Adds a child to the place's root and decorates it with a button that carries this recipe's
    /// settings.
    /// </summary>
    public override void Build(PlaceBuilder place) => place.Decorate(
        place.Root.AddChild("Fishing Button", at),
        new FishButton
        {
            fishingActivities = fishingActivities,
            conditions = conditions,
            icon = Assets.Sprite("ui/glyph/fish"),
            color = Palette.Dusk,
            angle = angle,
        });
}
