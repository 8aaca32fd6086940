/*
 * Draws pots and potted plants as models, and loose stalks and bonsai foliage as flat pictures
 * made through Part and Frames. Stalk drawings grow upwards from 0, 0, so the same method serves
 * for a single stalk and, moved and tilted by Placed, for the bunch in an icon. Bonsai come in two
 * halves drawn apart, BonsaiTrunk and Foliage, which line up only because the trunk's branches end
 * at the points in Boughs.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Pots, the stalks that are set in them, bonsai, and plants that come ready potted.</summary>
internal sealed class Plants : Family
{
    /// <summary>
    /// How many frames are asked for in each bonsai shape; the frame number reaches Foliage as its
    /// age.
    /// </summary>
    private const int Maturities = 3;

    /// <summary>Where a bonsai's branches end, from the middle of its soil.</summary>
    private static readonly Vector2[] Boughs = [new(-7, 9), new(7.5f, 12), new(0, 18)];

    /// <summary>
    /// SelectMany flattens the several pictures made for each colourway into one list. Fern and
    /// sunflowers have fixed paints, so their "leaf" and "honey" only go into the picture's name.
    /// </summary>
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Plain("flowerpot", 2, 2, m => Pot(m, 6, 7), "carrot teal cream"),
        .. Plain("planter", 2, 2, m => Pot(m, 8.5f, 12), "carrot dusk pine"),
        .. Plain("rubber-plant", 2, 2, RubberPlant, "carrot sky honey"),
        .. Plain("posy", 1, 1, Posy, "sky cream berry"),
        .. Colourway.Named("berry honey plum").SelectMany(c => Stalks("tulips", c.Name, d => Tulip(d, c.Main))),
        .. Stalks("fern", "leaf", Fern),
        .. Stalks("sunflowers", "honey", Sunflower),
        .. Colourway.Named("leaf honey").SelectMany(Bamboo),
        .. Plain("bonsai", 2, 2, BonsaiTrunk, "pine rose"),
        .. Colourway.Named("pine rose").SelectMany(BonsaiLeaves),
    ];

    /// <summary>
    /// Height includes the rim: the body is height - 2 and the rim 2, so whatever grows in the pot
    /// starts at exactly height.
    /// </summary>
    private static void Pot(Model m, float radius, float height)
    {
        var clay = m.Main.Mix(Rose, 0.2f);
        // The four dots follow the curve of the pot. At radius 6 and height 7 they stand at -4.5,
        // -1.5, 1.5 and 4.5 across, the inner two at about -1.4 and the outer two at about -0.5.
        m.Cone(10, 10, 0, radius * 0.72f, radius * 0.92f, height - 2, clay)
            .Upright(d => d.Repeat(4, i =>
                d.Circle((i - 1.5f) * radius / 2, height / 4 - radius * (i is 1 or 2 ? 0.52f : 0.38f), 0.8f, m.Trim)));
        m.Drum(10, 10, height - 2, radius, 2, clay).Top(d => d.Circle(radius, radius, radius - 1.2f, Soil));
    }

    private static void RubberPlant(Model m)
    {
        Pot(m, 6, 10);
        // Whole-number division pairs the stems: i / 2 gives 0, 0, 1, 1, 2, for lengths of 8, 8,
        // 13, 13 and 18. The shortest lean furthest, and the upright one comes last, in front. The
        // figure's height of 10 is the one given to Pot.
        m.Figure(10, 10, 10, 6, 30, d => d.Repeat(5, i => d.Placed(0, 0, 1, ((int[])[48, -48, 24, -24, 0])[i], () => d
            .Line(0, 0, 0, 8 + i / 2 * 5, Pine, 0.7f).Blade(0, 6 + i / 2 * 5, 14, 0, i < 2 ? Pine : Leaf))));
    }

    /// <summary>
    /// Each stem ends at the centre of its flower, so the two must move together. The vase is drawn
    /// last to hide where the stems meet.
    /// </summary>
    private static void Posy(Model m) =>
        m.Figure(5, 5, 0, 2.6f, 16, d => d.Stroke("M0 5L-3.5 12M0 5L.5 15M0 5L4 11.5", Pine, 0.5f)
        .Blade(0, 6, 5, 60, Leaf).Flower(-3.5f, 12, 2.6f, Linen, Honey, 7).Flower(0.5f, 15, 2.6f, Rose, Honey)
        .Flower(4, 11.5f, 2.4f, Honey, Carrot)
        .Rect(-1.6f, 4, 3.2f, 3.5f, m.Main, 0.8f).Blob(0, 2.6f, 3.4f, 3.3f, m.Main));

    /// <summary>One stalk, which the game sets out in a ring, and a bunch of them for the bag.</summary>
    private static IEnumerable<(string, Drawing)> Stalks(string design, string colour, Action<Drawing> stalk) =>
    [
        Part(design, colour, stalk),
        Part(design, $"{colour}-icon", d => d.Ellipse(0, 0, 8, 3.4f, Soil)
            .Placed(-3.5f, 0.5f, 0.85f, 16, () => stalk(d)).Placed(3.5f, 0.5f, 0.85f, -16, () => stalk(d))
            .Placed(0, -1, 1, 0, () => stalk(d))),
    ];

    private static void Tulip(Drawing d, Paint petal) => d.Line(0, 0, 0, 11, Pine, 0.7f).Blade(0, 0, 8, 22, Leaf)
        .Blade(0, 0, 6.5f, -26, Pine)
        .Path("M0 10C-3.5 10-3 14-2.6 16L0 14 2.6 16C3 14 3.5 10 0 10Z", petal, 0.6f)
        .Ellipse(0, 13.4f, 1.3f, 3, petal.Top);

    /// <summary>
    /// The side fronds come first at 0.8 size, then the full-size middle one over them. Leaflets go
    /// in pairs at -60 and 60 degrees, 2.2 further up each time, and shrink from 4.6 to 2.1 towards
    /// the tip.
    /// </summary>
    private static void Fern(Drawing d) =>
        d.Repeat(3, frond => d.Placed(0, 0, frond == 2 ? 1 : 0.8f, ((int[])[38, -38, 0])[frond], () => d
        .Line(0, 0, 0, 15, Pine, 0.5f)
        .Repeat(12, i =>
            d.Blade(0, 3 + i / 2 * 2.2f, 4.6f - i / 2 * 0.5f, i % 2 * 120 - 60, frond == 2 ? Leaf : Pine))));

    private static void Sunflower(Drawing d) => d.Line(0, 0, 0, 30, Pine, 1).Blade(0, 8, 9, 55, Leaf)
        .Blade(0, 15, 8, -55, Pine)
        .Flower(0, 31, 6.5f, Honey, Walnut, 12).Circle(0, 31, 2.9f, Walnut).Circle(-0.8f, 31.8f, 0.8f, Wood);

    private static IEnumerable<(string, Drawing)> Bamboo(Colourway c)
    {
        var cane = c.Main.Mix(Leaf, 0.25f);
        // The sign of the lean both tilts the cane and picks the side its leaves grow on, so it
        // has to agree with the name beside it.
        foreach (var (side, lean) in ((string, int)[])[("left", 1), ("right", -1), ("middle", 0)])
            foreach (var picture in
                Frames("bamboo", $"{c.Name}-{side}", 2, (d, frame) => Cane(d, cane, 4 + frame, lean)))
                yield return picture;
        // Three canes at -4, 0 and 4 with leans of 1, 0 and -1, the middle one a joint taller.
        yield return Part("bamboo", $"{c.Name}-icon", d => d.Ellipse(0, 0, 9, 3.4f, Soil)
            .Repeat(3, i => d.Placed(i * 4 - 4, 0, 1, 0, () => Cane(d, cane, 3 + i % 2, 1 - i))));
    }

    /// <summary>
    /// Lean is expected to be -1, 0 or 1, since it also serves as the direction of the leaves; the
    /// tilt is 4 degrees for each unit.
    /// </summary>
    private static void Cane(Drawing d, Paint paint, int joints, int lean) =>
        d.Placed(0, 0, 1, lean * 4, () => d.Repeat(joints, i =>
    {
        d.Rect(-1.2f, i * 8, 2.4f, 8, paint, 0.8f).Line(-1.2f, i * 8 + 8, 1.2f, i * 8 + 8, paint.Right, 0.7f);
        // An upright cane alternates: joint 1 gives 1, joint 2 gives -1, joint 3 gives 1. A
        // leaning cane keeps to one side. Joint 0 stays bare.
        var side = lean == 0 ? i % 2 * 2 - 1 : lean;
        if (i > 0)
            d.Blade(side, i * 8 + 8, 7, side * 55, Pine).Blade(side, i * 8 + 8, 5.5f, side * 100, Leaf);
    }));

    private static void BonsaiTrunk(Model m)
    {
        m.Soft(3, 3, 0, 14, 14, 4, m.Main.Mix(Dusk, 0.7f), 2, 1)
            .Top(d => d.Rect(1.2f, 1.2f, 11.6f, 11.6f, Soil, 1.5f).Circle(5, 5, 2.6f, Leaf));
        // The strokes end at -7, 9 and 7.5, 12 and 0, 18, the very points in Boughs. Moving a
        // branch means changing that table, and the copy of the trunk in the bonsai icon.
        m.Figure(10, 10, 4, 4, 18, d => d.Stroke("M0 0Q4 5 0 9", Walnut, 3)
            .Stroke("M0 9Q-2 13 0 18M1 7Q-3 6-7 9M0 11Q4 10 7.5 12", Walnut, 1.6f));
    }

    private static IEnumerable<(string, Drawing)> BonsaiLeaves(Colourway c) =>
    [
        .. Frames("bonsai", $"{c.Name}-cloud", Maturities, (d, age) => Foliage(d, age, c.Main, Cloud)),
        .. Frames("bonsai", $"{c.Name}-pompom", Maturities, (d, age) => Foliage(d, age, c.Main, Pompom)),
        .. Frames("bonsai", $"{c.Name}-windswept", Maturities, (d, age) => Foliage(d, age, c.Main, Windswept)),
        Part("bonsai", $"{c.Name}-icon", d =>
            Foliage(d.Stroke("M0 0Q4 5 0 9T0 18M1 7Q-3 6-7 9M0 11Q4 10 7.5 12", Walnut, 2)
            .Path("M-9 1H9L7-3H-7Z", c.Main.Mix(Dusk, 0.7f), 1.5f), 0, c.Main, Cloud)),
    ];

    /// <summary>Foliage grows fuller with age, and throws out stray shoots that want pruning.</summary>
    private static void Foliage(Drawing d, int age, Paint paint, Action<Drawing, Paint> pad)
    {
        // Shoots are drawn before the pad, which hides their roots. Age 0 asks for none; age 2
        // gives a scale of 1.44 and four shoots, which on the bough at -7 point to -56, -9, 38 and
        // 85 degrees.
        foreach (var bough in Boughs)
            d.Placed(bough.X, bough.Y + 1, 1 + age * 0.22f, 0, () =>
                pad(d.Repeat(age * 2, i => d.Blade(0, 0, 7, i * 47 - 70 + bough.X * -2, paint.Top)), paint));
    }

    /// <summary>
    /// Pads are drawn about 0, 0, which Foliage has already moved to the end of a bough, so a new
    /// shape needs only this signature.
    /// </summary>
    private static void Cloud(Drawing d, Paint paint) =>
        d.Blob(0, 0, 5.6f, 2.4f, paint).Blob(-0.5f, 1.5f, 3.4f, 2, paint);

    private static void Pompom(Drawing d, Paint paint) => d.Blob(0, 1, 3.8f, 3.8f, paint);

    /// <summary>
    /// The darker shape goes first and reaches a unit further, leaving a shaded edge. Both stretch
    /// towards positive x, so all the boughs look blown the same way.
    /// </summary>
    private static void Windswept(Drawing d, Paint paint) =>
        d.Path("M-4-1Q-4 4 2 3L9 4Q6-3-4-1Z", paint.Right, 0.6f).Path("M-4 0Q-4 4 2 3L8 4Q3-1-4 0Z", paint, 0.6f);
}
