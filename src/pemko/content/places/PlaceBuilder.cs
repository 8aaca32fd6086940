/// <summary>A location's scene while its recipes are filling it.</summary>
public sealed class PlaceBuilder(SceneData scene, Sublocation location)
{
    private readonly List<SceneObject> objects = [];
    private readonly List<SceneObject> decorations = [];
    private readonly List<LightObject> lights = [];
    private readonly List<SObject> flipbooks = [];

    public SceneData Scene => scene;
    public Sublocation Location => location;

    /// <summary>Stands at the centre of the location.</summary>
    public Entity Root => scene.Entity;

    /// <summary>The scene's own full-screen canvas, for its popups. It is made when it is first asked for.</summary>
    public Box Canvas(int order)
    {
        scene.uiCanvas ??= Root.AddChild(Host.Canvas.OnScreen("Scene UI", order)).Get<Canvas>()!;
        return (Box)scene.uiCanvas.Entity;
    }

    /// <summary>Puts a scene object on an entity and gives it the next slot of the location's record.</summary>
    public T Add<T>(Entity entity, T sceneObject) where T : SceneObject => List(objects, entity.Add(sceneObject));

    /// <summary>
    /// For an object that stores nothing: it is listed after all others, and so never shifts their slots.
    /// </summary>
    public T Decorate<T>(Entity entity, T sceneObject) where T : SceneObject =>
        List(decorations, entity.Add(sceneObject));

    /// <summary>Has the scene tick a popup.</summary>
    public void AddPopup(UIPopup popup) => scene.popups = [.. scene.popups, popup];

    /// <summary>Has the scene switch a light on at dusk.</summary>
    public void AddLight(LightObject light) => lights.Add(light);

    /// <summary>Has the scene turn a flipbook, or move another part such as a clock's hand, every frame.</summary>
    public void AddFlipbook(SObject flipbook) => flipbooks.Add(flipbook);

    /// <summary>Builds scenery under a new child of the root, and returns that child.</summary>
    public Entity AddScenery(string name, Vector2 at, SceneryRecipe[] scenery)
    {
        var holder = Root.AddChild(name, at);
        foreach (var piece in scenery)
            piece.Build(this, holder);
        return holder;
    }

    /// <returns>The root of the finished scene.</returns>
    public Entity Build(SceneObjectRecipe[] recipes, SceneryRecipe[] scenery, PropRecipe[] props)
    {
        scene.location = location.Get();
        AddScenery("Scenery", default, scenery);
        foreach (var prop in props)
            prop.Build(this);
        foreach (var recipe in recipes)
            recipe.Build(this);
        Decorate(Root.AddChild("Lights"), new SceneLight { lightObjects = [.. lights] });
        Decorate(Root.AddChild("Flipbooks"), new SceneSpriteObject { sprites = [.. flipbooks] });
        scene.sceneObjects = [.. objects, .. decorations];
        scene.strings = FixedText.Under(Root);
        return Root;
    }

    private static T List<T>(List<SceneObject> list, T sceneObject) where T : SceneObject
    {
        list.Add(sceneObject);
        return sceneObject;
    }
}
