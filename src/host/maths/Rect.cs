/*
 * Stores a corner and a size, and derives the other corner, the centre and the combinations from
 * them. Union and Intersection work on the corners and rebuild through Between, which does not
 * sort them, so a size can be negative; IsEmpty counts that as empty.
 */
namespace Host;

/// <summary>
/// An upright rectangle; (<see cref="X"/>, <see cref="Y"/>) is its corner with the least coordinates.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Bounding(ReadOnlySpan<Vector2> points)
    {
        // Starts at the first point, because starting from the default would pull the origin into
        // the bounds.
        var bounds = points.IsEmpty ? default : new Rect(points[0], default);
        foreach (var point in points)
            bounds = bounds.Union(new Rect(point, default));
        return bounds;
    }

    /// <summary>
    /// Points on all four edges count as inside, whereas Overlaps is strict, so rectangles that
    /// merely share an edge do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    /// <summary>
    /// Empty rectangles are not skipped: one without size still counts as a point, which Bounding
    /// relies on.
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The part that both cover; empty if there is none.</summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Each side's transformed vector adds its absolute reach on both axes. A 4 by 2 rectangle
        // after a quarter turn gives (0, 4) + (2, 0) = (2, 4).
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
