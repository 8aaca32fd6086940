/*
 * Draws the capsule in a normal and a golden finish, four frames apiece, with the flash and the
 * rays. Draw gives Finish a shell paint and a paint exchange; Finish walks Stages and passes gap
 * and angle to Capsule, which poses Cup and Lid. A stage's index ends the picture name, so
 * inserting one renames those after it.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The capsule of the reveal with its flash and rays.</summary>
public sealed class PrizeCapsules : IArtSet
{
    /// <summary>
    /// Half of this has to hold the widest stage: the cup reaches 92 + 130 = 222, inside 240.
    /// </summary>
    private const int RevealSize = 480;
    private const float Radius = 130;

    /// <summary>For each tap so far: how far the halves have parted, and how far they have turned.</summary>
    private static readonly (float Gap, float Degrees)[] Stages = [(0, 0), (7, 2), (20, 6), (92, 16)];

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Finish("normal", Berry, paint => paint),
        .. Finish("golden", Honey.Mix(Wood, 0.4f), PrizeFigures.Gilded),
        ("gacha/flash", Drawing.Centred(512, 512).Glow(0, 0, 256, 256, White).Glow(0, 0, 170, 170, White)
            .Twinkle(0, 0, 230, White)),
        ("gacha/rays", Rays()),
    ];

    private static IEnumerable<(string, Drawing)> Finish(string name, Paint shell, Func<Paint, Paint> exchange)
    {
        foreach (var (frame, stage) in Stages.Index())
        {
            yield return ($"gacha/capsule/{name}-{frame}",
                Drawing.Centred(RevealSize, RevealSize)
                    .Repainted(d => Capsule(d, shell, stage.Gap, stage.Degrees), exchange));
        }
    }

    private static void Capsule(Drawing d, Paint shell, float gap, float degrees)
    {
        // Half the radius is 65, so of the Stages only the last, with its gap of 92, counts as
        // open.
        var open = gap > Radius / 2;
        // The light goes down before the halves so that they cover its middle; at gap 0 there is
        // none.
        if (gap > 0 && !open)
            d.Ellipse(0, 0, Radius - 6, gap + 24, Honey.Top).Paired(_ => Sparks(d, gap));
        d.Posed(0, gap, degrees / 2, 1, _ => Cup(d, shell)).Posed(0, -gap, -degrees, 1, Lid);
        if (open)
            d.Twinkle(-190, -20, 22, Honey).Twinkle(186, -50, 28, Honey).Twinkle(176, 60, 14, Honey);
    }

    private static void Sparks(Drawing d, float gap) =>
        d.Times(3, i => d.Tilted(-14 + i * 14, _ => d.Line(Radius + 24, 0, Radius + 32 + gap * 2, 0, Honey, 9)));

    /// <summary>
    /// Sweep flag 0 takes the arc through the bottom; Lid uses 1 to go over the top.
    /// </summary>
    private static void Cup(Drawing d, Paint shell) => d
        .Marked($"M{-Radius} 0a{Radius} {Radius} 0 0 0 {2 * Radius} 0Z", shell.Right,
            _ => d.Circle(-22, -16, Radius, shell))
        .Rect(-Radius - 5, -3, 2 * Radius + 10, 20, shell.Top, 10).Path(StarPath(0, 68, 28, 15), Cream, 8);

    private static void Lid(Drawing d) => d
        .Marked($"M{-Radius} 0a{Radius} {Radius} 0 0 1 {2 * Radius} 0Z", Ivory, _ => d.Circle(-18, -8, Radius, Cream))
        .Stroke("M-98-44q14-44 56-58", White, 13).Specks(Sky, 12, -30, -44, 22, -84, 62, -38);

    /// <summary>
    /// Fourteen wedges of about 14 degrees stand 25.7 degrees apart, which leaves clear gaps
    /// between them.
    /// </summary>
    private static Drawing Rays() => Drawing.Centred(1024, 1024).Radial(14, d => d
        .Gradient("M0 0L-62-500H62Z", White.Alpha(0), White.Alpha(0.5f), White.Alpha(0.9f)));
}
