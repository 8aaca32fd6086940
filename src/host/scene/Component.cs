namespace Host;

/// <summary>
/// A behaviour or a look attached to an <see cref="Host.Entity"/>. No hook runs until that is on the stage.
/// </summary>
public abstract class Component
{
    public Entity Entity { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame hooks; the rest of its object is not affected.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>On the stage, enabled, and on an active object.</summary>
    public bool Running { get; private set; }

    public bool Destroyed { get; private set; }

    internal bool Created { get; private set; }
    internal bool Started { get; set; }

    /// <summary>Takes this component off its object; <see cref="Entity.Destroy()"/> destroys the object.</summary>
    public void Detach()
    {
        Entity.Forget(this);
        Finish();
    }

    /// <summary>Once, when the object reaches the stage, active or not; before any start of the same tree.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates and routines of the frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The screen has another width. Reaches inactive objects too, as do the three hooks below.</summary>
    protected internal virtual void OnScreenResized() { }

    protected internal virtual void OnPause() { }

    protected internal virtual void OnResume() { }

    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (Created || Destroyed)
            return;
        Created = true;
        Guard.Run(this, static component => component.OnCreate());
        Refresh();
    }

    internal void Refresh()
    {
        var running = Created && !Destroyed && Enabled && Entity.ActiveInTree;
        if (running == Running)
            return;
        Running = running;
        if (running)
        {
            Entity.Stage!.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Finish()
    {
        if (Destroyed)
            return;
        Destroyed = true;
        Refresh();
        if (Created)
            Guard.Run(this, static component => component.OnDestroy());
    }
}
