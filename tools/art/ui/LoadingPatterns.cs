/*
 * Turns each motif into a square tile that can repeat in both directions. Draw walks the table and
 * Tile places the motif twice; two motifs are the very shapes that UiGlyphs puts on buttons, so a
 * change there shows here as well.
 */
using static Art.GlyphShape;

namespace Art;

/// <summary>The seamless white patterns that drift behind the loading screen.</summary>
internal sealed class LoadingPatterns : IArtSet
{
    private const float Size = 256;

    private static readonly (string Name, GlyphShape Motif)[] Motifs =
    [
        ("carrots", new("M0 42Q-19 6 -15 -10Q0 -24 15 -10Q19 6 0 42Z", "M0 -22V-42M-4 -22L-14 -36M4 -22L14 -36", 7)),
        ("fish", UiGlyphs.Fish),
        ("teacups", new("M-28 -8H24Q24 24 -2 24T-28 -8Z",
            "M25 -2C44 -4 40 16 20 14M-30 33H26M-10 -19q-6 -8 0 -16M6 -19q-6 -8 0 -16", 6)),
        ("stars", UiGlyphs.FiveStar),
        ("leaves", new("M-4 24Q-42 0 -4 -38ZM4 24Q42 0 4 -38Z", "M0 24V40", 6)),
        ("snow", new(Lines: Rays(6, 0, 38) + Star(6, 27, 14), Weight: 5)),
        ("shells", new("M0 20L-10 -26Q0 -40 10 -26ZM-9 21L-36 -4Q-38 -26 -19 -24ZM9 21L36 -4Q38 -26 19 -24Z",
            "M-11 32H11")),
        ("raindrops", new("M0 -36C36 6 24 32 0 32C-24 32 -36 6 0 -36Z" + Disc(-8, 14, 7))),
    ];

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
        Motifs.Select(pattern => ($"LoadingScreens/{pattern.Name}", Tile(pattern.Motif)));

    /// <summary>
    /// The motif sits at (-64, -64) and (64, 64), tilted 18 degrees either way, with dots on the
    /// other diagonal. Each place is 64 from the nearest edges, so a motif must reach less than
    /// that, stroke included, or it is cut at the seam.
    /// </summary>
    private static Drawing Tile(GlyphShape motif)
    {
        var drawing = Drawing.Centred(Size, Size);
        foreach (var side in (int[])[-1, 1])
        {
            var offset = side * Size / 4;
            using (drawing.At(offset, offset, degrees: side * 18))
                motif.Draw(drawing);
            drawing.Circle(offset, -offset, 6, White);
        }
        return drawing;
    }
}
