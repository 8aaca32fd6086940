/*
 * Draws the bay and beach, the pier with its bait hut, and a lighthouse, rowing boat and buoy as
 * separate sprites. Beach and BaitHut add to the Drawing they are given and return it, so
 * Beach(Bay()) and BaitHut(Deck()) each yield one sprite, the inner call lying underneath. Calls
 * within a helper also run from back to front.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>The fishing pier, with its bait hut and the lighthouse across the bay.</summary>
public sealed class PierArt() : PlaceArt("pier")
{
    /// <summary>
    /// Places only the porthole. The lifebelt below it repeats the x of -250 as a literal, so the
    /// two have to be moved together.
    /// </summary>
    private static readonly Vector2 HutWindow = new(-250, -50);

    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
    [
        ("backdrop", Beach(Bay())),
        ("deck", BaitHut(Deck())),
        ("lighthouse", new Drawing().Lighthouse(0, 0, 1)),
        ("rowing-boat", RowingBoat()),
        ("buoy", Buoy()),
    ];

    private static Drawing Bay() => Backdrop(Cream.Mix(Rose, 0.2f), -400)
        .Hills(Leaf.Mix(Sky, 0.55f), -580, -520, -390, -380, -380, -380, -470).Sea(-400, 800)
        .Ellipse(310, -296, 240, 26, Cream.Alpha(0.4f)).Rock(190, -300, 1.3f, Stone).Rock(430, -300, 1.5f, Stone)
        .Rock(310, -296, 1.9f, Stone).Ellipse(304, -386, 84, 22, Leaf).Rock(1250, 160, 2, Stone)
        .Rock(1400, 190, 1, Stone);

    private static Drawing Beach(Drawing d)
    {
        float[] tideline = [330, 480, 610, 660, 780, 740];
        (int, Paint)[] bands = [(-80, Sky.Alpha(0.4f)), (-26, Cream), (0, Sand.Mix(Wood, 0.3f)), (36, Sand)];
        // The same tideline is painted four times, each time lower, and each coat leaves a strip
        // of the last one showing. At the first point the heights are 250, 304, 330 and 366,
        // giving shallows 54 deep, foam 26 and wet sand 36. The order of the bands must stay
        // ascending, or a strip vanishes.
        foreach (var (lead, paint) in bands)
            d.Hills(paint, [.. tideline.Select(y => y + lead)]);
        // The index picks the shape: every third item is a starfish, and the rest alternate
        // between rose and cream shells.
        foreach (var (i, at) in Strewn(2, 18, -Side, 830, Side, 940).Index())
            if (i % 3 == 0)
                d.Path($"M{at.X} {at.Y - 20}l5 14h15l-12 9l5 15l-13 -9l-13 9l5 -15l-12 -9h15Z", Carrot, 6);
            else
                d.Path($"M{at.X} {at.Y}l-16 -14q16 -20 32 0Z", i % 3 == 1 ? Rose : Cream, 6);
        return d.Ellipse(-1140, 760, 170, 28, ContactShadow).Line(-1160, 760, -1160, 520, Cream, 10)
            .Path("M-1320 560Q-1160 380 -1000 560Z", Berry, 8).Path("M-1220 562Q-1160 376 -1100 562Z", Cream, 4);
    }

    private static Drawing Deck()
    {
        var d = new Drawing().Rect(-760, 310, 1030, 90, ContactShadow, 30);
        for (var x = -730; x < 260; x += 160)
            d.Ellipse(x, 400, 36, 10, Cream.Alpha(0.45f)).Rect(x - 15, 300, 30, 102, Walnut.Right, 10);
        // The board is 56 wide on a base of 60, which leaves a dark seam of 4. The tint comes from
        // x * 7 % 9: x -760 gives -1, and so 0.03 after Abs. Abs is needed because a remainder
        // takes the sign of x here, and it keeps the tint between 0 and 0.24.
        for (var x = -760; x < 260; x += 60)
            d.Rect(x, 290, 59, 40, Walnut, 5).Rect(x, 60, 60, 246, Wood.Right, 5)
                .Rect(x, 60, 56, 246, Wood.Lighter(Math.Abs(x * 7 % 9) * 0.03f), 5).Circle(x + 28, 288, 3, Walnut);
        d.Rect(-300, 306, 240, 440, Walnut, 8);
        for (var y = 300; y < 730; y += 44)
            d.Rect(-304, y, 240, 40, Wood.Lighter(y * 7 % 9 * 0.03f), 6);
        // Two ropes join posts at -90, 75 and 240. The loop sets a post only at each rope's start,
        // so the last one is added after it. Each post is drawn after the ropes that meet it and
        // covers their ends.
        for (var x = -90; x < 240; x += 165)
            d.Cord(new(x, 6), new(x + 165, 6), 22, Paper, 6).Post(x, 76, 76, Walnut);
        return d.Post(240, 76, 76, Walnut).Barrel(-620, 150, Dusk).Crate(-690, 240, Sky)
            .Post(-304, 520, 60, Walnut).Post(-64, 520, 60, Walnut).Post(-304, 730, 60, Walnut)
            .Post(-64, 730, 60, Walnut);
    }

    private static Drawing BaitHut(Drawing d)
    {
        // The stripes stop at the eaves, y -130, so the gable stays plain. The roof is stroked
        // after them and hides their top edge.
        d.Ellipse(-330, 122, 200, 18, ContactShadow).Path("M-500 120V-130L-340 -250L-180 -130V120Z", Cream);
        for (var x = -484; x < -190; x += 64)
            d.Rect(x, -130, 32, 250, Dusk.Lighter(0.3f));
        return d.Stroke("M-524 -118L-340 -258L-156 -118", Berry, 32).Door(-410, 120, 96, 180, Berry.Top)
            .Porthole(HutWindow.X, HutWindow.Y, 34, Sky).Ellipse(-348, -172, 30, 16, Teal)
            .Path("M-324 -172l24 -15v30Z", Teal)
            .Ring(-250, 66, 28, 28, Carrot, 16).Stroke("M-250 34v8m0 48v8m-32 -32h8m48 0h8", Cream, 10);
    }

    private static Drawing RowingBoat() => new Drawing().Ellipse(0, 8, 150, 20, Cream.Alpha(0.35f))
        .Path("M-136 -56Q-110 10 -60 10H70Q124 4 130 -56Z", Honey, 6).Ellipse(-3, -56, 134, 30, Cream)
        .Ellipse(-3, -55, 118, 21, Walnut).Stroke("M-44 -72v34M44 -72v34", Wood, 20).Line(0, -60, 110, 14, Wood.Top, 9);

    private static Drawing Buoy() => new Drawing().Ellipse(0, 2, 48, 10, Cream.Alpha(0.4f))
        .Path("M-26 -4L-10 -70H10L26 -4Z", Berry, 8).Rect(-22, -46, 44, 16, Cream, 3).Circle(0, -84, 11, Honey);
}
