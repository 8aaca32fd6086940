namespace Art.Furnishings;

/// <summary>
/// A piece of furniture being put together from solids, in any order. Boxes are given by their lower front corner and
/// size, round things by the middle of their base; see <see cref="Projection"/> for the axes.
/// </summary>
internal sealed class Model(Colourway colourway, Projection projection)
{
    private const float ExtrusionStep = 0.4f;

    private readonly List<Solid> solids = [];

    public Paint Main => colourway.Main;

    public Paint Trim => colourway.Trim;

    public Paint Timber => colourway.Timber;

    public Projection Projection => projection;

    public IReadOnlyList<Solid> Solids => solids;

    public Solid Box(float x, float y, float z, float width, float depth, float height, Paint paint)
    {
        var solid = Add(new(x, y, z), new(width, depth, height));
        return solid.Layer(drawing => Shading.Box(drawing, solid, paint));
    }

    /// <summary>A box with rounded corners, narrower at the bottom by <paramref name="taper"/>.</summary>
    public Solid Soft(
        float x, float y, float z, float width, float depth, float height, Paint paint, float radius = 3,
            float taper = 0)
    {
        var solid = Add(new(x, y, z), new(width, depth, height));
        var fitted = Math.Min(radius, Math.Min(width, depth) / 2);
        return solid.Layer(drawing => Shading.Soft(drawing, solid, paint, fitted, taper));
    }

    public Solid Drum(float x, float y, float z, float radius, float height, Paint paint) =>
        Cone(x, y, z, radius, radius, height, paint);

    public Solid Cone(float x, float y, float z, float lowRadius, float highRadius, float height, Paint paint) =>
        Figure(x, y, z, Math.Max(lowRadius, highRadius), height, d =>
            Shading.Cone(d, lowRadius, highRadius, height, paint));

    public Solid Ball(float x, float y, float z, float radius, Paint paint) =>
        Figure(x, y, z, radius / Shading.RoundWidth, 2 * radius, d => d.Blob(0, radius, radius, radius, paint));

    /// <summary>Something drawn by hand, square to the viewer, that takes up a cylinder's worth of room.</summary>
    public Solid Figure(float x, float y, float z, float radius, float height, Action<Drawing> draw) =>
        Add(new(x - radius, y - radius, z), new(2 * radius, 2 * radius, height), isRound: true).Upright(draw);

    public Solid Rod(Vector3 from, Vector3 to, float thickness, Paint paint) =>
        Add(Vector3.Min(from, to), Vector3.Max(Vector3.Abs(to - from), new(0.1f))).Layer(drawing =>
            drawing.Line(paint, thickness * Projection.Pixels, projection.ToPicture(from), projection.ToPicture(to)));

    /// <summary>A board that faces the front, cut to an outline in x and z.</summary>
    public Solid Board(float x, float y, float z, float width, float depth, float height, Paint paint, string outline)
    {
        var tone = projection.View == View.Wall ? paint : paint.Darker(0.12f);
        var edge = projection.View == View.Wall ? paint.Right : paint.Top;
        var solid = Add(new(x, y, z), new(width, depth, height));
        return Extrude(solid, Vector3.UnitX, depth * Vector3.UnitY, projection.View != View.Back, outline, tone, edge);
    }

    /// <summary>A board that faces the side, cut to an outline in y and z.</summary>
    public Solid Cheek(float x, float y, float z, float width, float depth, float height, Paint paint,
        string outline) =>
        Extrude(
            Add(new(x, y, z), new(width, depth, height)), Vector3.UnitY, width * Vector3.UnitX,
            projection.View == View.Front, outline, paint, paint.Top);

    /// <summary>A board whose top corners are rounded.</summary>
    public Solid Arch(float x, float y, float z, float width, float depth, float height, Paint paint, float rise)
    {
        var (shoulder, reach) = (height - rise, Math.Min(width / 2, rise * 2.5f));
        return Board(x, y, z, width, depth, height, paint,
            $"M0 0V{shoulder}A{reach} {rise} 0 0 0 {reach} {height}H{width - reach}"
            + $"A{reach} {rise} 0 0 0 {width} {shoulder}V0Z");
    }

    /// <summary>A picture lying on the floor, or flat on the wall.</summary>
    public Solid Flat(Action<Drawing> draw) => projection.View == View.Wall
        ? Add(Vector3.Zero, new(projection.Size.X, 0, projection.Size.Y)).Front(draw)
        : Add(Vector3.Zero, new(projection.Size, 0)).Top(draw);

    /// <summary>Four legs, set in from the corners of the footprint.</summary>
    public void Legs(float inset, float thickness, float height, Paint paint)
    {
        foreach (var x in (float[])[inset, projection.Size.X - inset - thickness])
            foreach (var y in (float[])[inset, projection.Size.Y - inset - thickness])
                Box(x, y, 0, thickness, thickness, height, paint);
    }

    private Solid Add(Vector3 corner, Vector3 size, bool isRound = false)
    {
        solids.Add(new Solid(projection, corner, size) { IsRound = isRound });
        return solids[^1];
    }

    private static Solid Extrude(
        Solid solid, Vector3 across, Vector3 through, bool cornerIsNear, string outline, Paint face, Paint edge)
    {
        var steps = (int)Math.Ceiling(through.Length() / ExtrusionStep);
        for (var step = 0; step <= steps; step++)
        {
            var paint = step == steps ? face : edge;
            var along = (float)(cornerIsNear ? steps - step : step) / steps;
            solid.OnPlane(solid.Corner + through * along, across, Vector3.UnitZ, d => d.Path(outline, paint, 0.8f));
        }
        return solid;
    }
}
