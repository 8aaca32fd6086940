/*
 * Builds sea-themed furnishings as models, each a stack of solids with drawings laid on their
 * surfaces. Draw pairs each name with a footprint, the method that fills in a Model and a list of
 * colourways. The methods work upwards from the floor in units of a tenth of a footprint square,
 * so each solid's z is the sum of the heights beneath it, and changing one height means moving
 * what stands on it. Hoop and Staves are shared by the round pieces, and Slung by both deckchair
 * drawings.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Things that have been to sea, or would like it thought so.</summary>
internal sealed class Harbour : Family
{
    /// <summary>
    /// The two numbers are the footprint in squares of ten model units: barrel-table at 3 by 3 is
    /// modelled about 15, 15, and boat-bed at 4 by 7 fills nearly 40 by 70. A method that strays
    /// past those limits leaves its own floor space.
    /// </summary>
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Plain("barrel-table", 3, 3, BarrelTable, "oak teal berry"),
        .. Seat("deckchair", 2, 3, Deckchair, "berry teal honey dusk", DeckchairBack),
        .. Turning("boat-bed", 4, 7, BoatBed, "teal berry dusk"),
        .. Turning("sea-chest", 3, 2, SeaChest, "walnut dusk pine"),
        .. Plain("lighthouse", 2, 2, Lighthouse, "berry dusk teal"),
        .. Plain("lobster-pot", 2, 2, LobsterPot, "teal carrot"),
        .. Plain("bollard", 2, 2, Bollard, "dusk berry"),
        .. Plain("barrel-bath", 4, 4, BarrelBath, "oak sky"),
        .. Turning("fish-tank", 4, 2, FishTank, "walnut cream"),
        .. Plain("telescope", 2, 2, Telescope, "honey dusk"),
        .. Plain("fish-crate", 3, 2, FishCrate, "sky oak"),
        .. Plain("bottled-ship", 2, 1, BottledShip, "berry honey"),
        .. Plain("shell-lamp", 1, 1, ShellLamp, "rose sky cream"),
        .. Plain("anchor", 2, 1, Anchor, "dusk carrot"),
        .. Plain("sandcastle", 3, 3, Sandcastle, "berry"),
    ];

    /// <summary>A hoop round something upright, seen from the front.</summary>
    private static Drawing Hoop(Drawing d, float z, float radius, Paint paint, float width = 1.2f)
    {
        // Half the hoop's width as drawn. The arc is half as tall as it is wide and sags to z -
        // across / 2 in the middle, because only the near side of the hoop shows.
        var across = radius * Shading.RoundWidth;
        return d.Stroke($"M{-across} {z}A{across} {across / 2} 0 0 1 {across} {z}", paint, width);
    }

    /// <summary>
    /// Upright lines round the near side of a barrel, returned as the same kind of Drawing so that
    /// Hoop can be wrapped round the call and draw over them.
    /// </summary>
    private static Drawing Staves(Drawing d, float radius, float height, Paint paint) => d.Repeat(7, i =>
    {
        // Seven angles from 22.5 to 157.5 degrees, leaving out 0 and 180, where a stave would lie
        // on the outline. The fourth is 90 degrees, so it stands at x 0 with its foot lowest, and
        // the feet follow the curve of the base.
        var (sin, cos) = MathF.SinCos((i + 1) * MathF.PI / 8);
        d.Rect(cos * radius * Shading.RoundWidth, -sin * radius / Shading.RoundWidth, 0.35f, height, paint);
    });

    private static void BarrelTable(Model m)
    {
        // The barrel's bulge is two cones meeting at radius 10: this one widens from 8 over 8
        // units, and the next narrows to 8.5 over 9. Change the radius or height here and the
        // upper cone must follow, or a step shows at the joint.
        m.Cone(15, 15, 0, 8, 10, 8, m.Timber)
            .Upright(d => Hoop(Staves(d, 8.5f, 8, m.Timber.Darker(0.35f)), 3, 8.6f, Iron));
        m.Cone(15, 15, 8, 10, 8.5f, 9, m.Timber).Upright(d => Hoop(d, 1, 9.8f, Iron));
        // The table top rests at 8 + 9 = 17. Drawings on a round top are measured from the corner
        // of its bounding square, so the centre is 14, 14, the same as the radius.
        m.Drum(15, 15, 17, 14, 2, m.Main).Top(d => d.Ring(14, 14, 11.5f, 11.5f, Cream, 0.7f)
            .Path("M14 4L16 12 24 14 16 16 14 24 12 16 4 14 12 12Z", Cream).Circle(14, 14, 1.4f, m.Main));
    }

    private static void Deckchair(Model m) => Slung(m,
        frame: "M5 0H6.5L28 31H26.5ZM1 10.5V9.5L26 0H29ZM23 0H24L22 22H21Z",
        canvas: "M2 10Q14 5 19 13L27 30L19.3 12.8Q14 4.7 2 9.7Z");

    /// <summary>
    /// Repeats only the upper back of the chair, and must lie exactly on Deckchair's outline. The
    /// long bar runs from 5 at the floor to 26.5 at height 31, so at height 21 it has reached 5 +
    /// 21.5 * 21 / 31, about 19.6, where this piece begins.
    /// </summary>
    private static void DeckchairBack(Model m) =>
        Slung(m, frame: "M19.6 21H21.1L28 31H26.5Z", canvas: "M19 13L27 30L19.3 12.8Z");

    /// <summary>Striped canvas between two side frames, each given as its outline from the side.</summary>
    private static void Slung(Model m, string frame, string canvas)
    {
        // The side frames cover 1.5 to 2.7 and 17.3 to 18.5 across, leaving the space between for
        // the canvas.
        foreach (var x in (float[])[1.5f, 17.3f])
            m.Cheek(x, 0, 0, 1.2f, 30, 31, m.Timber, frame);
        // Five strips of 2.8 run from 3 to 17, just inside the frames. The odd count puts the main
        // colour on both outer edges.
        for (var stripe = 0; stripe < 5; stripe++)
            m.Cheek(3 + stripe * 2.8f, 0, 0, 2.8f, 30, 31, stripe % 2 == 0 ? m.Main : Linen, canvas);
    }

    private static void BoatBed(Model m)
    {
        // The hull is three layers, of 5, 7 and 1.2, so the bedding below all starts at 13.2.
        // Corner radii close to half the width are what round the ends into a boat.
        m.Soft(2, 1, 0, 36, 68, 5, Linen, 17, 4);
        m.Soft(0.5f, 0.5f, 5, 39, 69, 7, m.Main, 18, 1.5f);
        m.Soft(0.5f, 0.5f, 12, 39, 69, 1.2f, m.Timber, 18).Top(d => d.Rect(2.5f, 2.5f, 34, 64, Paper, 16));
        m.Soft(3, 3, 13.2f, 34, 39, 1.5f, m.Main.Lighter(0.3f), 15)
            .Top(d => d.Scatter(9, 9, 3, 3, 8, (x, y) => d.Star(x, y, 2.6f, Cream)));
        m.Soft(2.5f, 33, 13.2f, 35, 9, 2.5f, Cream, 1.5f);
        m.Soft(10, 47, 13.2f, 20, 11, 3, Linen, 4);
        // The mast is a thin drum, and the sail and pennant are drawn on its upright surface with
        // x 0 at the axis. They reach far beyond its radius of 0.7, and the pennant tops its
        // height of 32.
        m.Drum(20, 66, 13.2f, 0.7f, 32, Walnut).Upright(d => d.Path("M1.5 28Q14 20 17 8H1.5Z", Linen, 0.8f)
            .Path("M1.5 15H14L15.6 12H1.5Z", m.Main).Path("M0 33L-7 31 0 29Z", m.Main, 0.6f));
    }

    /// <summary>
    /// Front drawings are measured across the width of 27, side drawings across the depth of 17.
    /// The brass bands at 3 and 21.5 leave 3 at either end, and the lid repeats the same two
    /// positions so that the bands run on over the edge.
    /// </summary>
    private static void SeaChest(Model m) =>
        m.Box(1.5f, 1.5f, 0, 27, 17, 14, m.Main).Faces(d => d.Rect(0, 9.5f, 27, 0.6f, m.Main.Darker(0.5f))
                .Rect(3, 0, 2.5f, 14, Brass.Right).Rect(21.5f, 0, 2.5f, 14, Brass.Right))
            .Front(d => d.Rect(11.5f, 6.5f, 4, 5.5f, Honey, 1.2f).Circle(13.5f, 8.8f, 0.8f, Ink))
            .Sides(d => d.Rect(0, 9.5f, 17, 0.6f, m.Main.Darker(0.4f)).Stroke("M5 7Q8.5 0 12 7", Paper, 1.1f))
            .Top(d => d.Rect(3, 0, 2.5f, 17, Brass).Rect(21.5f, 0, 2.5f, 17, Brass).Star(13.5f, 8.5f, 3.5f, Cream));

    private static void Lighthouse(Model m)
    {
        m.Cone(10, 10, 0, 8.5f, 7.5f, 3, Stone);
        // Each band is 8 high and starts at the radius where the last one stopped: 6.4 to 5.8,
        // then 5.8 to 5.2. Four of them on the 3-high base end at 35, where the gallery is set.
        for (var band = 0; band < 4; band++)
            m.Cone(10, 10, 3 + band * 8, 6.4f - band * 0.6f, 5.8f - band * 0.6f, 8, band % 2 == 0 ? m.Main : Linen);
        m.Figure(10, 10, 3, 6.4f, 32, d => d.Rect(-3.5f, -4, 3.6f, 6, Walnut.Right, 1.6f).Circle(-1.5f, 16, 1.2f, Sky));
        m.Drum(10, 10, 35, 5.5f, 1.3f, Iron);
        // The lantern sits on the gallery at 35 + 1.3 and is 7 high, which gives the roof its
        // 43.3.
        m.Drum(10, 10, 36.3f, 3.3f, 7, Honey.Lighter(0.3f)).Upright(d => d.Stroke("M-2-2V7M2-2V7", Iron, 0.5f)).Lit(38);
        m.Cone(10, 10, 43.3f, 4.4f, 0.4f, 6, m.Main).Upright(d => d.Circle(0, 7, 1.2f, Honey));
    }

    private static void LobsterPot(Model m)
    {
        m.Drum(10, 10, 0, 8.5f, 1.5f, Walnut);
        // Order matters here: the see-through body goes down first, then the catch, then the ribs
        // and cords, so that the catch looks caged.
        m.Figure(10, 10, 1.5f, 8, 15, d => d.Path("M-11.5 0C-12 19 12 19 11.5 0Q0-11-11.5 0Z", Soil.Alpha(0.55f))
            .Blob(0, 1, 4.5f, 3, Berry).Blob(-5.5f, 4, 2, 2.4f, Berry).Blob(5.5f, 4, 2, 2.4f, Berry)
            .Stroke("M-11.5 0C-12 19 12 19 11.5 0M-7-4.5Q-8 10 0 14Q8 10 7-4.5M-2.5-5.5Q-3 8 0 14Q3 8 2.5-5.5", Wood, 1)
            .Stroke("M-11 4Q0-3 11 4M-8.5 10Q0 5 8.5 10", Paper, 0.6f).Ellipse(0, 13.5f, 4, 1.8f, Wood)
            .Ellipse(0, 13.5f, 2.6f, 1, Soil).Stroke("M3 13Q11 12 10 3", Paper, 0.6f).Blob(10, 0, 3, 3.4f, m.Main));
    }

    private static void Bollard(Model m)
    {
        m.Drum(10, 10, 0, 8, 1.5f, m.Main.Right);
        // Hoops at heights 1 and 2.9 are 1.6 wide, leaving a sliver of 0.3 between them. Their
        // radius is a touch over the drum's 5.5.
        m.Drum(10, 10, 1.5f, 5.5f, 9, m.Main).Upright(d => d.Repeat(2, i => Hoop(d, 1 + i * 1.9f, 5.6f, Paper, 1.6f))
            .Stroke("M3-2Q7-6 11-4", Paper, 1.5f));
        m.Cone(10, 10, 10.5f, 6.5f, 7.5f, 2.5f, m.Main);
    }

    private static void BarrelBath(Model m)
    {
        // The calls nest from the inside out: staves first, then the hoop at 3, then the one at
        // 12, each over the last. The water is centred at 17 instead of 18, so the dark inner wall
        // shows 0.4 wide on the low side and 2.4 on the high side.
        m.Drum(20, 20, 0, 18, 16, m.Main)
            .Upright(d => Hoop(Hoop(Staves(d, 18, 16, m.Main.Darker(0.35f)), 3, 17.8f, Iron), 12, 17.8f, Iron))
            .Top(d => d.Circle(18, 18, 16, m.Main.Darker(0.3f)).Circle(17, 17, 14.6f, Water)
                .Ring(17, 17, 7, 7, Sky, 0.6f));
        // Boat and foam stand at 16, the height of the tub, so a deeper tub must lift them too.
        m.Figure(27, 14, 16, 3, 7, d => d.Path("M-4 1.5H4L2.5-.5H-2.5Z", Berry, 0.6f)
            .Path("M0 2.5V8.5L4 2.5Z", Linen, 0.5f));
        m.Figure(12, 26, 16, 3, 4, d => d.Blob(-2, 1, 3, 2.5f, Linen).Blob(2.5f, 0.5f, 2.4f, 2, Linen));
    }

    private static void FishTank(Model m)
    {
        // Two drawers of 16 start at 2 and 19, leaving 2 at each end of the 37 and 1 between them.
        m.Box(1.5f, 2, 0, 37, 16, 13, m.Main)
            .Front(d => d.Repeat(2, i => d.Drawer(2 + i * 17, 2, 16, 9, m.Main, m.Trim)));
        // The tank stands on the cabinet at 13 and its lid at 13 + 19 = 32. The water stops at 17
        // of those 19, leaving a lighter strip of air.
        m.Box(2.5f, 3, 13, 35, 14, 19, Water.Lighter(0.2f))
            .Faces(d => d.Rect(0, 0, 35, 17, Water).Rect(0, 0, 35, 3, Paper)
                .Blade(5, 2, 12, 5, Pine).Blade(7, 2, 8, -25, Leaf).Blade(30, 2, 9, 0, Pine).Ellipse(23, 3, 3, 2, Stone)
                .Fish(17, 11, 9, Carrot).Fish(27, 13.5f, 5, Honey).Circle(11, 13, 0.7f, Linen)
                .Circle(10, 15.3f, 0.5f, Linen))
            .Sides(d => d.Rect(0, 0, 14, 3, Cream).Blade(8, 2, 10, 8, Leaf).Line(2, 9, 5, 15, Linen, 0.7f));
        m.Box(2, 2.5f, 32, 36, 15, 1, m.Main).Top(d => d.Rect(1.5f, 1.5f, 33, 12, Sky, 1));
    }

    private static void Telescope(Model m)
    {
        // Three legs lean in to one point at 10, 10, 24, which is also where the tube's figure is
        // placed; move one and the other must go with it.
        foreach (var foot in (Vector3[])[new(16, 16, 0), new(3, 13, 0), new(13, 3, 0)])
            m.Rod(foot, new(10, 10, 24), 1.4f, Walnut);
        m.Figure(10, 10, 24, 6, 12, d => d.Circle(0, 0, 2.2f, Iron)
            .Placed(0, 3.5f, 1, 24, () => d.Rect(-14, -1.2f, 8, 2.4f, Brass.Right, 0.8f)
            .Rect(-8, -2.2f, 12, 4.4f, m.Main.Right, 1).Rect(2, -3.2f, 11, 6.4f, m.Main, 1)
            .Rect(3, 1, 8, 1, m.Main.Lighter(0.5f), 0.5f)
            .Ellipse(13, 0, 1.8f, 3.6f, Brass).Ellipse(13.3f, 0, 1.1f, 2.6f, Sky)));
    }

    /// <summary>
    /// The fish lie 5.8 apart and turn by 90 or 270 degrees in turn, so neighbours lie head to
    /// tail. The third alone is rose.
    /// </summary>
    private static void FishCrate(Model m) =>
        m.Box(1.5f, 1.5f, 0, 27, 17, 9, m.Main)
            .Faces(d => d.Rect(0, 4.2f, 27, 0.6f, m.Main.Darker(0.45f)).Fish(13.5f, 4.5f, 9, Cream))
            .Sides(d => d.Rect(5.5f, 5.3f, 6, 1.8f, m.Main.Darker(0.5f), 0.9f))
            .Top(d => d.Rect(1.3f, 1.3f, 24.4f, 14.4f, Linen, 1).Repeat(4, i =>
                d.Placed(4.8f + i * 5.8f, 8.5f, 1, 90 + i % 2 * 180, () =>
                    d.Fish(0, 0, 12.5f, i == 2 ? Rose : Dusk.Top))));

    private static void BottledShip(Model m)
    {
        m.Box(3, 2, 0, 13, 6, 1.3f, Walnut);
        // The cork reaches 18.8 on a board 18 wide, so it sticks out of the neck. Sea, hull and
        // sails are drawn in that order, which sinks the hull's foot into the water.
        m.Board(1, 3, 1.3f, 18, 4, 9, Sky.Lighter(0.4f), "M2 0H11Q14 0 14.5 3.3H17V5.7H14.5Q14 9 11 9H2Q-2 4.5 2 0Z")
            .Faces(d => d.Rect(1.5f, 0.6f, 11, 1.8f, Teal, 0.9f).Path("M3.5 3.4H10.5L9 2H5Z", m.Main, 0.5f)
                .Path("M7.3 4V8L10.5 4ZM6.6 4V7.3L4 4Z", Linen, 0.3f).Rect(16.5f, 3.3f, 2.3f, 2.4f, Wood, 0.5f));
    }

    private static void ShellLamp(Model m)
    {
        m.Cone(5, 5, 0, 3.6f, 2.6f, 1.6f, Brass);
        // Seven ribs fan from one point at -48 to 48 degrees in steps of 16. Even ones take the
        // main colour, so both outer ribs match.
        m.Figure(5, 5, 1.6f, 3, 12, d => d.Repeat(7, i => d.Placed(0, 0, 1, i * 16 - 48, () => d
            .Path("M0 0L-1.5 10Q0 12.5 1.5 10Z", i % 2 == 0 ? m.Main : m.Main.Lighter(0.45f), 0.4f)))
            .Blob(0, 2.4f, 2.6f, 2.6f, Linen)).Lit(22);
    }

    private static void Anchor(Model m)
    {
        m.Soft(2, 1, 0, 16, 8, 2, Stone);
        // The outline is a single path in two joined strings, symmetrical about x 10. The ring is
        // centred there at height 24, low enough to overlap the shank's end at 22.
        m.Board(0, 4, 2, 20, 2, 26, m.Main,
                "M9 3V17H5V19H9V22H11V19H15V17H11V3Q15 3.5 16.5 8L15 8.5 19 12 19.5 7 18.3 7.5Q17 1 10 0"
                + "Q3 1 1.7 7.5L.5 7 1 12 5 8.5 3.5 8Q5 3.5 9 3Z")
            .Faces(d => d.Ring(10, 24, 2.3f, 2.3f, m.Main, 1.4f).Stroke("M11 22Q17 17 10 13T11 6", Paper, 1));
    }

    private static void Sandcastle(Model m)
    {
        var sand = Paper.Mix(Honey, 0.35f).Mix(Wood, 0.15f);
        m.Cone(15, 15, 0, 14.5f, 13, 1.5f, sand);
        // The keep spans 9 to 21, centred on 15, and its top at 1.5 + 9 = 10.5 carries the round
        // tower.
        m.Box(9, 9, 1.5f, 12, 12, 9, sand).Front(d => d.Path("M3.5 0V4Q6 8 8.5 4V0Z", Walnut))
            .Sides(d => d.Star(6, 5, 2.4f, Carrot));
        m.Cone(15, 15, 10.5f, 4.4f, 3.4f, 9, sand).Upright(d => d.Rect(-2, 1, 1.8f, 3, Walnut, 0.9f)
            .Line(0, 9, 0, 17, Walnut, 0.5f).Path("M0 17L5 15.3 0 13.5Z", m.Main, 0.4f));
        // The same two numbers swapped, so the small towers mirror each other. At a radius of 3
        // each just touches a wall of the keep.
        foreach (var (x, y) in ((float, float)[])[(6, 21), (21, 6)])
            m.Cone(x, y, 1.5f, 3, 2.3f, 10, sand).Upright(d => d.Blob(0, 11, 1.5f, 1.3f, Rose));
    }
}
