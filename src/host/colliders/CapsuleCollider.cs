/*
 * Tests a point by its distance from a spine, the segment left when the radius is taken off both
 * ends of the longer side.
 */
namespace Host;

/// <summary>A rectangle whose shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override Rect Shape => Rect.Around(default, Size);

    protected override bool ShapeContains(Vector2 point)
    {
        var radius = Math.Min(Size.X, Size.Y) / 2;
        var spine = Size / 2 - new Vector2(radius);
        // For Size (4, 2) the radius is 1 and the spine runs from (-1, 0) to (1, 0), so (1.5, 0.5)
        // is 0.71 away and inside.
        return Vector2.Distance(point, Vector2.Clamp(point, -spine, spine)) <= radius;
    }

    protected override Collider CopyShape() => new CapsuleCollider { Size = Size };
}
