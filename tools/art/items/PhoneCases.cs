/*
 * Turns every entry of Cases into three drawings, each named by a folder and the skin's key. Back
 * and Front place a small shell among icon details, while Body draws one enlarged to fill a
 * drawing of its own. All three go through Shell, which tiles the motif over the ground colour
 * inside a rounded outline, so a change there alters the icon, the menu button and the worn skin
 * together.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>Each phone skin as the phone's body, as an icon of its back and as the phone on the menu bar.</summary>
public sealed class PhoneCases : IArtSet
{
    private const int BodyWidth = 900;
    private const int BodyHeight = 1700;
    private const int BodyRadius = 130;

    /// <summary>A motif is drawn about the origin and repeats this far apart.</summary>
    private const float Repeat = 24;

    /// <summary>
    /// The gingham's bars are 24 long, just one Repeat, so they meet the next tile's bars;
    /// staggered rows would break the upright ones.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("carrotcase", Honey.Top, d => d.Posed(0, 0, 35, 0.24f, SmallCarrot)),
        new("strawberrycase", Berry, d => d.Ellipse(0, 0, 2.2f, 3.8f, Honey.Top)),
        new("deckchaircase", Ivory, d => d.Rect(-13, -6, 26, 12, Dusk), Staggered: false),
        new("starrycase", Dusk.Darker(0.45f), d => d.Twinkle(0, 0, 5, Honey).Circle(11, 6, 1.2f, Sky)),
        new("ginghamcase", Cream, d => d.Rect(-6, -12, 12, 24, Leaf.Alpha(0.55f))
            .Rect(-12, -6, 24, 12, Leaf.Alpha(0.55f)), Staggered: false),
        new("seafoamcase", Teal, d => d.Stroke("M-6 0q3-4 6 0t6 0", Teal.Lighter(0.4f), 2)),
        new("honeycombcase", Brass.Right, d => d.Path("M0-13L9.5-7V7L0 13L-9.5 7V-7Z", Honey, 1.5f)),
        new("drizzlecase", Sky, d => d.Path("M0-7q9 12 0 13q-9-1 0-13Z", Dusk.Top)),
    ];

    public IEnumerable<(string Name, Drawing Drawing)> Draw() => Cases.SelectMany(skin => new[]
    {
        ($"Items/{skin.Key}", ItemIcon(d => d.Tilted(10, skin.Back))),
        ($"phone-buttons/{skin.Key}", ItemIcon(skin.Front)),
        ($"PhoneSkins/{skin.Key}", skin.Body()),
    });

    private sealed record Case(string Key, Paint Ground, Action<Drawing> Motif, bool Staggered = true)
    {
        public Drawing Body()
        {
            // Dividing the size by the scale and then posing at it keeps the full size: 900 by
            // 1700 is laid out as 180 by 340, and motifs 24 apart land 120 apart.
            const float scale = 5;
            var drawing = Drawing.Centred(BodyWidth, BodyHeight);
            return drawing.Posed(0, 0, 0, scale,
                d => Shell(d, BodyWidth / scale, BodyHeight / scale, BodyRadius / scale));
        }

        public void Back(Drawing d) => Shell(d, 64, 106, 14).Rect(-25, -46, 22, 22, Ground.Right, 8)
            .BeadEye(-14, -35, 6.5f);

        public void Front(Drawing d) => Shell(d.Rect(-38, -56, 76, 112, Cream, 18), 68, 104, 14)
            .Rect(-22, -38, 44, 66, Ground.Right, 7).Rect(-20, -36, 40, 62, Cream, 5).Circle(0, 40, 6, Cream)
            .Specks(Carrot, 6, -9, -20).Specks(Leaf, 6, 9, -20).Specks(Dusk, 6, -9, -2).Specks(Berry, 6, 9, -2);

        private Drawing Shell(Drawing d, float width, float height, float radius)
        {
            var outline = CardPath(-width / 2, -height / 2, width, height, radius);
            // The extra one carries the tiles past the edge: a width of 180 gives 3 + 1 = 4
            // columns each side, with centres out to 96 where the edge is at 90.
            int columns = (int)(width / Repeat / 2) + 1, rows = (int)(height / Repeat / 2) + 1;
            return d.Marked(outline, Ground, _ =>
            {
                // In C# the remainder keeps the sign of row, so odd rows shift by -12 above the
                // middle and by 12 below it, which is the same pattern one Repeat apart.
                for (var row = -rows; row <= rows; row++)
                    for (var column = -columns; column <= columns; column++)
                        d.Posed((column + (Staggered ? row % 2 / 2f : 0)) * Repeat, row * Repeat, 0, 1, Motif);
                d.Stroke(outline, Ground.Right, 5);
            });
        }
    }
}
