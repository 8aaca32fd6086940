/// <summary>
/// An entry of a location's "objects". <c>kind: Water</c> is read as a <c>WaterRecipe</c>, and so on.
/// </summary>
public abstract class SceneObjectRecipe : IReadable<SceneObjectRecipe>
{
    /// <summary>From the centre of the location.</summary>
    public Vector2 at;

    public static SceneObjectRecipe Read(DataReader reader, DataNode node) =>
        reader.Bind<SceneObjectRecipe>(node.With("kind", node["kind"].Scalar(node["kind"].Text + "Recipe")));

    /// <summary>Builds fresh objects into the scene.</summary>
    public abstract void Build(PlaceBuilder place);
}
