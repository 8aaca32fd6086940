/*
 * Draws the furniture shop, its harbour street, a string of bunting and a bunch of balloons.
 * Sprites names the four results; RugCart is a step of Street that adds to the same Drawing,
 * before the verge goes over the foreground. Within each helper the order of calls decides what
 * hides what.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>Rira's furniture shop, under a striped awning on the harbour street.</summary>
public sealed class RirasShopArt() : PlaceArt("riras-shop")
{
    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
        [("backdrop", Street()), ("shell", Shell()), ("bunting", Bunting()), ("balloons", Balloons())];

    private static Drawing Street()
    {
        var d = Backdrop(Cream).Sea(-400, -200).Hills(Leaf.Mix(Sky, 0.55f), -250, -250, -260, -440, -520, -470)
            .Treeline(560, 1720, -250, Pine.Mix(Sky, 0.4f)).Meadow(4, -210, Grass)
            .Lane("M-1760 400H1760", 170).Lane("M0 600Q-60 800 40 1000", 220)
            .Paving(0, 350, 1180, 400, Rose.Mix(Paper, 0.6f))
            .Crate(-590, 400, Teal).Barrel(-700, 330, Wood).Bench(820, 330, Berry)
            .Pot(-330, 470, Teal, Berry).Pot(1010, 350, Carrot, Plum);
        return RugCart(d).Verge(4, Honey);
    }

    private static Drawing RugCart(Drawing d)
    {
        d.Ellipse(-900, 560, 170, 18, ContactShadow).Line(-790, 490, -690, 540, Walnut, 12);
        // The rugs fan out from -12 to 9 degrees in steps of 7. They stand on y 470 and the cart's
        // side, drawn afterwards from y 430, hides their lower ends.
        foreach (var (i, rug) in new[] { Berry, Honey, Dusk, Teal }.Index())
            using (d.At(-990 + i * 56, 470, 1, i * 7 - 12))
                d.Rect(-23, -170, 46, 170, rug, 8).Rect(-23, -120, 46, 14, Cream)
                    .Ellipse(0, -168, 23, 11, rug.Top).Ring(0, -168, 10, 4, rug.Right, 4);
        return d.Rect(-1040, 430, 270, 80, Wood, 10).Line(-1030, 468, -780, 468, Walnut, 4)
            .Wheel(-910, 512, 48, Walnut);
    }

    private static Drawing Shell()
    {
        var d = new Drawing().Awning(Berry).Roundel(0, -560, 98, Honey);
        using (d.At(0, -560, 1.2f))
            d.Armchair();
        return d.Room(Berry.Mix(Walnut, 0.6f), Cream).Steps(Paper, right: true);
    }

    /// <summary>
    /// The post's foot is at (640, 0) and its top meets the right end of the string. The left end,
    /// 330 above the origin, has no support in this drawing.
    /// </summary>
    private static Drawing Bunting() => new Drawing().Post(640, 0, 330, Cream)
        .Bunting(new(0, -330), new(640, -326), 60);

    private static Drawing Balloons()
    {
        var d = new Drawing().Ellipse(0, 0, 22, 10, Walnut);
        // Each string is drawn before its balloon, which covers the knot. The middle balloon comes
        // last and so lies in front.
        foreach (var (x, y, paint) in new[] { (-40, -190, Teal), (42, -200, Honey), (0, -250, Berry) })
            d.Line(0, 0, x, y, Cream, 3).Ellipse(x, y, 34, 41, paint)
                .Ellipse(x - 12, y - 15, 7, 11, paint.Lighter(0.6f), 20);
        return d;
    }
}
