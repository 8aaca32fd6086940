/*
 * Builds the visible surfaces of boxes, rounded boxes and cones as flat shapes in the base, Right
 * and Top tones. Box and Soft work from a solid's Min and Max in the room's axes, so the same two
 * walls face the viewer in any view. Cone draws around the origin and relies on its caller to set
 * an upright frame. Tops are painted last, over the upper edges of the walls.
 */
namespace Art.Furnishings;

/// <summary>Paints the plain solids in their three tones.</summary>
internal static class Shading
{
    /// <summary>A circle on the floor is this much wider in the picture than its radius in model units.</summary>
    public const float RoundWidth = 1.414f;

    private const float Rounding = 3;
    /// <summary>
    /// Must stay even, because Soft starts its wall at the middle step of the left corner.
    /// </summary>
    private const int StepsPerCorner = 6;

    public static void Box(Drawing drawing, Solid solid, Paint paint)
    {
        var (min, max) = (solid.Min, solid.Max);
        // Corners run left, near, right, far; the polygons below pick them by that order.
        Vector2[] Level(float z) =>
        [
            Projection.FromRoom(min.X, max.Y, z), Projection.FromRoom(min.X, min.Y, z),
            Projection.FromRoom(max.X, min.Y, z), Projection.FromRoom(max.X, max.Y, z),
        ];
        var (low, high) = (Level(min.Z), Level(max.Z));
        drawing.Polygon(paint, Rounding, low[0], low[1], high[1], high[0])
            .Polygon(paint.Right, Rounding, low[1], low[2], high[2], high[1])
            .Polygon(paint.Top, Rounding, high);
    }

    public static void Soft(Drawing drawing, Solid solid, Paint paint, float radius, float taper)
    {
        var low = Outline(solid.Min, solid.Max, solid.Min.Z, radius, taper);
        var high = Outline(solid.Min, solid.Max, solid.Max.Z, radius, 0);
        // Goes along the bottom and back along the top, so the polygon does not cross itself. With
        // seven points to a corner, the whole wall takes points 3 to 17, and the right-hand tone
        // 11 to 17.
        Vector2[] Wall(Range range) => [.. low[range], .. Enumerable.Reverse(high[range])];
        const int Corner = StepsPerCorner + 1;
        const int Left = StepsPerCorner / 2;
        drawing.Polygon(paint, Rounding, Wall(Left..(Left + 2 * Corner + 1)))
            .Polygon(paint.Right, Rounding, Wall((Left + Corner + 1)..(Left + 2 * Corner + 1)))
            .Polygon(paint.Top, Rounding, high);
    }

    /// <summary>A rounded rectangle at one height, from its left corner by way of the near one.</summary>
    public static Vector2[] Outline(Vector3 min, Vector3 max, float z, float radius, float inset)
    {
        // Radius 3 with inset 1 puts the centres 3 in and leaves arcs of 2. An inset beyond the
        // radius leaves arcs of 0, so corners turn sharp but the number of points stays the same.
        // Callers keep the radius within half the shorter side, or the centres would cross.
        var reach = Math.Max(radius, inset);
        Vector2[] centres =
        [
            new(min.X + reach, max.Y - reach), new(min.X + reach, min.Y + reach),
            new(max.X - reach, min.Y + reach), new(max.X - reach, max.Y - reach),
        ];
        return
        [
            .. from corner in Enumerable.Range(0, centres.Length)
               from step in Enumerable.Range(0, StepsPerCorner + 1)
               let angle = (corner + 1 + (float)step / StepsPerCorner) * MathF.PI / 2
               let point = centres[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (reach - inset)
               select Projection.FromRoom(point.X, point.Y, z),
        ];
    }

    /// <summary>An upright cone cut off flat, standing on the origin.</summary>
    public static void Cone(Drawing drawing, float lowRadius, float highRadius, float height, Paint paint)
    {
        var (a, b) = (lowRadius * RoundWidth, highRadius * RoundWidth);
        // A point on the front of the ellipse: 0.468 is half the root of 1 - 0.35 squared. Change
        // both together, or the shade leaves the rim.
        const float ShadeX = 0.35f, ShadeY = 0.468f;
        drawing.Ellipse(0, 0, a, a / 2, paint)
            .Path($"M{-a} 0H{a}L{b} {height}H{-b}Z", paint)
            .Path(
                $"M{a * ShadeX} {-a * ShadeY}A{a} {a / 2} 0 0 1 {a} 0L{b} {height}L{b * ShadeX} {height - b * ShadeY}Z",
                paint.Right)
            .Ellipse(0, height, b, b / 2, paint.Top);
    }
}
