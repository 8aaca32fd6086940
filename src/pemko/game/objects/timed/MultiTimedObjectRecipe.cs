/// <summary>Timed scenery of which one variant is picked at each visit.</summary>
public sealed class MultiTimedObjectRecipe : TimedObjectRecipe
{
    public required SceneryRecipe[][] variants;

    public override void Build(PlaceBuilder place) =>
        Finish(place, place.Root.AddChild("One of", at), new MultiTimedObject
        {
            multiObjects = [.. variants.Select(variant => place.AddScenery("Variant", at, variant))],
            additionalActiveObjects = [place.AddScenery("With any", at, scenery)],
        });
}
