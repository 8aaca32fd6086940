namespace Host;

// Where an object is: y is up, angles are counter-clockwise degrees, and z only orders drawing (smaller is nearer).
public partial class Entity
{
    private Matrix3x2 localToWorld;
    private float worldZ;
    private bool transformKnown;

    /// <summary>Raised at the first change of the world pose since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => Offset + Origin.WithZ();
        set => Offset = value - Origin.WithZ();
    }

    /// <summary>A negative axis mirrors the object with its children and colliders.</summary>
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>A turn about the x and y axes, in degrees, seen without perspective.</summary>
    public Vector2 Tilt { get; set => Change(ref field, value); }

    /// <summary>Applied after the scale: lays a flat picture onto a slanted plane.</summary>
    public Matrix3x2 Shear { get; set => Change(ref field, value); } = Matrix3x2.Identity;

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, worldZ);
        set => LocalPosition = Parent == null ? value : new(Parent.ToLocal(value.XY()), value.Z - Parent.Position.Z);
    }

    /// <summary>The world position without its depth, which setting it leaves alone.</summary>
    public Vector2 Position2D
    {
        get => LocalToWorld.Translation;
        set => Position = value.WithZ(Position.Z);
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>The product of the scales from the top of the tree down.</summary>
    public Vector2 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                LocalScale = value / inherited;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!transformKnown)
                ComputeTransform();
            return localToWorld;
        }
    }

    /// <summary>The point of the parent from which <see cref="Offset"/> is measured.</summary>
    protected virtual Vector2 Origin => default;

    protected Vector3 Offset { get; set => Change(ref field, value); }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>An object scaled to nothing has no inside, and gives its origin.</summary>
    public Vector2 ToLocal(Vector2 world) => TryToLocal(world, out var local) ? local : default;

    public bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(LocalToWorld, out var inverse);
        local = Vector2.Transform(world, inverse);
        return invertible;
    }

    /// <summary>To be called when <see cref="Origin"/> changes.</summary>
    protected void InvalidateTransform()
    {
        if (!transformKnown)
            return;
        transformKnown = false;
        foreach (var child in children)
            child.InvalidateTransform();
        Moved?.Invoke();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidateTransform();
    }

    private void ComputeTransform()
    {
        var local = Matrix3x2.CreateScale(LocalScale) * Shear;
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(Rotation * Maths.DegreesToRadians);
        if (Tilt != default)
        {
            var (sin, cos) = Vector2.SinCos(Tilt * Maths.DegreesToRadians);
            local *= new Matrix3x2(cos.Y, 0, sin.X * sin.Y, cos.X, 0, 0);
        }
        var position = LocalPosition;
        local.Translation = position.XY();
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        worldZ = position.Z + (Parent?.worldZ ?? 0);
        transformKnown = true;
    }
}
