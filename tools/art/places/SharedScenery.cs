/*
 * Draws scenery shared between places. Sprites makes the drawings under short names and Draw adds
 * the folder. Smoke and ripple are runs of frames that loop, each frame a phase from 0 up to but
 * not including 1. The lamp's lit sprite holds only the glass, in the lamp post's own coordinates,
 * so both belong at the same origin; the lit paper lantern is a whole lantern in another paint.
 */
using static Art.Places.Fixtures;

namespace Art.Places;

/// <summary>The moving things and night lights that several places use.</summary>
public sealed class SharedScenery : IArtSet
{
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
        Sprites().Select(sprite => ("places/shared/" + sprite.Name, sprite.Drawing));

    /// <summary>
    /// Dividing by a float keeps the phase fractional; eight frames give 0 to 0.875, and the step
    /// after that is frame 0 again.
    /// </summary>
    private static IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
    [
        ("cloud-big", Cloud(1.25f, false)),
        ("cloud-small", Cloud(0.75f, true)),
        ("moon", Moon()),
        ("stars", Stars()),
        ("halo", new Drawing().Glow(0, 0, 170, 170, Honey.Mix(Carrot, 0.3f).Alpha(0.5f))),
        ("fireflies", Fireflies()),
        ("lamp-post", LampPost()),
        ("lamp-lit", LampGlass(new Drawing(), Lamplight)),
        ("round-window-lit", new Drawing().Porthole(0, 0, 34, Lamplight)),
        ("cottage-rose", new Drawing().Cottage(0, 0, 1, Cream, Berry.Top)),
        ("cottage-teal", new Drawing().Cottage(0, 0, 1, Paper, Teal)),
        ("cottage-dusk", new Drawing().Cottage(0, 0, 1, Rose.Lighter(0.5f), Dusk)),
        ("cottage-lit", new Drawing().CottageWindows(Lamplight)),
        ("paper-lantern", PaperLantern(Berry)),
        ("paper-lantern-lit", PaperLantern(Honey.Mix(Carrot, 0.3f))),
        ("reeds", Reeds()),
        ("gull", new Drawing().Stroke("M-42 -4Q-20 -26 0 0Q20 -26 42 -4", Cream, 8).Ellipse(0, 2, 9, 6, Cream)),
        ("butterfly", Butterfly()),
        ("duck", Duck()),
        ("sailboat", Sailboat()),
        .. Enumerable.Range(0, 8).Select(frame => ($"smoke-{frame}", Smoke(frame / 8f))),
        .. Enumerable.Range(0, 6).Select(frame => ($"ripple-{frame}", Ripple(frame / 6f))),
    ];

    private static Drawing Cloud(float scale, bool mirror)
    {
        var d = new Drawing();
        // The scale and mirroring hold until the using ends, after the whole chain is drawn, so
        // anything added to the returned drawing is back at normal size.
        using (d.At(0, 0, scale, mirror: mirror))
            return d.Rect(-150, -38, 300, 62, Cream.Mix(Sky, 0.4f), 31).Rect(-150, -42, 292, 54, Cream, 27)
                .Circle(-42, -48, 56, Cream).Circle(40, -40, 42, Cream).Circle(-98, -26, 32, Cream);
    }

    private static Drawing Moon() => new Drawing().Glow(0, 0, 150, 150, Cream.Alpha(0.35f))
        .Path("M14 -54A56 56 0 1 0 52 22A46 46 0 0 1 14 -54Z", Honey.Lighter(0.65f), 4);

    private static Drawing Stars()
    {
        // Points stay 15 inside this canvas, and a twinkle reaches 12.
        var d = Drawing.Centred(1140, 340);
        // A remainder keeps the sign of the coordinate: zero still matches for negative x, but the
        // radius needs Abs to stay between 2 and 5.
        foreach (var at in Terrain.Strewn(5, 30, -555, -155, 555, 155))
            if (at.X % 4 == 0)
                d.Path($"M{at.X} {at.Y - 12}q2 10 12 12q-10 2 -12 12q-2 -10 -12 -12q10 -2 12 -12Z", Lamplight);
            else
                d.Circle(at.X, at.Y, 2 + Math.Abs(at.Y % 3), Cream.Alpha(0.85f));
        return d;
    }

    private static Drawing Fireflies()
    {
        var d = new Drawing();
        foreach (var at in Terrain.Strewn(9, 7, -190, -90, 190, 90))
            d.Glow(at.X, at.Y, 26, 26, Honey.Mix(Leaf, 0.3f).Alpha(0.7f)).Circle(at.X, at.Y, 4, Lamplight);
        return d;
    }

    private static Drawing LampPost()
    {
        var iron = Pine.Darker(0.35f);
        var d = new Drawing().Post(0, 0, 200, iron).Rect(-15, -40, 30, 42, iron, 8)
            .Path("M-19 -206L-27 -262H27L19 -206Z", iron, 8).Path("M-33 -264L0 -286L33 -264Z", iron, 8)
            .Circle(0, -294, 7, iron);
        return LampGlass(d, Paper);
    }

    /// <summary>
    /// LampPost and the lamp-lit sprite both take this outline, so the lit glass covers the unlit
    /// one.
    /// </summary>
    private static Drawing LampGlass(Drawing d, Paint glass) => d.Path("M-14 -213L-20 -256H20L14 -213Z", glass, 4);

    private static Drawing PaperLantern(Paint paint) => new Drawing().Line(0, 0, 0, 112, Walnut, 3)
        .Ellipse(0, 54, 34, 36, paint).Ellipse(-3, 54, 19, 35, paint.Top).Ellipse(-3, 54, 6, 35, paint.Lighter(0.45f))
        .Rect(-16, 14, 32, 9, Walnut, 4).Rect(-16, 86, 32, 9, Walnut, 4).Line(0, 104, 0, 120, Honey, 7);

    private static Drawing Reeds()
    {
        var d = new Drawing();
        // The stems fan out from the middle one: i = 2 stands 24 to the side, at 0.72 size, turned
        // 14 degrees. Only the even ones, -2, 0 and 2, carry a head.
        for (var i = -2; i <= 2; i++)
            using (d.At(i * 12, 0, 1 - Math.Abs(i) * 0.14f, i * 7))
            {
                d.Path($"M-5 0Q-4 -70 {i * 16 + 14} -120Q8 -60 6 0Z", Leaf.Mix(Pine, 0.4f));
                if (i % 2 == 0)
                    d.Line(0, 0, 0, -176, Pine, 5).Line(0, -122, 0, -158, Walnut, 16);
            }
        return d;
    }

    private static Drawing Butterfly() => new Drawing()
        .Ellipse(-12, -7, 14, 10, Honey, 35).Ellipse(12, -7, 14, 10, Honey, -35)
        .Circle(-8, 8, 8, Carrot).Circle(8, 8, 8, Carrot).Line(0, -9, 0, 11, Ink, 4);

    private static Drawing Duck() => new Drawing().Ellipse(0, 2, 56, 10, Cream.Alpha(0.35f))
        .Path("M-30 0Q-46 -24 -18 -30H22L42 -42Q46 0 20 2Z", Cream, 4).Ellipse(-46, -43, 12, 6, Carrot)
        .Circle(-24, -46, 18, Cream).Circle(-30, -50, 3, Ink).Ellipse(8, -16, 19, 10, Paper.Darker(0.08f), -12);

    private static Drawing Sailboat() => new Drawing().Ellipse(0, 4, 90, 9, Cream.Alpha(0.35f))
        .Line(0, -20, 0, -176, Walnut, 6).Path("M-9 -160Q-56 -100 -66 -42H-9Z", Cream, 4)
        .Path("M9 -136L58 -42H9Z", Rose, 4)
        .Path("M2 -180l28 9l-28 9Z", Honey).Path("M-76 -26H76L54 0H-54Z", Berry, 8).Line(-74, -26, 74, -26, Cream, 7);

    private static Drawing Smoke(float phase)
    {
        var d = new Drawing();
        for (var puff = 0; puff < 4; puff++)
        {
            // Puffs are a quarter of a life apart, so at phase 1 each would reach the next one's
            // place, and the last would have faded to nothing. At age 0.5 a puff is 20 across, 95
            // up, 27 in radius and about 0.43 opaque.
            var age = (puff + phase) / 4;
            d.Circle(age * age * 80, -age * 190, 12 + age * 30, Cream.Alpha(0.85f * (1 - age)));
        }
        return d;
    }

    private static Drawing Ripple(float phase)
    {
        var d = new Drawing();
        // Two rings half a life apart loop the same way: phase 0.5 gives ages 0.25 and 0.75, and
        // the younger is 29.5 by 10.
        foreach (var age in (float[])[phase / 2, (phase + 1) / 2])
            d.Ring(0, 0, 12 + age * 70, 4 + age * 24, Cream.Alpha(0.7f * (1 - age)), 4);
        return d;
    }
}
