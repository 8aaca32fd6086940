/*
 * Draws built objects by adding shapes to the Drawing passed in and returning it, so calls can be
 * chained; a later shape covers an earlier one, and shadows therefore come first. Y grows
 * downwards, so heights are subtracted. Simple pieces work out their own coordinates from x and y,
 * while Cottage, Bench, Clock and Lighthouse open a d.At frame and draw round its origin until the
 * frame is disposed. Pane, Porthole and Door are parts for the bigger pieces, and Bunting relies
 * on Sagging and Cord following the same curve.
 */
namespace Art.Places;

/// <summary>Things that the villagers have built out of doors, each standing on the point it is given.</summary>
public static class Fixtures
{
    public static readonly Paint Lamplight = Honey.Lighter(0.35f);

    public static Drawing Fence(this Drawing d, float left, float right, float y, Paint paint)
    {
        // The rails go down before the posts, which then cover them. Both rails run the full way
        // from left to right, wherever the last post falls.
        d.Rect(left, y - 4, right - left + 10, 14, ContactShadow, 7)
            .Line(left, y - 22, right, y - 22, paint.Right, 9).Line(left, y - 54, right, y - 54, paint.Right, 9);
        // Posts stand every 44 from left, and the last is the last one that fits: from 0 to 100
        // they stand at 0, 44 and 88, and the rails run on to 100. A span that is a multiple of 44
        // ends in a post.
        for (var x = left; x <= right; x += 44)
            d.Path($"M{x - 9} {y}v-72l9 -12l9 12v72Z", paint, 5);
        return d;
    }

    /// <summary>
    /// The point is the centre of the glass, not its foot. The frame is a larger rectangle under
    /// the glass, so the whole is 12 wider and 12 taller than the size given.
    /// </summary>
    public static Drawing Pane(this Drawing d, float x, float y, float width, float height, Paint glass) => d
        .Rect(x - width / 2 - 6, y - height / 2 - 6, width + 12, height + 12, Cream, 12)
        .Rect(x - width / 2, y - height / 2, width, height, glass, 8)
        .Stroke($"M{x} {y - height / 2}v{height}M{x - width / 2} {y}h{width}", Cream, 5);

    public static Drawing Porthole(this Drawing d, float x, float y, float radius, Paint glass) => d
        .Circle(x, y, radius + 8, Cream).Circle(x, y, radius, glass)
        .Stroke($"M{x} {y - radius}v{2 * radius}M{x - radius} {y}h{2 * radius}", Cream, 5);

    /// <summary>
    /// The point is the middle of the threshold. The arc asks for a radius of 1, which SVG enlarges
    /// until it spans the width, giving a half circle. The straight sides are shortened to suit:
    /// for 52 by 96 they rise 70 and the arch adds 26, so height includes the arch and must be more
    /// than half the width.
    /// </summary>
    public static Drawing Door(this Drawing d, float x, float y, float width, float height, Paint paint) => d
        .Path($"M{x - width / 2} {y}v{width / 2 - height}a1 1 0 0 1 {width} 0V{y}Z", paint)
        .Circle(x + width * 0.26f, y - height * 0.42f, width * 0.07f, Honey);

    public static Drawing Cottage(this Drawing d, float x, float y, float scale, Paint wall, Paint roof)
    {
        // The whole chain is evaluated before the return leaves the using block, so every shape
        // lands in the scaled frame, and the frame is closed again for the caller.
        using (d.At(x, y, scale))
            return d.Ellipse(10, 0, 190, 22, ContactShadow).Rect(70, -286, 36, 80, Walnut, 5)
                .Rect(0, -150, 150, 150, wall.Right, 6).Path("M-140 0V-150L-50 -244L40 -150V0Z", wall, 6)
                .Path("M-50 -252H84L168 -148H46Z", roof, 14).Stroke("M-156 -142L-50 -254L50 -146", roof.Top, 20)
                .Stroke("M10 -218H104M42 -182H132", roof.Right, 4).Door(-88, 3, 52, 96, roof.Right).CottageWindows(Sky);
    }

    /// <summary>
    /// Takes no position, because its numbers are those of the cottage's own frame. To draw these
    /// windows apart from Cottage, open d.At with the same x, y and scale first.
    /// </summary>
    public static Drawing CottageWindows(this Drawing d, Paint glass) =>
        d.Pane(-8, -76, 44, 50, glass).Pane(98, -76, 44, 50, glass).Porthole(-50, -166, 17, glass);

    public static Drawing Crate(this Drawing d, float x, float y, Paint goods)
    {
        d.Ellipse(x + 8, y, 72, 13, ContactShadow);
        // Seven goods span 78 across, the odd ones 13 higher, which makes a zigzag heap. They are
        // drawn before the box, whose top edge at y - 60 then hides their lower parts.
        for (var i = 0; i < 7; i++)
            d.Circle(x - 39 + i * 13, y - 62 - i % 2 * 13, 16, i % 2 == 0 ? goods : goods.Top);
        return d.Rect(x - 56, y - 60, 112, 60, Wood, 6).Rect(x + 34, y - 60, 22, 60, Wood.Right, 6)
            .Stroke($"M{x - 50} {y - 40}h80m0 20h-80", Walnut, 4);
    }

    /// <summary>
    /// The sides are quadratic curves, which reach half as far out as their control points, so the
    /// barrel is 8 wider on each side at mid-height. That is why the hoops start 41 from the middle
    /// when the lid is only 36.
    /// </summary>
    public static Drawing Barrel(this Drawing d, float x, float y, Paint paint) => d
        .Ellipse(x + 8, y, 56, 13, ContactShadow)
        .Path($"M{x - 36} {y}q-16 -48 0 -96h72q16 48 0 96q-36 14 -72 0Z", paint)
        .Stroke($"M{x - 41} {y - 26}q41 14 82 0m0 -44q-41 14 -82 0", paint.Darker(0.4f), 6)
        .Ellipse(x, y - 96, 36, 11, paint.Top).Ellipse(x, y - 96, 28, 7, paint.Right);

    public static Drawing Bench(this Drawing d, float x, float y, Paint paint)
    {
        using (d.At(x, y))
            return d.Ellipse(6, 0, 120, 15, ContactShadow).Stroke("M-78 0V-112M78 0V-112", Walnut.Right, 12)
                .Rect(-100, -118, 200, 22, paint, 8).Rect(-100, -88, 200, 22, paint, 8)
                .Rect(-108, -50, 216, 20, paint.Right, 8).Rect(-108, -58, 216, 18, paint.Top, 8);
    }

    /// <summary>
    /// The spikes are rooted at y - 36, below the top of the pot, and are drawn first so that the
    /// pot and its rim cover their feet.
    /// </summary>
    public static Drawing Pot(this Drawing d, float x, float y, Paint paint, Paint bloom) => d
        .Ellipse(x + 5, y, 40, 9, ContactShadow).Spikes(x, y - 36, bloom)
        .Path($"M{x - 20} {y - 3}l-7 -40h54l-7 40Z", paint, 6).Rect(x - 33, y - 52, 66, 16, paint.Top, 6);

    /// <summary>Points along a line that sags between two others, its ends left out.</summary>
    public static IEnumerable<Vector2> Sagging(Vector2 from, Vector2 to, float sag, int count) =>
        Enumerable.Range(1, count).Select(i => i / (count + 1f))
            .Select(t => Vector2.Lerp(from, to, t) + new Vector2(0, 4 * sag * t * (1 - t)));

    /// <summary>
    /// A quadratic curve passes halfway to its control point, so the control lies 2 * sag below the
    /// middle to make the cord hang by sag. This is the same curve as Sagging's 4 * sag * t * (1 -
    /// t): with a sag of 30 both are 30 down at the middle. Change one and the other must follow,
    /// or flags leave their cord.
    /// </summary>
    public static Drawing Cord(this Drawing d, Vector2 from, Vector2 to, float sag, Paint paint, float width = 4) =>
        d.Stroke($"M{from.X} {from.Y}Q{(from.X + to.X) / 2} {(from.Y + to.Y) / 2 + 2 * sag} {to.X} {to.Y}",
            paint, width);

    public static Drawing Bunting(this Drawing d, Vector2 from, Vector2 to, float sag)
    {
        Paint[] flags = [Berry, Honey, Teal, Cream, Carrot];
        // The distance is cut to a whole number before the division: 300 gives 5 flags, 50 apart,
        // since Sagging leaves out both ends. Under 56 there are none and only the cord is drawn.
        // The colours repeat after the fifth flag.
        foreach (var (i, at) in Sagging(from, to, sag, (int)Vector2.Distance(from, to) / 56).Index())
            d.Path($"M{at.X - 17} {at.Y + 2}h34l-17 38Z", flags[i % flags.Length], 4);
        return d.Cord(from, to, sag, Cream);
    }

    public static Drawing Post(this Drawing d, float x, float y, float height, Paint paint) => d
        .Ellipse(x + 5, y, 26, 8, ContactShadow).Line(x, y - 4, x, y - height, paint, 14)
        .Circle(x, y - height, 12, paint.Top);

    /// <summary>A round signboard about the point, for an emblem to be drawn on.</summary>
    public static Drawing Roundel(this Drawing d, float x, float y, float radius, Paint rim) =>
        d.Circle(x + 3, y + 7, radius, rim.Right).Circle(x, y, radius, rim).Circle(x, y, radius - 13, Cream);

    /// <param name="hands">False for a clock whose hands are sprites of their own, which the game turns.</param>
    public static Drawing Clock(this Drawing d, float x, float y, float radius, Paint face, bool hands = true)
    {
        // The clock is drawn with a face of 60 and scaled, so radius measures the face alone; the
        // walnut rim goes a sixth beyond it.
        using (d.At(x, y, radius / 60))
        {
            d.Circle(0, 0, 70, Walnut).Circle(0, 0, 60, face);
            // Each mark is the same short upright line, drawn in a nested frame turned by 30
            // degrees more than the last.
            for (var hour = 0; hour < 12; hour++)
                using (d.At(0, 0, 1, hour * 30))
                    d.Line(0, -50, 0, -45, Walnut, 4);
            return hands ? d.Stroke("M-22 -16L0 0L28 -28", Ink, 7).Circle(0, 0, 7, Berry) : d;
        }
    }

    /// <summary>
    /// A hand of a <see cref="Clock"/> of that radius, pointing at twelve from the pivot. The minute hand carries
    /// the pin, and so goes over the hour hand.
    /// </summary>
    public static Drawing ClockHand(float radius, bool minutes)
    {
        // A fresh Drawing puts the pivot at its origin. The scale is worked out as in Clock, so
        // both need the same radius to match: at 60 the minute hand is 40 long and the hour hand
        // 27.
        var d = new Drawing();
        using (d.At(0, 0, radius / 60))
            return minutes ? d.Line(0, 0, 0, -40, Ink, 7).Circle(0, 0, 7, Berry) : d.Line(0, 0, 0, -27, Ink, 7);
    }

    public static Drawing Lighthouse(this Drawing d, float x, float y, float scale)
    {
        const string Tower = "M-52 0L-32 -270H32L52 0Z";
        using (d.At(x, y, scale))
        {
            // The same outline serves as clip and as fill, so the plain rectangles of the stripes
            // and the shade are cut to the sloping sides. The clip has to end before the gallery
            // is drawn, as that is wider than the tower's top.
            using (d.Clipped(Tower))
                d.Path(Tower, Cream).Rect(-60, -110, 120, 52, Berry).Rect(-60, -220, 120, 52, Berry)
                    .Rect(16, -280, 50, 280, ContactShadow);
            return d.Door(-4, 0, 28, 44, Walnut).Pane(0, -302, 42, 40, Honey).Rect(-46, -280, 92, 14, Dusk, 6)
                .Path("M-36 -330L0 -362L36 -330Z", Berry, 10);
        }
    }

    public static Drawing Hive(this Drawing d, float x, float y)
    {
        d.Ellipse(x + 6, y, 62, 12, ContactShadow).Stroke($"M{x - 32} {y}v-28h64v28", Walnut, 10);
        // Each ring is narrower by the square of its number, giving widths of 96, 90, 72 and 42,
        // and the left edge moves in by half the loss to keep it centred. Rings are 26 tall but
        // rise by 21, so they overlap by 5.
        for (var ring = 0; ring < 4; ring++)
            d.Rect(x - 48 + ring * ring * 3, y - 56 - ring * 21, 96 - ring * ring * 6, 26,
                Honey.Mix(Wood, 0.6f - ring * 0.2f), 13);
        return d.Ellipse(x, y - 42, 11, 9, Walnut.Right);
    }
}
