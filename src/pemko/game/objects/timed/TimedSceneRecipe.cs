/// <summary>A timed subscene: its scenery and objects are only loaded for the visits on which it is there.</summary>
public sealed class TimedSceneRecipe : TimedObjectRecipe
{
    public required string sceneName;
    public SceneObjectRecipe[] objects = [];

    public override void Build(PlaceBuilder place) =>
        Finish(place, place.Root.AddChild(sceneName), new TimedScene { sceneName = sceneName });

    public Entity BuildScene(Sublocation parent)
    {
        var root = new Entity(sceneName) { Position = parent.Pivot + at.WithZ() };
        return new PlaceBuilder(root.Add(new SubsceneData()), parent).Build(objects, scenery, []);
    }
}
