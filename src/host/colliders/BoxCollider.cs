/*
 * Tests points against a rectangle of Size centred on the origin; Collider has already moved the
 * point into local space and subtracted Offset.
 */
namespace Host;

/// <summary>A rectangle about its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override Rect Shape => Rect.Around(default, Size);

    public static BoxCollider Covering(Rect area) => new() { Offset = area.Center, Size = area.Size };

    protected override bool ShapeContains(Vector2 point) => Shape.Contains(point);

    protected override Collider CopyShape() => new BoxCollider { Size = Size };
}
