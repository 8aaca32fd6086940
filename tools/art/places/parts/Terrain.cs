/*
 * Lays down the broad layers of a backdrop, meant to be called from far to near, since each covers
 * what came before. Backdrop creates the Drawing, with the origin at its middle, and the other
 * shapes are added to it. Scattered things come from Strewn or from a Random with a fixed seed, so
 * the same arguments repeat the same picture. Adding, dropping or reordering a random draw changes
 * everything drawn after it from that Random.
 */
namespace Art.Places;

/// <summary>The wide shapes of a backdrop: sky, hills, water, paths and grass.</summary>
public static class Terrain
{
    /// <summary>
    /// Half the width of the backdrop, as Bottom is half its height: x runs from -1720 to 1720 and
    /// y from -970 to 970.
    /// </summary>
    public const float Side = 1720;
    public const float Bottom = 970;

    public static readonly Paint Grass = Leaf.Lighter(0.14f);
    public static readonly Paint Sand = Paper.Mix(Honey, 0.22f);
    public static readonly Paint Blue = Sky.Mix(Teal, 0.3f).Mix(Dusk, 0.1f);

    /// <summary>Starts a backdrop with a sky that pales to <paramref name="haze"/> at the horizon.</summary>
    public static Drawing Backdrop(Paint haze, float horizon = -330) => Drawing.Centred(2 * Side, 2 * Bottom)
        .Rect(-Side, -Bottom, 2 * Side, 2 * Bottom, haze).Gradient(Band(-Bottom, horizon), Blue, Sky, haze);

    /// <summary>
    /// Gives path text, not a shape: a closed box across the full width, for use as the outline of
    /// a gradient.
    /// </summary>
    public static string Band(float top, float bottom) => $"M{-Side} {top}H{Side}V{bottom}H{-Side}Z";

    /// <summary>
    /// Rounding to one decimal limits the choice: from 0.2 to 0.6 there are five possible results,
    /// and high itself can come up.
    /// </summary>
    public static float Between(this Random random, float low, float high) =>
        MathF.Round(low + random.NextSingle() * (high - low), 1);

    /// <summary>Points strewn over a box, the farthest first, and the same for the same seed.</summary>
    public static IEnumerable<Vector2> Strewn(int seed, int count, float left, float top, float right, float bottom)
    {
        var random = new Random(seed);
        // The width is cut into count columns with one point in each, which avoids clumps: with 4
        // points over 0 to 100, the third falls between 50 and 75. Sorting by y lets nearer things
        // cover farther ones. The sequence is lazy and shares one Random, so going through it
        // twice gives different points; each loop here calls Strewn afresh.
        return Enumerable.Range(0, count)
            .Select(i => new Vector2(
                MathF.Round(left + (right - left) * (i + random.NextSingle()) / count),
                MathF.Round(random.Between(top, bottom))))
            .OrderBy(point => point.Y);
    }

    /// <summary>Land under a smooth skyline through evenly spaced heights; its two ends are level.</summary>
    public static Drawing Hills(this Drawing d, Paint paint, params float[] heights)
    {
        // The heights are y values, so a smaller one is a higher hill. At least two are needed, as
        // the width is divided by their number less one: seven give steps of about 573.
        var step = 2 * Side / (heights.Length - 1);
        // Skip(1) makes y the height after heights[i]. Both control points lie halfway along the
        // step, each level with its own end, so every curve starts and ends flat and joins the
        // next without a kink.
        var curves = heights.Skip(1).Select((y, i) =>
            $"C{-Side + step * (i + 0.5f)} {heights[i]} {-Side + step * (i + 0.5f)} {y} {-Side + step * (i + 1)} {y}");
        return d.Path($"M{-Side} {heights[0]}{string.Concat(curves)}V{Bottom}H{-Side}Z", paint);
    }

    public static Drawing Mountain(this Drawing d, float x, float y, float scale, Paint paint)
    {
        using (d.At(x, y, scale))
            return d.Path("M-420 0L-30 -290Q0 -310 30 -290L420 0Z", paint)
                .Path("M8 -299Q20 -297 30 -290L420 0H90L20 -130L50 -200Z", paint.Darker(0.1f))
                .Path("M-130 -215L-30 -290Q0 -310 30 -290L130 -215L70 -228L35 -195L-10 -230L-60 -198L-80 -225Z", Cream);
    }

    /// <summary>A distant wood: a row of round crowns standing on <paramref name="y"/>.</summary>
    public static Drawing Treeline(this Drawing d, float left, float right, float y, Paint paint)
    {
        // The seed comes from the position, so a wood keeps its shape from run to run, but moving
        // it changes its crowns.
        var random = new Random((int)(left + y));
        for (var x = left; x < right; x += random.Between(44, 76))
        {
            var radius = random.Between(36, 64);
            // A crown reaches 0.75 of its radius below y, 30 for a radius of 40, so ground has to
            // be drawn afterwards to cover the undersides.
            d.Ellipse(x, y - radius * 0.4f, radius, radius * 1.15f, paint.Lighter(random.Between(0, 0.1f)));
        }
        return d;
    }

    public static Drawing Sea(this Drawing d, float horizon, float near) => d
        .Gradient(Band(horizon, Bottom), Teal.Lighter(0.3f), Teal, Teal.Mix(Dusk, 0.35f))
        .Ripples(3, 90, -Side, horizon + 14, Side, near);

    public static Drawing Ripples(this Drawing d, int seed, int count, float left, float top, float right, float bottom)
    {
        foreach (var at in Strewn(seed, count, left, top, right, bottom))
            d.Line(at.X, at.Y, at.X + 24 + Math.Abs(at.X * 7 % 50), at.Y, Cream.Alpha(0.35f), 5);
        return d;
    }

    /// <summary>Rolling ground from <paramref name="top"/> down, with tufts and daisies.</summary>
    public static Drawing Meadow(this Drawing d, int seed, float top, Paint paint)
    {
        // Three rolls of land go from far to near. The first two move with top, but the last has
        // fixed heights near the bottom edge.
        d.Hills(paint.Lighter(0.14f), top + 10, top - 30, top + 25, top - 10, top + 20, top - 35, top)
            .Hills(paint, top + 330, top + 230, top + 320, top + 240, top + 310)
            .Hills(paint.Mix(Pine, 0.13f), 640, 720, 620, 700, 610, 690);
        foreach (var at in Strewn(seed, 26, -Side, top + 130, Side, Bottom))
            d.Ellipse(at.X, at.Y, 130, 26, Cream.Alpha(0.08f));
        foreach (var at in Strewn(seed + 1, 150, -Side, top + 70, Side, Bottom))
            d.Stroke($"M{at.X - 11} {at.Y - 12}l5 12m6 0v-19m6 19l6 -13", paint.Mix(Pine, 0.5f), 4);
        // Strewn rounds x to a whole number, and the test for multiples of 3 depends on that; it
        // makes about a third of the larger daisies Honey.
        foreach (var at in Strewn(seed + 2, 90, -Side, top + 90, Side, Bottom))
            d.Circle(at.X, at.Y, 5, at.X % 3 == 0 ? Honey : Cream).Circle(at.X + 15, at.Y + 7, 3.5f, Cream);
        return d;
    }

    /// <summary>
    /// One course is stroked three times, ever narrower: for a width of 100, an edge of 118, the
    /// sand, and a pale worn strip of 45.
    /// </summary>
    public static Drawing Lane(this Drawing d, string course, float width) =>
        d.Stroke(course, Sand.Mix(Leaf, 0.35f), width + 18).Stroke(course, Sand, width)
            .Stroke(course, Cream.Alpha(0.25f), width * 0.45f);

    public static Drawing SteppingStones(this Drawing d, Paint paint, params Vector2[] stones)
    {
        foreach (var at in stones)
            d.Ellipse(at.X, at.Y + 7, 48, 21, Stone.Mix(Walnut, 0.2f)).Ellipse(at.X, at.Y, 48, 21, paint);
        return d;
    }

    /// <summary>An oval of cobbles.</summary>
    public static Drawing Paving(this Drawing d, float x, float y, float rx, float ry, Paint paint)
    {
        d.Ellipse(x, y + 10, rx + 18, ry + 14, paint.Right).Ellipse(x, y, rx + 18, ry + 14, paint.Top)
            .Ellipse(x, y, rx, ry, paint);
        var random = new Random((int)rx);
        // Rows are 40 apart and every other one is shifted by 44, half the spacing of 88, as in
        // brickwork.
        for (var row = 0; row * 40 < 2 * ry; row++)
            for (var across = -rx + row % 2 * 44; across < rx; across += 88)
            {
                var down = row * 40 - ry;
                // A cobble is laid only if its middle is inside a smaller oval, which keeps it off
                // the rim, so rx must be over 40 and ry over 18. About three in five of those are
                // laid; places outside the oval use up no random number.
                if (new Vector2(across / (rx - 40), down / (ry - 18)).Length() < 1 && random.Next(5) < 3)
                    d.Rect(x + across - 38, y + down - 15, 76, 30, paint.Lighter(random.Between(0.2f, 0.6f)), 14);
            }
        return d;
    }

    /// <summary>Leaves and blooms along the bottom edge, which frame the place.</summary>
    public static Drawing Verge(this Drawing d, int seed, Paint bloom)
    {
        // Many bushes are rooted below the bottom edge at 970, so only their tops show. They grow
        // from 1.25 in the middle to about 1.9 at the sides, and the nearer ones lose their Leaf
        // tint and turn to plain Pine.
        foreach (var at in Strewn(seed, 20, -Side, 950, Side, 1020))
            d.Bush(at.X, at.Y, 1.25f + Math.Abs(at.X) / 2600, Pine.Mix(Leaf, (1020 - at.Y) / 130), bloom);
        return d;
    }
}
