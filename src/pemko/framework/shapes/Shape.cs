namespace Trelvin.Shapes;

/// <summary>A closed outline that can be drawn as guide lines.</summary>
public abstract class Shape
{
    /// <summary>Gets each guide line's two ends in the world. The game itself shows none.</summary>
    public static event Action<Vector3, Vector3>? GuideLine;

    public abstract Vector3[] Vertices { get; }

    public static void DrawLine(Vector3 from, Vector3 to) => GuideLine?.Invoke(from, to);

    public static void Draw(Vector3[]? points)
    {
        for (var i = 0; i < points?.Length; i++)
            DrawLine(points[i], points.LoopFrom(i, 1));
    }

    public void Draw(Vector3 offset = default) => Draw(Array.ConvertAll(Vertices, point => point + offset));

    public void DrawTransformedGizmos(Entity entity, Vector3 offset = default) =>
        Draw(Array.ConvertAll(Vertices, point => entity.ToWorld(point.XY()).WithZ(entity.Position.Z) + offset));

    protected static Vector3 Towards(float degrees) => TrelvinTools.Vector2FromAngle(degrees).WithZ();
}
