/*
 * Turns a table of bags into four named pictures apiece. A bag supplies two drawing actions, Body
 * and Lid, plus the paint and half width of its opening. The closed picture runs Body and then
 * Lid; Open leaves the lid out and draws the opening instead, and Overflowing builds on Open.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>Each bag as an icon, closed and open on the menu bar, and overflowing.</summary>
public sealed class BagPictures : IArtSet
{
    private const int FullSize = 360;

    /// <summary>
    /// The number is the half width of the mouth, chosen near half the width of the body's top
    /// edge, since Open draws a rim 4 wider on each side. The creel's weave is 5 rows of 8 dashes
    /// with odd rows shifted by 7: dash 9 is column 1 of row 1, at x = -56 + 14 + 7 = -35.
    /// </summary>
    private static readonly Bag[] Bags =
    [
        new("littleknapsack", Teal, 31,
            d => d.Stroke("M-13-28C-14-54 14-54 13-28", Walnut, 6).Paired(_ => d.Rect(28, 8, 18, 32, Teal.Right, 8))
                .Plump(CardPath(-37, -34, 74, 84, 22), Teal).Rect(-21, 16, 42, 25, Ivory, 8)
                .Line(-12, 24, 12, 24, Wood, 3),
            d => d.Path("M-36-14Q-36-36 0-36T36-14Q34 4 0 4T-36-14Z", Teal.Lighter(0.35f), 2)
                .Rect(-6, -6, 12, 16, Honey, 4)),
        new("canvassatchel", Ivory, 41,
            d => d.Stroke("M-42-16C-38-64 38-64 42-16", Walnut, 6)
                .Plump(CardPath(-48, -26, 96, 72, 13), Honey.Mix(Wood, 0.5f)),
            d => d.Path("M-46-25H46V4Q44 16 30 16H-30Q-44 16-46 4Z", Ivory, 4)
                .Paired(_ => d.Line(24, -24, 24, 28, Walnut, 8).Rect(17, 9, 14, 11, Honey, 3))),
        new("anglerscreel", Walnut, 36,
            d => d.Stroke("M-36-16C-36-62 36-62 36-16", Pine, 6)
                .Marked("M-40-24H40Q58 48 30 48H-30Q-58 48-40-24Z", Wood,
                    _ => d.Times(40,
                        i => d.Rect(-56 + i % 8 * 14 + i / 8 % 2 * 7, -14 + i / 8 * 13, 9, 5, Walnut, 2.5f))),
            d => d.Rect(-46, -30, 92, 19, Walnut, 9).Line(0, -26, 0, 6, Pine, 10)
                .Path("M-14 12q12-14 22 0l8-6v12l-8-6q-10 14-22 0Z", Sky, 3)),
        new("carpetbag", Berry, 37,
            d => d.Stroke("M-20-24C-22-58 22-58 20-24", Walnut, 7)
                .Marked("M-40-26H40Q64 46 40 46H-40Q-64 46-40-26Z", Berry,
                    _ => d.Times(3, i => d.Twinkle(-30 + i * 30, 10, 14, Honey).Circle(-30 + i * 30, 10, 4, Pine))
                    .Rect(-60, 33, 120, 14, Plum.Right)),
            d => d.Line(-40, -23, 40, -23, Brass, 9).Specks(Honey, 5, -5, -31, 5, -31).Rect(-6, -22, 12, 14, Honey, 4)),
    ];

    /// <summary>
    /// Adding two actions makes one that runs them in order, so the lid lands on top of the body.
    /// </summary>
    public IEnumerable<(string Name, Drawing Drawing)> Draw() => Bags.SelectMany(bag => new[]
    {
        ($"Items/{bag.Key}", ItemIcon(bag.Body + bag.Lid)),
        ($"bags/{bag.Key}", ItemIcon(bag.Body + bag.Lid)),
        ($"bags/{bag.Key}-open", ItemIcon(bag.Open)),
        ($"bags/{bag.Key}-full", ItemIcon(bag.Overflowing, FullSize)),
    });

    private sealed record Bag(string Key, Paint Lining, float Mouth, Action<Drawing> Body, Action<Drawing> Lid)
    {
        public void Open(Drawing d)
        {
            Body(d);
            // The back of the lining rises to y = -54 behind the mouth; the dark ellipse, 5
            // narrower than the rim on each side, leaves the rim showing.
            d.Path($"M{-Mouth}-24Q{-Mouth}-54 0-54T{Mouth}-24Z", Lining.Right, 4)
                .Ellipse(0, -22, Mouth + 4, 14, Lining.Top).Ellipse(0, -22, Mouth - 1, 10, Ink.Top);
        }

        /// <summary>
        /// Shrunk to make room for the dashes, which reach x = 69 while the icon ends at 64; at
        /// 0.84 they end near 58.
        /// </summary>
        public void Overflowing(Drawing d) => d.Posed(0, 16, 0, 0.84f, _ =>
        {
            Open(d);
            // Keeps what is above y = -22 and the lower half of the mouth, so the contents seem to
            // sink behind the front rim.
            using (d.Clipped($"M-90-100H90V-22H{Mouth}A{Mouth} 10 0 0 1 {-Mouth}-22H-90Z"))
            {
                d.Posed(0, -44, 80, 0.62f, FishSpecies.All["rudd"].Draw).Posed(-24, -34, -24, 0.7f, SmallCarrot)
                    .Posed(24, -34, 170, 0.48f, Keepsakes.All["oddsock"]);
            }
            // Drawn once the clip has ended, because it would cut off the dashes at y = -12.
            d.Stroke("M-58-30l-8-6M-60-12h-9M58-30l8-6M60-12h9", Carrot, 3.5f);
        });
    }
}
