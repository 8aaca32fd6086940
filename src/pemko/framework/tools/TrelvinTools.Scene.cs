namespace Trelvin;

// A scene is given by the object at its top.
public static partial class TrelvinTools
{
    private const float LongestEffectSeconds = 1;

    /// <summary>The nearest above the object; its own components do not count.</summary>
    public static T? GetParentHandler<T>(Entity entity) where T : class => entity.Parent?.GetInParents<T>();

    public static bool IsNested(Entity parent, Entity t) => t != parent && t.IsUnder(parent);

    /// <summary>Brings a list up to date: what is still there keeps its place, and what is new is appended.</summary>
    public static List<T> GetAllObjectsInScene<T>(Entity scene, List<T>? existing = null) where T : Component =>
        Merge(existing, scene.GetAll<T>(), stays: _ => true);

    /// <inheritdoc cref="GetAllObjectsInScene"/>
    public static List<T> GetAllObjectsInChildren<T>(Entity root, List<T>? existing = null) where T : Component =>
        Merge(existing, root.GetAll<T>(), stays: each => IsNested(root, each.Entity));

    /// <inheritdoc cref="GetAllObjectsInScene"/>
    public static List<T> GetAllHandledObjects<T, H>(H handler, List<T>? existing = null)
        where T : Component where H : Component =>
        Merge(existing, handler.Entity.GetAll<T>(), stays: each => GetParentHandler<H>(each.Entity) == handler);

    /// <summary>One from each of the scene's root objects that has any, last object first.</summary>
    public static List<T> GetInterfaces<T>(Entity scene) where T : class =>
        [.. RootsOf(scene).Reverse().Select(root => root.Get<T>()).OfType<T>()];

    public static List<Entity> GetInterfacesInScene<T>(Entity scene) where T : class =>
        [.. RootsOf(scene).Where(root => root.Get<T>() != null)];

    /// <summary>Plays a whole clip, the fainter the further it is from the middle of the view.</summary>
    public static OneShot PlayClipAt(Clip clip, Vector3 pos, float volume = 1) => Audio.PlayOnce(
        clip, volume / Math.Max(1, Vector2.Distance(pos.XY(), Stage.Camera?.Entity.Position2D ?? default)));

    /// <summary>Plays a clip for one second at most.</summary>
    public static OneShot PlayClip2D(Clip clip, float volume = 1, float pitch = 1) =>
        Audio.PlayOnce(clip, volume, pitch, LongestEffectSeconds);

    private static IEnumerable<Entity> RootsOf(Entity scene) => scene.Children.Prepend(scene);

    private static List<T> Merge<T>(List<T>? existing, List<T> found, Func<T, bool> stays) where T : Component
    {
        var merged = existing.IsSafe() ? existing : [];
        merged.RemoveAll(each => !each.IsAlive() || !stays(each));
        merged.AddRange([.. found.Where(stays).Except(merged)]);
        return merged;
    }
}
