namespace Host;

/// <summary>Named object trees that join and leave the stage over a few frames, beside those already there.</summary>
public sealed class SceneLoader(GameStage stage, RoutineScheduler routines, RasterCache rasters)
{
    private readonly Dictionary<string, Func<Entity>> recipes = [];
    private readonly Dictionary<string, Entity> roots = [];

    /// <summary>A scene's name and root, after its creation hooks and never in the frame that asked for it.</summary>
    public event Action<string, Entity>? Loaded;

    public IReadOnlyCollection<string> Names => recipes.Keys;

    /// <summary>Counts the scenes that have joined the stage or left it.</summary>
    internal long Changes { get; private set; }

    public void Define(string name, Func<Entity> recipe) => recipes.Add(name, recipe);

    /// <summary>The root of the scene, while it is loaded.</summary>
    public Entity? Find(string name) => roots.GetValueOrDefault(name).IfAlive();

    /// <summary>A copy of the scene that is not on the stage.</summary>
    public Entity Build(string name) => recipes.TryGetValue(name, out var recipe)
        ? recipe()
        : throw new KeyNotFoundException($"There is no scene named \"{name}\".");

    public SceneLoad Load(string name)
    {
        var load = new SceneLoad();
        load.Routine = routines.Start(Loading(name, load));
        return load;
    }

    /// <summary>The scene counts as unloaded at once; its objects are destroyed in the next frame.</summary>
    public Routine Unload(string name)
    {
        roots.Remove(name, out var root);
        return routines.After(0, () =>
        {
            root?.Destroy();
            Changes++;
        });
    }

    private IEnumerator<Wait> Loading(string name, SceneLoad load)
    {
        yield return Wait.Frame;
        var root = Build(name);
        foreach (var renderer in root.GetAll<Renderer>())
            renderer.Prefetch();
        var pictures = rasters.Pending + 1f;
        do
        {
            load.Progress = Math.Max(load.Progress, 1 - (rasters.Pending + 0.5f) / pictures);
            yield return Wait.Frame;
        }
        while (rasters.Pending > 0);

        roots[name] = root;
        stage.Spawn(root);
        Changes++;
        load.Progress = 1;
        Loaded?.Invoke(name, root);
    }
}
