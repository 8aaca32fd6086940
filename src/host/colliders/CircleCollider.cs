/*
 * Holds a point to be inside when it is at most Radius from the origin, rim included, after
 * Collider has subtracted Offset.
 */
namespace Host;

/// <summary>A disc about its offset.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override Rect Shape => Rect.Around(default, new Vector2(2 * Radius));

    protected override bool ShapeContains(Vector2 point) => point.Length() <= Radius;

    protected override Collider CopyShape() => new CircleCollider { Radius = Radius };
}
