/*
 * Projects floor tiles to drawing points and draws a room with them. At does the projection for
 * Room, Steps and Wall, while the roofs and the chimney use plain drawing units. The room is
 * symmetrical about the vertical line through its centre, so walls, steps and roof slopes are
 * written for the left and repeated in a mirrored frame for the right. Roofs rise behind the walls
 * and have to be drawn before Room, which covers their lower parts.
 */
namespace Art.Places;

/// <summary>The slab, wall edges and roof round a room, drawn about the centre of its location.</summary>
public static class RoomShell
{
    public const float Size = 14;
    public const float WallHeight = 8;

    /// <summary>
    /// The wall stands outside the floor, so all 14 tiles stay free and the outer edge is at 14.45.
    /// </summary>
    private const float Thickness = 0.45f;
    private const float Outer = Size + Thickness;
    private const float Slab = 0.8f;

    /// <summary>The near corner of a floor whose tile (0,0) is centred 2.5 units below the location's centre.</summary>
    private static readonly Vector2 NearCorner = new(0, 2.5f * Iso.PixelsPerUnit + Iso.Tile / 2);

    /// <summary>
    /// Whole numbers of x and y fall on tile corners, so the middle of tile (0,0) is At(0.5f,
    /// 0.5f). Here z is height above the floor, and negative z goes down the slab.
    /// </summary>
    public static Vector2 At(float x, float y, float z = 0) => NearCorner + Iso.At(x, y, z);

    public static Drawing Room(this Drawing d, Paint slab, Paint trim)
    {
        d.Polygon(ContactShadow, 30,
                At(-0.6f, -1.2f, -Slab), At(Outer, -1.2f, -Slab), At(Outer, Outer), At(-0.6f, Outer, -Slab))
            .Polygon(slab, 4, At(0, 0), At(0, Outer), At(0, Outer, -Slab), At(0, 0, -Slab))
            .Polygon(slab.Right, 4, At(0, 0), At(Outer, 0), At(Outer, 0, -Slab), At(0, 0, -Slab))
            .Polygon(Wood, 2, At(0, 0), At(Size, 0), At(Size, Size), At(0, Size));
        // Both passes draw the same left wall; the mirror turns the second into the right one, and
        // the flag changes only the trim's shade. Walls come after the floor, whose back edges
        // they meet.
        foreach (var right in (bool[])[false, true])
            using (d.At(0, 0, mirror: right))
                d.Wall(trim, right);
        return d;
    }

    /// <summary>Two steps down from the floor's front left edge, or from its front right.</summary>
    public static Drawing Steps(this Drawing d, Paint paint, bool right = false)
    {
        using (d.At(0, 0, mirror: right))
            for (var step = 2; step >= 1; step--)
            {
                // Step 1 runs from -0.9 to 0 with its top at -0.4, and step 2 from -1.8 to -0.9
                // with its top at -0.8. Each riser is 0.4 high, but the side face always goes down
                // to -1.2, the foot of the lower step, so nothing is left open beneath the upper
                // one.
                float near = -step * 0.9f, far = near + 0.9f, z = -step * 0.4f, foot = z - 0.4f;
                d.Polygon(paint, 4, At(near, 4, z), At(near, 8, z), At(near, 8, foot), At(near, 4, foot))
                    .Polygon(paint.Right, 4, At(near, 4, z), At(far, 4, z), At(far, 4, -1.2f), At(near, 4, -1.2f))
                    .Polygon(paint.Top, 4, At(near, 4, z), At(far, 4, z), At(far, 8, z), At(near, 8, z));
            }
        return d;
    }

    /// <summary>Courses of round tiles that rise behind the walls to a gable.</summary>
    public static Drawing TiledRoof(this Drawing d, Paint paint) => d.BothSlopes(paint, tone =>
    {
        // A dark underlay fills the gaps that the round tiles leave.
        d.Path("M-536 -140L0 -408V-548L-500 -270Z", tone.Darker(0.12f), 14);
        // Courses are laid from the eaves up, so each overlaps the one below. Eleven tiles with
        // tile / 10f take in both ends of the row.
        for (var course = 0; course < 3; course++)
            for (var tile = 0; tile < 11; tile++)
            {
                var at = Vector2.Lerp(new(-512 + course * 12, -196 - course * 38),
                    new(-24, -440 - course * 42), tile / 10f);
                // The shade varies without a Random, so both slopes match. Along a row the last
                // term runs through 0, 0.04 and 0.08, starting one place later in each course:
                // tile 2 of course 1 gives 15 % 3, which adds nothing to that course's 0.08.
                d.Ellipse(at.X, at.Y + 5, 29, 25, tone.Darker(0.18f), -27)
                    .Ellipse(at.X, at.Y, 29, 25, tone.Lighter(course * 0.08f + (tile * 7 + course) % 3 * 0.04f), -27);
            }
        d.Line(-512, -282, 0, -556, tone.Top, 26);
    });

    /// <summary>A striped canvas awning that rises behind the walls.</summary>
    public static Drawing Awning(this Drawing d, Paint paint)
    {
        const int Stripes = 9;
        // Stripe 0 is the outer edge and 9 the centre line. Fractions work too: i + 0.5f is the
        // middle of a stripe, where its scallop hangs.
        static Vector2 Eave(float stripe) => Vector2.Lerp(new(-540, -190), new(0, -460), stripe / Stripes);
        static Vector2 Ridge(float stripe) => Vector2.Lerp(new(-470, -330), new(0, -565), stripe / Stripes);
        return d.BothSlopes(paint, tone =>
        {
            d.Path("M-506 -150L0 -400V-500L-506 -220Z", Walnut.Right);
            Paint[] cloths = [tone, Cream.Mix(tone, 0.06f)];
            // The scallops are drawn before the cloth, which covers their upper halves and leaves
            // a wavy edge.
            for (var i = 0; i < Stripes; i++)
                d.Ellipse(Eave(i + 0.5f).X, Eave(i + 0.5f).Y, 33, 30, cloths[i % 2].Darker(0.08f), -27);
            for (var i = 0; i < Stripes; i++)
                d.Polygon(cloths[i % 2], 2, Eave(i), Eave(i + 1), Ridge(i + 1), Ridge(i));
            d.Line(tone.Right, 16, Ridge(0), Ridge(Stripes));
        });
    }

    /// <summary>Draws the left slope of a roof, then the same mirrored and in shade.</summary>
    public static Drawing BothSlopes(this Drawing d, Paint paint, Action<Paint> slope)
    {
        // The callback gets only a paint, so it must draw on this same d for the mirror to reach
        // it. It runs twice, and points at x = 0 meet their own reflections at the ridge.
        slope(paint);
        using (d.At(0, 0, mirror: true))
            slope(paint.Darker(0.1f));
        return d;
    }

    public static Drawing Chimney(this Drawing d, float x, float top, Paint paint) => d
        .Rect(x - 38, top, 76, 190, paint, 6).Rect(x + 14, top, 24, 190, paint.Right, 6)
        .Stroke($"M{x - 28} {top + 44}h24m-10 28h22m-36 28h20", paint.Top, 9).Rect(x - 48, top - 8, 96, 28, Paper, 9);

    /// <summary>
    /// The trim's top face ends on the line from (Size, Size) to (Outer, Outer). That line lies on
    /// the mirror axis, so the two walls meet there in a clean mitre.
    /// </summary>
    private static void Wall(this Drawing d, Paint trim, bool right) => d
        .Polygon(Paper, 2, At(0, Size), At(Size, Size), At(Size, Size, WallHeight), At(0, Size, WallHeight))
        .Polygon(right ? trim.Right : trim.Darker(0.05f), 3,
            At(0, Size), At(0, Outer), At(0, Outer, WallHeight), At(0, Size, WallHeight))
        .Polygon(trim.Top, 3,
            At(0, Size, WallHeight), At(0, Outer, WallHeight),
            At(Outer, Outer, WallHeight), At(Size, Size, WallHeight));
}
