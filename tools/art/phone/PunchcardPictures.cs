/*
 * Draws the punchcard's art. Draw numbers the rewards and stamps by their position in Multipliers
 * and Stamps, so reordering either table changes which picture an asset name stands for. Reward
 * fans out copies of one thing above a label, and Stamp sets a motif in a scalloped ring; the seal
 * goes through the same Stamp with Cottage as its motif.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The punchcard's header, its rewards in their four sizes, and the rubber stamps.</summary>
internal sealed class PunchcardPictures : IArtSet
{
    /// <summary>
    /// Multiplied into the label alone: the carrot rewards read 200, 400, 600 and 1000.
    /// </summary>
    private const int DailyCarrots = 200;
    private static readonly int[] Multipliers = [1, 2, 3, 5];

    /// <summary>
    /// A motif is handed its ink because it paints with it directly; details that should look cut
    /// out use Cream, the colour of the stamp's face.
    /// </summary>
    private static readonly (Paint Ink, Action<Drawing, Paint> Motif)[] Stamps =
    [
        (Berry, (d, ink) => d.Path("M0 32C-58-8-22-44 0-15C22-44 58-8 0 32Z", ink, 4)),
        (Walnut, (d, ink) => d.Path("M0-4C16-4 32 28 14 28Q0 24-14 28C-32 28-16-4 0-4Z", ink, 4)
            .Paired(_ => d.Ellipse(11, -23, 8, 11, ink, 10).Ellipse(29, -6, 7, 10, ink, 30))),
        (Carrot, (d, ink) => d.Posed(0, 2, 30, 0.85f,
            _ => d.Repainted(SmallCarrot, paint => paint == Carrot.Right ? Cream : ink))),
        (Dusk, (d, ink) => d.Path(StarPath(0, 2, 34, 18), ink, 8).Specks(Cream, 3.5f, -8, 0, 8, 0)
            .Stroke("M-4 8q4 4 8 0", Cream, 3)),
        (Pine, (d, ink) => d.Path("M-36 0Q-10-38 20-6L36-20Q30 0 36 20L20 6Q-10 38-36 0Z", ink, 4)
            .Circle(-18, -3, 4, Cream)),
        (Plum, (d, ink) => d.Radial(6, _ => d.Ellipse(0, -23, 11, 15, ink)).Circle(0, 0, 9, Cream)),
    ];

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Multipliers.Select((times, i) =>
            ($"phone/punchcard/carrots-{i}",
                Reward(times, $"{times * DailyCarrots}", d => d.Tilted(24, UiPictures.DrawCarrot)))),
        .. Multipliers.Select(
            (times, i) => ($"phone/punchcard/tickets-{i}", Reward(times, $"×{times}", PaperGoods.All["gachaticket"]))),
        .. Stamps.Select(
            (stamp, i) => ($"phone/punchcard/stamp-{i}", Stamp(stamp.Ink, stamp.Motif, i % 2 == 0 ? -12 : 9))),
        ("phone/punchcard/seal", Stamp(Teal.Darker(0.3f), Cottage, -8)),
        ("phone/punchcard/header", Header()),
    ];

    /// <summary>A fan of so many of a thing, over the amount that it stands for.</summary>
    private static Drawing Reward(int count, string amount, Action<Drawing> thing)
    {
        var d = Drawing.Centred(152, 152);
        // A single thing stands upright. Otherwise the step shrinks as the count grows, so the fan
        // widens slowly: 3 gives 17.3, with offsets of -26, 0 and 26 and turns of about 12
        // degrees.
        var spread = count == 1 ? 0 : 52f / count;
        return d.Rect(-68, -68, 136, 136, Cream.Alpha(0.62f), 36)
            .Times(count, i =>
            {
                var side = i - (count - 1) / 2f;
                d.Posed(side * spread * 1.5f, -20, side * spread * 0.7f, count == 1 ? 0.85f : 0.7f, thing);
            })
            .Lettering(amount, 0, 57, 38, Ink);
    }

    /// <summary>
    /// Later shapes cover earlier ones: the Cream disc leaves an ink rim 8 wide, and the scallops
    /// reach 81 of the canvas's 88.
    /// </summary>
    private static Drawing Stamp(Paint ink, Action<Drawing, Paint> motif, float degrees) => Drawing.Centred(176, 176)
        .Tilted(degrees, d => d.Radial(16, _ => d.Circle(0, -66, 15, ink)).Circle(0, 0, 70, ink).Circle(0, 0, 62, Cream)
            .Radial(24, _ => d.Circle(0, -54, 2, ink)).Posed(0, 0, 0, 1.1f, _ => motif(d, ink)));

    private static void Cottage(Drawing d, Paint ink) =>
        d.Path("M-22 26V-2H-31L0-30L31-2H22V26Z", ink, 5).Rect(-7, 6, 14, 26, Cream, 6).Rect(13, -30, 9, 18, ink, 2);

    private static Drawing Header()
    {
        var d = Drawing.Centred(612, 190);
        var band = Berry.Darker(0.1f);
        // Twelve scallops of 51 fill the width of 612 exactly; the first centre is -306 + 25.5 =
        // -280.5.
        return d.Path("M-306 58V-55a40 40 0 0 1 40-40H266a40 40 0 0 1 40 40V58Z", band)
            .Times(12, i => d.Circle(-280.5f + i * 51, 58, 25.5f, band))
            .Times(12, i => d.Circle(-280.5f + i * 51, 60, 6, Cream))
            .Paired(_ => d.Posed(232, -12, 24, 0.95f, UiPictures.DrawCarrot));
    }
}
