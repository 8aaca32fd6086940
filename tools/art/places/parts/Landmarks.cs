/*
 * Composes larger set pieces out of plain shapes and the smaller drawings of Fixtures and Plants.
 * Mill, ClockTower, Wheel and Suitcase open a frame at the point they are given, while Sails,
 * Glasshouse and Engine draw about the origin of whatever frame is open, so the caller places
 * them. Bed is measured in floor tiles instead, through the At imported from RoomShell.
 */
using static Art.Places.RoomShell;

namespace Art.Places;

/// <summary>The larger things that a place is known by, drawn both there and on the map.</summary>
public static class Landmarks
{
    public static Drawing Mill(this Drawing d, float x, float y, float scale)
    {
        using (d.At(x, y, scale))
            return d.Ellipse(10, 0, 140, 20, ContactShadow).Path("M-104 0L-62 -320H62L104 0Z", Cream, 8)
                .Path("M30 -320H62L104 0H50Z", Paper.Darker(0.1f), 8).Path("M-78 -316Q0 -470 78 -316Z", Teal, 12)
                .Door(-8, 4, 58, 92, Walnut).Porthole(-6, -160, 20, Sky);
    }

    /// <summary>
    /// The hub is the origin, and Mill does not call this, so the sails can be placed and turned by
    /// themselves.
    /// </summary>
    public static Drawing Sails(this Drawing d)
    {
        // The four arms stand at 45, 135, 225 and 315 degrees. Each cloth lies to one side of its
        // spar, which is drawn over the cloth's edge, and the hub comes last to cover the place
        // where the spars meet.
        for (var turn = 45; turn < 360; turn += 90)
            using (d.At(0, 0, 1, turn))
                d.Rect(0, -206, 58, 156, Paper, 6).Stroke("M0 -170h56M0 -130h56M0 -90h56", Wood, 4)
                    .Line(0, 0, 0, -210, Walnut, 10);
        return d.Circle(0, 0, 18, Berry);
    }

    /// <param name="hands">As for <see cref="Fixtures.Clock"/>.</param>
    public static Drawing ClockTower(this Drawing d, float x, float y, float scale, bool hands = true)
    {
        // Scales multiply through nested frames, so the clock face measures 56 * scale. A separate
        // ClockHand has to be made for that radius: 28 when scale is 0.5.
        using (d.At(x, y, scale))
            return d.Rect(-96, -290, 192, 290, Paper, 6).Rect(62, -290, 34, 290, Paper.Right, 6)
                .Path("M-112 -296L0 -400L112 -296Z", Dusk, 14).Path("M4 -396L112 -296H40Z", Dusk.Right, 12)
                .Circle(0, -418, 14, Honey).Clock(0, -206, 56, Cream, hands);
    }

    public static Drawing Glasshouse(this Drawing d, Paint glass)
    {
        const string Outline = "M-330 0V-170L-270 -240H-140Q-140 -420 0 -420T140 -240H270L330 -170V0Z";
        // The outline is filled now and stroked at the end, so that the plants lie between the
        // glass and its frame. Their paints are mixed with the glass to look as if seen through
        // it.
        d.Path(Outline, glass);
        foreach (var x in (float[])[-235, 235])
            d.Bush(x, -24, 0.95f, Pine.Mix(glass, 0.3f), Rose);
        // At 0.7 the trunk of 220 becomes 154 long and ends at y = -16, behind the base that is
        // drawn last.
        using (d.At(0, -170, 0.7f))
            d.Line(0, 0, 0, 220, Walnut.Mix(glass, 0.3f), 20).Crown(Leaf.Mix(glass, 0.2f), Carrot);
        return d.Stroke(Outline, Cream, 14).Stroke("M-330 -170H330M-140 0V-240H140V0M-235 0V-240M235 0V-240", Cream, 8)
            .Stroke("M-52 0V-240Q-52 -390 0 -420Q52 -390 52 -240V0", Cream, 8)
            .Rect(-340, -34, 680, 40, Rose.Mix(Wood, 0.5f), 8).Circle(0, -440, 16, Honey);
    }

    /// <summary>
    /// Stands on y = 0. Wheels are centred 4 higher than their radius, because half the rim's
    /// stroke lies outside it: about 3.7 for a radius of 34.
    /// </summary>
    public static Drawing Engine(this Drawing d) => d
        .Path("M-170 -190l-16 -110h76l-16 110Z", Ink.Top, 8).Rect(-194, -312, 92, 22, Honey, 10)
        .Circle(-30, -206, 32, Honey)
        .Rect(-220, -210, 310, 140, Pine, 60).Stroke("M-130 -206V-76M-20 -206V-76", Honey, 8)
        .Line(-170, -180, 50, -180, Pine.Top, 10)
        .Rect(60, -280, 160, 210, Pine.Right, 12).Rect(42, -300, 196, 34, Cream, 16).Pane(140, -204, 76, 70, Honey.Top)
        .Circle(-222, -150, 20, Honey).Path("M-270 -14L-220 -80H226V-50H-190V-14Z", Berry, 8)
        .Wheel(-130, -38, 34, Ink.Top).Wheel(-30, -38, 34, Ink.Top).Wheel(120, -58, 54, Ink.Top);

    public static Drawing Wheel(this Drawing d, float x, float y, float radius, Paint paint)
    {
        using (d.At(x, y, radius / 50))
            return d.Stroke("M-50 0H50M0 -50V50M-35 -35L35 35M35 -35L-35 35", paint, 6).Ring(0, 0, 50, 50, paint, 11)
                .Circle(0, 0, 11, Honey);
    }

    public static Drawing Suitcase(this Drawing d, float x, float y, float scale, Paint paint)
    {
        using (d.At(x, y, scale))
            return d.Stroke("M-16 -68v-13h32v13", Walnut, 7).Rect(-58, -70, 116, 70, paint, 12)
                .Stroke("M-34 -66V-4M34 -66V-4", paint.Right, 8).Circle(2, -32, 13, Cream);
    }

    /// <summary>The edged ground under an outdoor floor of <paramref name="tiles"/> a side.</summary>
    public static Drawing Bed(this Drawing d, float tiles, Paint ground, Paint edging)
    {
        // These are points from RoomShell.At, which projects tiles, whereas d.At opens a frame.
        // They go round the outline in order, as a polygon needs.
        Vector2[] corners = [At(0, 0), At(tiles, 0), At(tiles, tiles), At(0, tiles)];
        // The same shape 12 lower shows below the top one as the thickness of the edge.
        using (d.At(0, 12))
            d.Polygon(edging.Right, 30, corners);
        d.Polygon(edging.Top, 30, corners).Polygon(ground, 2, corners);
        // Pale stripes 2 tiles wide start every 4 tiles. With 14 tiles they start at 0, 4, 8 and
        // 12, and the last ends exactly on the edge.
        for (var x = 0; x < tiles; x += 4)
            d.Polygon(Cream.Alpha(0.13f), 0, At(x, 0), At(x + 2, 0), At(x + 2, tiles), At(x, tiles));
        return d;
    }
}
