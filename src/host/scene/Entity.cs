namespace Host;

/// <summary>
/// An object of the scene tree. A tree is built off the stage, where it is inert, and comes to life when it is spawned
/// or put under an object that is on the stage.
/// </summary>
public partial class Entity(string name)
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool Destroyed { get; private set; }
    public bool OnStage => Stage != null && !Destroyed;

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActive();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>Active itself and under no inactive object.</summary>
    public bool ActiveInTree { get; private set; } = true;

    /// <summary>The place among its parent's children. A place past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || Math.Min(value, Parent.children.Count - 1) == SiblingIndex)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal GameStage? Stage { get; set; }

    /// <summary>Attaches a component. On the stage its hooks begin at once, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        OnComponentsChanged();
        if (OnStage)
            component.Create();
        return component;
    }

    public T AddChild<T>(T child) where T : Entity
    {
        child.SetParent(this);
        return child;
    }

    public Entity AddChild(string name, Vector2 at = default, float z = 0) =>
        AddChild(new Entity(name) { LocalPosition = new Vector3(at, z) });

    /// <param name="parent">None means the top of the stage, for an object that is on it.</param>
    /// <param name="keepWorldPose">Whether to stay put, or to keep the local position, turn and scale.</param>
    public void SetParent(Entity? parent, bool keepWorldPose = false)
    {
        parent ??= Stage?.Root;
        if (parent == Parent || Destroyed)
            return;
        var (position, rotation, scale) = (Position, WorldRotation, WorldScale);
        Leave();
        Parent = parent;
        parent?.children.Add(this);
        InvalidateTransform();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
            (Position, WorldRotation, WorldScale) = (position, rotation, scale);
        RefreshActive();
        if (Stage == null && parent is { OnStage: true })
        {
            foreach (var entity in Tree())
                entity.Stage = parent.Stage;
            foreach (var component in GetAll<Component>())
                component.Create();
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T wanted)
                return wanted;
        return null;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this object or below it, depth first, inactive objects included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>All on this object and below it, depth first, inactive objects included.</summary>
    public List<T> GetAll<T>() where T : class => [.. Tree().SelectMany(entity => entity.components.OfType<T>())];

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<Entity> Tree()
    {
        Stack<Entity> pending = new([this]);
        while (pending.TryPop(out var entity))
        {
            yield return entity;
            for (var i = entity.children.Count - 1; i >= 0; i--)
                pending.Push(entity.children[i]);
        }
    }

    /// <summary>The descendant at a path of names such as "Mask/Picture".</summary>
    public Entity? Find(string path) =>
        path.Split('/').Aggregate((Entity?)this, (entity, name) => entity?.children.Find(child => child.Name == name));

    public bool IsUnder(Entity ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Takes this object and all below it out of the game, at once and for good.</summary>
    public void Destroy()
    {
        if (Destroyed)
            return;
        var doomed = GetAll<Component>();
        foreach (var entity in Tree())
            entity.Destroyed = true;
        foreach (var component in doomed)
            component.Finish();
        Leave();
    }

    public void Destroy(float afterSeconds) => Engine.Current.Routines.After(afterSeconds, Destroy);

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnComponentsChanged() { }

    internal void Forget(Component component)
    {
        components.Remove(component);
        OnComponentsChanged();
    }

    private void Leave()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.OnChildrenChanged();
    }

    private void RefreshActive()
    {
        var active = Active && Parent?.ActiveInTree != false;
        if (active == ActiveInTree)
            return;
        ActiveInTree = active;
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActive();
    }
}
