/*
 * Builds three 64-unit pictures from shared side and corner measures; the frame and the fill start
 * from Sliced, which gives them fixed corner margins, while the stripes start from a bare drawing.
 */
namespace Art;

/// <summary>The flat parts of the tile selector, which the game stretches and lays onto a floor or a wall.</summary>
public sealed class SelectorPictures : IArtSet
{
    private const int Side = 64;
    private const int Half = Side / 2;
    private const int Corner = 26;

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("selector/frame", Frame()),
        ("selector/fill", Sliced().Rect(-Half, -Half, Side, Side, Honey.Alpha(0.6f), radius: 8)),
        ("selector/stripes", Stripes()),
    ];

    private static Drawing Frame()
    {
        const int Thickness = 11;
        // Integer division gives 32 - 5 - 1 = 26, so the stroke's outer side reaches 26 + 5.5 =
        // 31.5 and stays inside the half side of 32.
        const int Edge = Half - Thickness / 2 - 1;
        const int Bend = Edge - 14;
        var ring = $"M{-Bend} {-Edge}H{Bend}Q{Edge} {-Edge} {Edge} {-Bend}V{Bend}Q{Edge} {Edge} {Bend} {Edge}"
            + $"H{-Bend}Q{-Edge} {Edge} {-Edge} {Bend}V{-Bend}Q{-Edge} {-Edge} {-Bend} {-Edge}Z";
        return Sliced().Stroke(ring, White, Thickness);
    }

    private static Drawing Stripes()
    {
        var drawing = Drawing.Centred(Side, Side);
        // Each line lies on x + y = shift. Steps of 32 divide the side of 64 evenly, so stripes
        // meet across repeated tiles.
        for (var shift = -Side; shift <= Side; shift += Half)
            drawing.Line(shift - Side, Side, shift + Side, -Side, White.Alpha(0.45f), 9);
        return drawing;
    }

    private static Drawing Sliced()
    {
        var drawing = Drawing.Centred(Side, Side);
        drawing.Slice = (Corner, Corner, Corner, Corner);
        return drawing;
    }
}
