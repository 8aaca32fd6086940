namespace Host;

/// <summary>
/// A shape that a point can be tested against. It follows its object's transform, mirroring included.
/// </summary>
public abstract class Collider : Component
{
    public const string DefaultLayer = "Default";

    public string Layer { get; set; } = DefaultLayer;
    public Vector2 Offset { get; set; }

    /// <summary>The upright bounds in the world.</summary>
    public Rect Bounds => new Rect(Shape.Min + Offset, Shape.Size).Transformed(Entity.LocalToWorld);

    /// <summary>The bounds of the shape before its offset.</summary>
    protected abstract Rect Shape { get; }

    public bool Contains(Vector2 world) => Entity.TryToLocal(world, out var local) && ShapeContains(local - Offset);

    /// <summary>The same shape, ready to be added to another object.</summary>
    public Collider Copy()
    {
        var copy = CopyShape();
        (copy.Layer, copy.Offset, copy.Enabled) = (Layer, Offset, Enabled);
        return copy;
    }

    protected abstract bool ShapeContains(Vector2 point);

    protected abstract Collider CopyShape();

    protected override void OnEnable() => Entity.Stage!.Colliders.Add(this);

    protected override void OnDisable() => Entity.Stage!.Colliders.Remove(this);
}
