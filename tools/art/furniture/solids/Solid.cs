namespace Art.Furnishings;

/// <summary>One part of a model, with what is painted on it. A face is measured from its lower front corner.</summary>
internal sealed class Solid
{
    private const float Touching = 0.01f;

    private readonly Projection projection;
    private readonly List<Action<Drawing>> layers = [];

    public Solid(Projection projection, Vector3 corner, Vector3 size)
    {
        (this.projection, Corner, Size) = (projection, corner, size);
        var (a, b) = (projection.ToRoom(corner), projection.ToRoom(corner + size));
        (Min, Max) = (Vector3.Min(a, b), Vector3.Max(a, b));
    }

    public Vector3 Corner { get; }

    public Vector3 Size { get; }

    /// <summary>The nearest lower corner in the room's axes.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public bool IsRound { get; init; }

    /// <summary>How far the halo reaches when this part is lit; zero for a part that gives no light.</summary>
    public float Halo { get; private set; }

    public Solid Lit(float halo)
    {
        Halo = halo;
        return this;
    }

    public Solid Layer(Action<Drawing> draw)
    {
        layers.Add(draw);
        return this;
    }

    public Solid Front(Action<Drawing> draw) =>
        projection.View == View.Back ? this : OnPlane(Corner, Vector3.UnitX, Vector3.UnitZ, draw);

    /// <summary>Paints the front and the back alike.</summary>
    public Solid Faces(Action<Drawing> draw) => projection.View == View.Back
        ? OnPlane(Corner + Size.Y * Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, draw)
        : Front(draw);

    /// <summary>Paints both ends alike.</summary>
    public Solid Sides(Action<Drawing> draw) => OnPlane(
        projection.View == View.Front ? Corner : Corner + Size.X * Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, draw);

    public Solid Top(Action<Drawing> draw) =>
        OnPlane(Corner + Size.Z * Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, draw);

    /// <summary>Paints square to the viewer, from the middle of the base.</summary>
    public Solid Upright(Action<Drawing> draw) => Layer(drawing =>
    {
        using (Projection.Upright(drawing, projection.ToPicture(Corner + (Size with { Z = 0 }) / 2)))
            draw(drawing);
    });

    public Solid OnPlane(Vector3 origin, Vector3 across, Vector3 up, Action<Drawing> draw) => Layer(drawing =>
    {
        using (projection.Plane(drawing, origin, across, up))
            draw(drawing);
    });

    public void Draw(Drawing drawing) => layers.ForEach(layer => layer(drawing));

    /// <summary>Whether the two share some of the picture.</summary>
    public bool Overlaps(Solid other) => Reaches(other) && other.Reaches(this);

    /// <summary>Whether this lies wholly beyond or below the other.</summary>
    public bool IsBehind(Solid other) =>
        Min.X >= other.Max.X - Touching || Min.Y >= other.Max.Y - Touching || Max.Z <= other.Min.Z + Touching;

    private bool Reaches(Solid other) => Max.X - Min.Y > other.Min.X - other.Max.Y
        && Max.X + Max.Z > other.Min.X + other.Min.Z && Max.Y + Max.Z > other.Min.Y + other.Min.Z;
}
