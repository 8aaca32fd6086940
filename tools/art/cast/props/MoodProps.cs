/*
 * Draws signs such as notes, snores and steam as shapes that change with the Beat, each around a
 * local origin that the caller places beside a figure or over a prop. No state is kept: a frame
 * follows from the beat alone, so the same beat gives the same picture.
 */
namespace Art;

/// <summary>The small signs that float beside a character.</summary>
public static class MoodProps
{
    public static void Snores(Drawing drawing, Beat beat)
    {
        // One sign at Index 0, two at 1 and three from 2 on. Each is further right, higher and
        // larger than the last: at Index 2 the third is at 30, -40 with a scale of 1.2. After that
        // only the drift of 2 per beat goes on.
        for (var i = 0; i <= Math.Min(beat.Index, 2); i++)
            using (drawing.At(i * 15, -i * 18 - beat.Index * 2, 0.7f + i * 0.25f))
                drawing.Stroke("M-6 -6H6L-6 6H6", Dusk, 4);
    }

    public static void Notes(Drawing drawing, Beat beat)
    {
        using (drawing.At(beat.Swing * 4, -beat.Index * 7, degrees: beat.Swing * 10))
            drawing.Stroke("M0 0V-22L18 -26V-4", Plum, 4).Circle(-4, 0, 6, Plum).Circle(14, -4, 6, Plum);
    }

    public static void Twinkle(Drawing drawing, Beat beat)
    {
        // The two stars swell in turn: their sizes are 1 and 0.9 at Tick 0, and 1.4 and 0.5 at
        // Tick 1.
        foreach (var (x, y, size) in new[] { (0, 0, 1 + beat.Tick * 0.4f), (22, 20, 0.9f - beat.Tick * 0.4f) })
            using (drawing.At(x, y, size))
                drawing.Path("M0 -12Q2 -2 12 0Q2 2 0 12Q-2 2 -12 0Q-2 -2 0 -12Z", Honey, 2);
    }

    public static void Question(Drawing drawing, Beat beat)
    {
        using (drawing.At(0, -beat.Rise * 4, degrees: beat.Swing * 10))
            drawing.Stroke("M-9 -22C-9 -36 11 -36 10 -23C9 -16 0 -17 0 -9", Dusk, 6).Circle(0, 2, 4, Dusk);
    }

    public static void Alarm(Drawing drawing, Beat beat) => drawing
        .Line(0, -32 - beat.Tick * 6, 0, -12, Berry, 9).Circle(0, 3, 5, Berry);

    public static void Sweat(Drawing drawing, Beat beat) => drawing
        .Path($"M0 {beat.Index * 4 - 12}c12 14 6 20 0 20s-12 -6 0 -20Z", Teal.Top);

    public static void Dots(Drawing drawing, Beat beat)
    {
        for (var i = 0; i < beat.Index; i++)
            drawing.Circle(i * 15, 0, 4.5f, Dusk);
    }

    /// <summary>
    /// The second wisp gets the negated bend of the first, 8 against -8 at Swing 1, so the two
    /// mirror each other.
    /// </summary>
    public static void Steam(Drawing drawing, Beat beat) => drawing
        .Stroke($"M-5 0q{beat.Swing * 6 + 2} -6 0 -11t0 -11M6 -3q{-beat.Swing * 6 - 2} -6 0 -11", Cream.Alpha(0.85f),
            3.5f);

    public static void Dust(Drawing drawing, Beat beat) => drawing
        .Circle(beat.Index * 5, -beat.Index * 3, 7, Paper)
        .Circle(12 + beat.Index * 7, -8 - beat.Index * 5, 4.5f, Paper);

    public static void Drops(Drawing drawing, Beat beat)
    {
        // The remainder sends drops that pass 40 back to the top. At 10 per beat, four beats bring
        // each drop back to its start, so the fall loops without a jump: the one at i 3 goes 39,
        // 9, 19, 29.
        for (var i = 0; i < 5; i++)
            drawing.Ellipse(i % 3 * 7 + i * 2, (i * 13 + beat.Index * 10) % 40, 2.5f, 4.5f, Teal.Top, -12);
    }

    public static void Flash(Drawing drawing, Beat beat)
    {
        if (beat.Index == 2)
            drawing.Stroke(GlyphShape.Rays(8, 20, 32), Honey, 4).Path(GlyphShape.Star(8, 20, 9), Cream, 3);
    }

    public static void Foam(Drawing drawing, Beat beat)
    {
        // Bubbles towards the rim lie higher, by 9 at i 3. Each Cream circle sits up and to the
        // left of a larger Sky one, which leaves a shaded edge.
        for (var i = -3; i <= 3; i++)
            drawing.Circle(i * 19, -Math.Abs(i) * 3, 16, Sky)
                .Circle(i * 19 - 1, -Math.Abs(i) * 3 - 3 - (i + beat.Index) % 2, 14, Cream);
        drawing.Ring(70, -40 - beat.Index * 11, 8, 8, Sky, 3).Ring(-72, -30 - beat.Index * 8, 5, 5, Sky, 3);
    }
}
