using System.Reflection;

namespace Trelvin;

public static partial class TrelvinExtensions
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public static Color Alpha(this Color color, float percent) => color.WithAlpha(percent);

    public static Color Clear(this Color color) => color.WithAlpha(0);

    public static Color Full(this Color color) => color.WithAlpha(1);

    public static Vector3 ZeroZ(this Vector3 v) => v with { Z = 0 };

    /// <summary>The earliest of the nearest; there must be at least one point.</summary>
    public static Vector3 ClosestVector(this Vector3 v, IReadOnlyList<Vector3> points) =>
        points.MinBy(point => Vector3.DistanceSquared(v, point));

    public static void SetSorting(this Renderer renderer, SortLayer sortingLayerID, int sortingOrder) =>
        (renderer.Layer, renderer.Order) = (sortingLayerID, sortingOrder);

    public static void SetSorting(this IReadOnlyList<Renderer> renderers, SortLayer sortingLayerID, int sortingOrder)
    {
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].SetSorting(sortingLayerID, sortingOrder);
    }

    public static int CountCornersVisibleFrom(this Box box, Camera camera)
    {
        var count = 0;
        foreach (var corner in Corners)
            if (camera.WorldToScreen(box.WorldPoint(corner)) is { X: >= 0, Y: >= 0 } point
                && point.X < Screen.Width && point.Y < Screen.Height)
                count++;
        return count;
    }

    public static bool IsFullyVisibleFrom(this Box box, Camera camera) =>
        box.CountCornersVisibleFrom(camera) == Corners.Length;

    public static bool IsVisibleFrom(this Box box, Camera camera) => box.CountCornersVisibleFrom(camera) > 0;

    public static T? GetInterface<T>(this Entity obj) where T : class => IsInterface<T>() ? obj.Get<T>() : null;

    public static IEnumerable<T> GetInterfaces<T>(this Entity obj) =>
        IsInterface<T>() ? obj.Components.OfType<T>() : [];

    /// <summary>
    /// Copies what the component's own class declares from another of exactly that class. Of inherited members only a
    /// collider's offset comes along, without which it would not be the same shape.
    /// </summary>
    public static T? GetCopyOf<T>(this Component comp, T other) where T : Component
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var type = comp.GetType();
        if (type != other.GetType())
            return null;
        foreach (var property in type.GetProperties(Declared).Where(property => property.CanWrite))
            TryCopy(property, other, comp);
        foreach (var field in type.GetFields(Declared))
            field.SetValue(comp, field.GetValue(other));
        if (comp is Collider copy && other is Collider original)
            copy.Offset = original.Offset;
        return (T)comp;
    }

    /// <summary>Adds a component with the template's state; none is given back if that is not exactly a T.</summary>
    public static T? AddComponent<T>(this Entity obj, T template) where T : Component, new() =>
        obj.Add(new T()).GetCopyOf(template);

    /// <summary>A copy of the wrapper's text of the same ID, or none if it has none.</summary>
    public static StringT? SearchAndReplace(this StringT text, StringTWrapper wrapper) =>
        StringT.SearchID(text.ID, wrapper) is { } found ? new StringT(found) : null;

    private static bool IsInterface<T>()
    {
        if (!typeof(T).IsInterface)
            Log.Error($"{typeof(T).Name}: is not an actual interface!");
        return typeof(T).IsInterface;
    }

    private static void TryCopy(PropertyInfo property, object from, object to)
    {
        try
        {
            property.SetValue(to, property.GetValue(from));
        }
        catch (Exception fault) when (fault
            is TargetInvocationException or TargetParameterCountException or ArgumentException)
        {
            // Whatever state lies behind it comes across with the fields.
        }
    }
}
