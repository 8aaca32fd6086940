/*
 * Finds whether a point is inside by counting the edges crossed by a ray from it towards greater
 * X: an odd count is inside.
 */
namespace Host;

/// <summary>Any outline, concave ones too.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set; } = [];

    protected override Rect Shape => Rect.Bounding(Points);

    protected override bool ShapeContains(Vector2 point)
    {
        var inside = false;
        for (int i = 0, before = Points.Length - 1; i < Points.Length; before = i++)
        {
            var (a, b) = (Points[before], Points[i]);
            // Only an edge with ends on different sides of the point's Y gets past the first test,
            // so the division is never by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// The array is copied so that editing one collider's points leaves the other's alone.
    /// </summary>
    protected override Collider CopyShape() => new PolygonCollider { Points = [.. Points] };
}
