/*
 * Draws the shop's backdrop and shell, with the water wheel and weathercock as sprites around
 * their own origins. Bank paints from far to near and strokes the one River path three times; the
 * ripples and jetty have fixed places along it, so a new course means moving them too.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>Dawn's general store, on the river bank where the sun rises.</summary>
public sealed class DawnsShopArt() : PlaceArt("dawns-shop")
{
    /// <summary>
    /// Its strokes of 290, 240 and 170 leave 25 of sand and 35 of darker water along each side.
    /// </summary>
    private const string River = "M-1800 560Q-1100 860 -400 740T800 560T1800 640";

    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
        [("backdrop", Bank()), ("shell", Shell()), ("water-wheel", WaterWheel()), ("weathercock", Weathercock())];

    private static Drawing Bank()
    {
        var d = Backdrop(Honey.Mix(Rose, 0.4f).Lighter(0.4f))
            .Hills(Rose.Mix(Sky, 0.55f), -520, -420, -500, -400, -540, -460)
            .Hills(Leaf.Mix(Sky, 0.45f), -350, -420, -330, -400, -340).Treeline(-1500, -500, -240, Pine.Mix(Sky, 0.3f))
            .Meadow(28, -220, Grass).Lane("M-1760 260Q-900 380 -300 420", 90).Fence(-1400, -680, 90, Cream)
            .Stroke(River, Sand, 290).Stroke(River, Teal.Darker(0.08f), 240).Stroke(River, Teal.Lighter(0.12f), 170)
            .Ripples(2, 7, -1150, 710, -300, 780).Ripples(3, 7, -100, 610, 420, 680).Ripples(4, 8, 700, 520, 1600, 590)
            .Crate(-470, 400, Berry).Crate(-600, 360, Honey).Barrel(480, 360, Wood)
            .Stroke("M-290 650v50M-110 650v44", Walnut, 18);
        // Each plank is 6 wider than the last, 3 to a side, so the jetty broadens towards the
        // viewer; a step of 27 under a height of 28 leaves no gap.
        for (var plank = 0; plank < 5; plank++)
            d.Rect(-300 - plank * 3, 520 + plank * 27, 200 + plank * 6, 28, plank % 2 == 0 ? Wood : Wood.Top, 6);
        return d.Verge(28, Cream);
    }

    private static Drawing Shell()
    {
        var d = new Drawing().Awning(Honey.Mix(Carrot, 0.35f)).Line(0, -600, 0, -690, Walnut, 9)
            .Roundel(0, -530, 90, Pine);
        // The scale ends with the using, so Room and Steps are drawn at normal size.
        using (d.At(0, -528, 1.15f))
            d.EggBasket();
        return d.Room(Pine, Cream).Steps(Wood);
    }

    private static Drawing WaterWheel()
    {
        var d = new Drawing();
        // Twelve paddles reach out to 160, and the wheel, painted afterwards at 122, covers their
        // inner ends.
        for (var turn = 0; turn < 360; turn += 30)
            using (d.At(0, 0, 1, turn))
                d.Rect(-15, -160, 30, 56, Wood, 6);
        return d.Wheel(0, 0, 122, Walnut);
    }

    private static Drawing Weathercock() => new Drawing().Stroke("M-52 0H52l-14 -10m14 10l-14 10M0 0V-20", Walnut, 6)
        .Path("M-40 -70Q-14 -66 -8 -48H14V-68Q34 -78 34 -54Q36 -16 0 -16Q-36 -18 -40 -70Z", Carrot, 5)
        .Circle(22, -79, 8, Berry).Path("M35 -66l13 6l-13 5Z", Honey).Circle(26, -63, 3, Ink);
}
