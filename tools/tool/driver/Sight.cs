using System.Text;

namespace Tool;

/// <summary>What a player could see and click in this frame, in screen units.</summary>
public static class Sight
{
    /// <summary>Fractions of a collider's bounds at which a click is tried, the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.65f, 0.35f, 0.8f, 0.2f, 0.92f, 0.08f];

    private static Rect ScreenArea => new(default, Screen.Size);

    public static bool IsShown(Entity entity) => entity.ActiveInTree && entity switch
    {
        Box box => Fader.Over(box).Alpha >= 0.5f && box.WorldScale.X != 0 && box.ScreenBounds.Overlaps(ScreenArea),
        _ => Stage.Camera is { } camera && Math.Abs(entity.Position.Y - camera.View.Center.Y) < camera.Size,
    };

    /// <summary>Where a click would reach the object; none while it is covered, disabled or off the screen.</summary>
    public static Vector2? PointToClick(Entity entity)
    {
        if (entity is Box)
            return entity.GetInParents<Control>() is { IsInteractable: false } ? null : UI.PointToPress(entity);
        var colliders = entity.GetAll<Collider>().FindAll(collider => collider.Running);
        return TrelvinManager.disabled ? null : colliders.Select(PointToTap).FirstOrDefault(point => point != null);
    }

    /// <summary>The things of the world that a click would reach now.</summary>
    public static List<(Entity Entity, Vector2 Point)> Tappables() => TrelvinManager.disabled ? [] :
    [
        .. from collider in Stage.Colliders.All
           let point = PointToTap(collider)
           where point != null
           select (collider.Entity, point.Value),
    ];

    /// <summary>
    /// A place to take hold of the world that is neither interface nor a thing with a hold of its own.
    /// </summary>
    public static Vector2? BareGround(float x) => Enumerable.Range(0, 12)
        .Select(row => (Vector2?)new Vector2(x, 1700 - 120 * row))
        .FirstOrDefault(point => UI.TopHitAt(point!.Value) == null && TopObjectAt(point.Value) == null);

    /// <summary>Whatever on screen takes clicks, covered or not, with its area. Far cheaper than probing.</summary>
    public static IEnumerable<(Entity Entity, Rect Area)> Touchables()
    {
        var controls = Stage.Root.GetAll<IPressHandler>().OfType<Component>()
            .Where(each => each is { Running: true, Entity: Box } and not Control { IsInteractable: false })
            .Select(each => (each.Entity, Area: ((Box)each.Entity).ScreenBounds));
        var things = Stage.Colliders.All
            .Where(each => !TrelvinManager.disabled && each.Entity.Get<TrelvinObject>() != null)
            .Select(each => (each.Entity, Area: UI.WorldToScreen(each.Bounds)));
        return controls.Concat(things).Select(each => each with { Area = each.Area.Intersection(ScreenArea) })
            .Where(each => !each.Area.IsEmpty);
    }

    /// <summary>Whether a click at that point would go to that control or thing.</summary>
    public static bool Reaches(Vector2 point, Entity entity) => UI.TopHitAt(point) is { } hit
        ? hit.Entity.IsUnder(entity)
        : TopObjectAt(point)?.Entity == entity;

    /// <summary>Everything that can be read or clicked, a line for each.</summary>
    public static string Describe()
    {
        var text = new StringBuilder($"{SceneData.currentScene?.location}, {TrelvinTime.Now:yyyy-MM-dd HH:mm}\n");
        foreach (var (label, area) in UI.VisibleLabels())
            Line("text ", area.Center, $"\"{label.PlainText.ReplaceLineEndings(" ")}\"");
        foreach (var (box, point) in UI.Pressables())
            Line("press", point, $"{box.Parent?.Name}/{box.Name}");
        foreach (var (entity, point) in Tappables())
            Line("tap  ", point, $"{entity.Parent?.Name}/{entity.Name}");
        return text.ToString();

        void Line(string kind, Vector2 at, string what) =>
            text.AppendLine($"  {kind} {$"{at.X:0},{at.Y:0}",-10} {what}");
    }

    private static Vector2? PointToTap(Collider collider)
    {
        var area = UI.WorldToScreen(collider.Bounds).Intersection(ScreenArea);
        if (area.IsEmpty || collider.Entity.Get<TrelvinObject>() is not { } owner)
            return null;
        return Probes.SelectMany(y => Probes.Select(x => (Vector2?)(area.Min + area.Size * new Vector2(x, y))))
            .FirstOrDefault(point => TopObjectAt(point!.Value) == owner && UI.TopHitAt(point.Value) == null);
    }

    private static TrelvinObject? TopObjectAt(Vector2 point)
    {
        var hits = new Collider[16];
        var count = Stage.Colliders.At(UI.ScreenToWorld(point), hits);
        return hits.Take(count).Select(hit => hit.Entity.Get<TrelvinObject>())
            .MinBy(thing => thing?.zPos ?? float.MaxValue);
    }
}
