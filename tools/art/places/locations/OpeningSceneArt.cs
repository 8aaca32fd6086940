/*
 * Draws a train compartment interior, a lamp, and three strips of scenery at different depths. The
 * strips start from Row, which gives them the same frame. Carriage cuts window openings through
 * its wall, so whatever lies behind it can show there, then calls Furnish once per compartment in
 * that compartment's own coordinates. Walls, carpet and furniture are painted in that order
 * because later shapes cover earlier ones.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>A compartment of the night train, and the rows of scenery that pass its windows.</summary>
public sealed class OpeningSceneArt() : PlaceArt("opening-scene")
{
    /// <summary>
    /// The distance between compartment centres. A window is 740 wide, so 400 of wall remains
    /// between two. The carpet's step of 190 goes into this six times, and starting from -1710 it
    /// puts a diamond on each compartment's centre; a new pitch must keep that fit.
    /// </summary>
    private const float Pitch = 1140;
    private const float FloorLine = 330;

    private static readonly float[] Compartments = [-Pitch, 0, Pitch];
    private static readonly Paint Plush = Berry.Mix(Plum, 0.2f);

    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
    [
        ("backdrop", Backdrop(Cream.Mix(Rose, 0.3f), -120)),
        ("far-row", FarRow()),
        ("middle-row", MiddleRow()),
        ("near-row", NearRow()),
        ("carriage", Carriage()),
        ("lamp", Lamp()),
    ];

    /// <summary>
    /// The frame runs from y -520 to 60. Trees in NearRow stand at y 70, so their feet fall just
    /// below it.
    /// </summary>
    private static Drawing Row() => new() { Frame = new Host.Rect(-Side, -520, 2 * Side, 580) };

    private static Drawing FarRow()
    {
        var d = Row();
        foreach (var (x, scale) in new[] { (-1300, 0.8f), (-750, 0.6f), (-150, 0.75f), (600, 0.55f), (1250, 0.85f) })
            d.Mountain(x, -110, scale, Dusk.Mix(Sky, 0.45f));
        return d.Path(Band(-130, 60), Teal.Top).Ripples(1, 30, -1650, -120, 1600, -70);
    }

    /// <summary>
    /// The first and last hill heights are both -60, so the two ends of the strip meet at one level
    /// if it is repeated.
    /// </summary>
    private static Drawing MiddleRow() => Row().Hills(Leaf.Mix(Sky, 0.25f), -60, -130, -50, -110, -40, -120, -60)
        .Cottage(-1140, -110, 0.3f, Cream, Berry).Cottage(30, -90, 0.28f, Cream, Dusk).Lighthouse(1150, -110, 0.4f)
        .Fir(-1000, -100, 0.3f, Pine).Fir(160, -80, 0.3f, Pine).Fir(-120, -80, 0.36f, Pine);

    private static Drawing NearRow()
    {
        var d = Row().Tree(-1300, 70, 0.9f, Pine, Honey).Fir(-500, 70, 1, Pine).Fir(-380, 70, 0.7f, Pine)
            .Tree(950, 70, 0.8f, Leaf, Berry);
        foreach (var x in (float[])[-Side / 2, Side / 2])
            d.Post(x, 60, 420, Walnut).Line(x - 40, -330, x + 40, -330, Walnut, 10);
        // Poles stand Side apart, half the frame's width. The outer cords run half a span past
        // either edge, so both edges cut a cord at its middle and the wires join up when copies
        // are laid end to end.
        foreach (var x in (float[])[-1.5f * Side, -0.5f * Side, 0.5f * Side])
            d.Cord(new(x, -336), new(x + Side, -336), 60, Ink.Alpha(0.5f), 3);
        return d;
    }

    /// <summary>Wound against the wall's outline, so that it cuts a hole in it.</summary>
    private static string Window(float x) =>
        $"M{x - 310} -470q-60 0 -60 60V-40q0 60 60 60h620q60 0 60 -60V-410q0 -60 -60 -60Z";

    private static Drawing Carriage()
    {
        // This one outline is both fill and clip, so the wallpaper stripes stay out of the window
        // openings as well.
        var wall = Band(-Bottom, Bottom) + string.Concat(Compartments.Select(Window));
        var d = Drawing.Centred(2 * Side, 2 * Bottom).Path(wall, Paper.Mix(Honey, 0.18f));
        using (d.Clipped(wall))
            for (var x = -Side; x < Side; x += 76)
                d.Rect(x, -Bottom, 30, 1100, Cream.Alpha(0.45f));
        d.Path(Band(-Bottom, -780), Pine.Darker(0.15f)).Path(Band(-790, -760), Walnut).Path(Band(-760, -752), Honey)
            .Path(Band(70, FloorLine), Walnut).Path(Band(62, 80), Wood);
        Carpet(d);
        foreach (var x in Compartments)
        {
            // The narrower stroke over the wide one leaves 9 of dark wood on either side of it.
            d.Stroke(Window(x), Walnut, 34).Stroke(Window(x), Wood, 16);
            using (d.At(x, 0))
                Furnish(d);
        }
        return d;
    }

    private static void Carpet(Drawing d)
    {
        d.Path(Band(FloorLine, Bottom), Wood);
        // Board joints must come before the carpet, which hides those between y 500 and 800.
        for (var y = FloorLine + 60; y < Bottom; y += 70)
            d.Path(Band(y, y + 3), Walnut.Alpha(0.35f));
        d.Path(Band(500, 800), Pine).Path(Band(520, 530), Honey).Path(Band(770, 780), Honey);
        for (var x = -1710; x < Side; x += 190)
            d.Path($"M{x - 64} 650l64 -56l64 56l-64 56Z", Pine.Top, 8).Blossom(x, 650, 14, Cream);
    }

    private static void Furnish(Drawing d)
    {
        // Curtain, Seat and the partition are written for the left side only, and the mirrored
        // pass makes the right. Curtain comes first so that the seat covers its lower end.
        // Partitions of neighbouring compartments overlap by 8, forming a single post 52 wide.
        foreach (var right in (bool[])[false, true])
            using (d.At(0, 0, mirror: right))
                Seat(Curtain(d)).Rect(-574, -760, 30, 1100, Walnut, 4);
        d.Line(-420, -496, 420, -496, Honey, 12).Suitcase(-300, -590, 1.3f, Teal).Suitcase(-140, -590, 0.9f, Carrot)
            .Rect(200, -670, 130, 80, Rose, 12).Rect(192, -680, 146, 24, Cream, 10).Rect(254, -680, 22, 90, Berry)
            .Stroke("M-430 -584H430M-400 -584l20 40M400 -584l-20 40", Walnut, 14)
            .Ellipse(4, 384, 70, 14, ContactShadow).Stroke("M0 190V376m-40 4h80", Walnut.Right, 18)
            .Rect(-86, 180, 172, 24, Wood.Top, 12);
        // The pot's base is at y 40 in its own space, so it lands at 150 + 30 = 180, the top of
        // the table.
        using (d.At(0, 150, 0.75f))
            d.Teapot(Teal);
    }

    private static Drawing Curtain(Drawing d) => d
        .Path("M-410 -490H-270Q-280 -280 -372 -170Q-340 -60 -346 30H-410Z", Pine, 10)
        .Stroke("M-330 -480Q-330 -300 -384 -180", Pine.Top, 7).Line(-412, -168, -366, -168, Honey, 16);

    private static Drawing Seat(Drawing d)
    {
        d.Rect(-490, 350, 400, 40, ContactShadow, 20).Stroke("M-450 330v42M-140 330v42", Walnut.Right, 22)
            .Rect(-480, 70, 370, 220, Plush, 50).Rect(-350, 68, 110, 52, Cream, 16);
        for (var x = -420; x < -140; x += 84)
            d.Circle(x, 160, 6, Plush.Right).Circle(x + 20, 210, 6, Plush.Right);
        return d.Rect(-486, 270, 382, 72, Plush.Right, 24).Rect(-486, 246, 382, 62, Plush.Top, 28)
            .Rect(-510, 200, 46, 142, Wood, 22);
    }

    /// <summary>
    /// Hangs from the origin. The bulb goes in before the shade, so only its lower part shows.
    /// </summary>
    private static Drawing Lamp() => new Drawing().Line(0, 0, 0, 90, Honey, 6).Circle(0, 140, 22, Cream)
        .Path("M-66 136Q-56 76 0 76T66 136Z", Honey, 8).Line(-68, 138, 68, 138, Carrot, 9);
}
