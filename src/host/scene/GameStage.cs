/*
 * Holds the object tree under Root and runs its components' hooks. When a component begins to run,
 * its Refresh calls Enlist, which queues it for its start and offers it to the three hook lists.
 * StartNewcomers has to come before the lists for a newcomer to get its hooks, as they skip what
 * has not started.
 */
namespace Host;

/// <summary>
/// The one world that all scenes share: its objects, and the lists through which they are run and drawn.
/// </summary>
public sealed class GameStage
{
    private readonly Queue<Component> newcomers = new();
    private readonly HookList fixedUpdates = new(nameof(Component.OnFixedUpdate), static c => c.OnFixedUpdate());
    private readonly HookList updates = new(nameof(Component.OnUpdate), static c => c.OnUpdate());
    private readonly HookList lateUpdates = new(nameof(Component.OnLateUpdate), static c => c.OnLateUpdate());

    internal GameStage()
    {
        Root = new Entity("Stage") { Stage = this };
        UI = new UserInterface(this);
    }

    public Entity Root { get; }

    /// <summary>The camera through which the screen is drawn.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            UI.FollowCamera();
        }
    }

    public UserInterface UI { get; }
    public Lighting Lighting { get; } = new();
    public ColliderSet Colliders { get; } = new();

    internal DrawList DrawList { get; } = new();
    internal List<SpriteMask> Masks { get; } = [];

    /// <summary>Brings a tree to life at the top of the stage.</summary>
    public T Spawn<T>(T entity) where T : Entity => Root.AddChild(entity);

    internal void Enlist(Component component)
    {
        if (!component.Started)
            newcomers.Enqueue(component);
        fixedUpdates.Offer(component);
        updates.Offer(component);
        lateUpdates.Offer(component);
    }

    internal void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice, and the second
            // entry falls out here. One that is off now is dropped, and Enlist queues it again
            // when it next runs.
            if (component.Started || !component.Running)
                continue;
            component.Started = true;
            Guard.Run(component, static component => component.OnStart());
        }
    }

    internal void FixedUpdate() => fixedUpdates.Run();

    internal void Update() => updates.Run();

    internal void LateUpdate() => lateUpdates.Run();

    internal void Broadcast(Action<Component> hook)
    {
        // GetAll gathers the components into a list first, so a hook may change the tree; what an
        // earlier hook destroyed is skipped.
        foreach (var component in Root.GetAll<Component>())
            if (!component.Destroyed)
                Guard.Run(component, hook);
    }
}
