/// <summary>
/// A fixture of a location. At every load of its scene it is bound, restored and started again, so those hooks must
/// bear repeating.
/// </summary>
public abstract class SceneObject : TrelvinObject
{
    public SLocation attachedLocation;

    public virtual bool hasSave => false;
    public virtual string Save => "";

    /// <summary>Whether the load waits for <see cref="ObjectRoutine"/>.</summary>
    public virtual bool useRoutine => false;

    /// <param name="i">Its index among the scene's objects.</param>
    public virtual void Init(SceneData sceneData, int i) => attachedLocation = sceneData.location;

    public virtual void Load(string saveJson) { }

    /// <summary>Behind the cover, once everybody is in the scene.</summary>
    public virtual void ObjectStart(SceneData sceneData) { }

    /// <summary>Every frame in which the scene is on screen and loaded.</summary>
    public virtual void ObjectUpdate() { }

    /// <summary>When a room is cleared of its furniture.</summary>
    public virtual void Clear() { }

    public virtual Steps ObjectRoutine()
    {
        yield break;
    }
}
