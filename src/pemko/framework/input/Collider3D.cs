namespace Trelvin;

/// <summary>An upright box about its object's position, for the perspective mode of input to cast rays at.</summary>
public sealed class Collider3D : Component
{
    public Vector3 size = Vector3.One;

    /// <summary>The running colliders that a ray meets within a distance.</summary>
    public static Collider3D[] AllAlong(Vector3 origin, Vector3 direction, float distance) =>
        [.. Stage.Root.GetAll<Collider3D>().Where(box => box.Running && box.Meets(origin, direction, distance))];

    private bool Meets(Vector3 origin, Vector3 direction, float distance)
    {
        var first = (Entity.Position - size / 2 - origin) / direction;
        var second = (Entity.Position + size / 2 - origin) / direction;
        var (entering, leaving) = (Vector3.Min(first, second), Vector3.Max(first, second));
        return Math.Max(Math.Max(entering.X, entering.Y), Math.Max(entering.Z, 0))
            <= Math.Min(Math.Min(leaving.X, leaving.Y), Math.Min(leaving.Z, distance));
    }
}
