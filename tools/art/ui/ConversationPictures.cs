/*
 * Draws the speech tail and three banner layers, the last of them as one sparkle picture for each
 * entry of Twinkle, whose sizes the stars take in turn.
 */
namespace Art;

/// <summary>The speech bubble's tail and the layers of the banner.</summary>
internal sealed class ConversationPictures : IArtSet
{
    private const int Rays = 12;

    private static readonly (float X, float Y)[] SparklePlaces = [(-104, -78), (108, -58), (-112, 62), (92, 86)];
    private static readonly float[] Twinkle = [1, 0.7f, 0.35f, 0.7f];

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("ui/speech/tail", Drawing.Centred(120, 86).Path("M-54 -41H54L0 40Z", White, 5)),
        ("ui/banner/band", Band()),
        ("ui/banner/burst", Burst()),
        .. Twinkle.Select((_, frame) => ($"ui/banner/sparkles-{frame}", Sparkles(frame))),
    ];

    /// <summary>
    /// The rectangles overshoot the 64-wide frame by 4 on both sides, so only the top and bottom
    /// show edging: 12 of carrot, then 8 of honey.
    /// </summary>
    private static Drawing Band() => new Drawing { Frame = new(0, 0, 64, 290), Slice = (8, 40, 8, 40) }
        .Rect(-4, 0, 72, 290, Carrot).Rect(-4, 12, 72, 266, Honey).Rect(-4, 20, 72, 250, Cream);

    private static Drawing Burst()
    {
        var drawing = Drawing.Centred(240, 240);
        for (var ray = 0; ray < Rays; ray++)
            using (drawing.At(0, 0, degrees: 360f * ray / Rays))
                drawing.Circle(0, -88, 28, Honey);
        return drawing.Circle(0, 0, 92, Honey).Circle(0, 0, 90, Honey.Lighter(0.55f));
    }

    private static Drawing Sparkles(int frame)
    {
        var drawing = Drawing.Centred(280, 240);
        // Star i is i steps ahead in the cycle: frame 1 gives the sizes 0.7, 0.35, 0.7, 1. The
        // remainder wraps the index, so places and sizes may differ in number.
        foreach (var (i, (x, y)) in SparklePlaces.Index())
            using (drawing.At(x, y, Twinkle[(frame + i) % Twinkle.Length]))
                drawing.Path("M0 -22Q3 -3 22 0Q3 3 0 22Q-3 3 -22 0Q-3 -3 0 -22Z", i % 2 == 0 ? Carrot : Berry, 3);
        return drawing;
    }
}
