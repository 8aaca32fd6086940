/*
 * Draws six wordless comics, each a method that returns an array of scenes for ComicPanel to
 * frame. A scene is a callback that chains a backdrop, props and actors, and the order of the
 * chain is the order of painting: in SlowTea the snow on Moca has to follow Moca. Panels of one
 * comic repeat their backdrop calls with small changes, so a shift in one usually has to be made
 * in its neighbours. Scatter comes from arithmetic and not from chance: the six falling leaves lie
 * at y -130, -33, 64, -109, -12 and 85 on each run.
 */
using Art.Places;
using static Art.ComicPanel;
using static Art.Posture;

namespace Art;

/// <summary>The bounty board's comics: three panels each, a week apart, and no words to translate.</summary>
internal sealed class Comics : IArtSet
{
    /// <summary>
    /// Names come from positions, counted from 0. Borrowing is third in the list, so its last panel
    /// becomes Revid/revid2-2, and the same panel index tells Framed to light the third dot.
    /// Reordering the comics or putting one in the middle renames those after it, so a new one is
    /// best added at the end. Each array should hold three scenes, to agree with the three dots.
    /// The scene arrays are made when Draw is called, but a panel is painted only when the sequence
    /// is enumerated, and again if it is enumerated twice.
    /// </summary>
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
        from comic in new[] { PrizeCarrot(), Forecast(), Borrowing(), Bargain(), SlowTea(), Wildlife() }.Index()
        from panel in comic.Item.Index()
        select ($"Revid/revid{comic.Index}-{panel.Index}", Framed(panel.Index, panel.Item));

    /// <summary>The bigger the leaves, the bigger the carrot. Surely.</summary>
    private static Action<ComicPanel>[] PrizeCarrot() =>
    [
        p => p.Outdoors(Sky, Leaf).Sun(-170, -145).Prop(OutdoorProps.Mound, 100, Ground).Prop(Greens, 100, 136)
            .Actor(Cast.Pemko, Stand.Face(Eyes.Wide, Mouth.Laugh).Look(6, -5).Near(MoodProps.Twinkle, 80, -170), -115),
        p => p.Outdoors(Sky, Leaf).Sun(-20, -160).Prop(OutdoorProps.Mound, 100, Ground).Prop(Greens, 100, 136, 1, -32)
            .Actor(Cast.Pemko, Stand.Face(Eyes.Squeezed, Mouth.Sad).Lean(-20).Left(56, -62).Right(84, -66)
                .Near(MoodProps.Sweat, -120, -140), -40),
        p => p.Outdoors(Rose.Top, Leaf).Sun(-170, -130).Prop(Greens, 72, 62, 0.95f, 12)
            .Actor(Cast.Pemko, Squat.Face(Eyes.Drowsy, Mouth.Sad).Look(6, 2).Right(116, -106), -50)
            .With(d => d.Path("M62 66L82 70L65 104Z", Carrot, 6)),
    ];

    /// <summary>Elfie promised rain, and Chi sees to it.</summary>
    private static Action<ComicPanel>[] Forecast() =>
    [
        p => p.Outdoors(Sky, Leaf).Sun(160, -135).Actor(Cast.Elfie, "forecast", -40),
        p => p.Outdoors(Honey.Lighter(0.55f), Leaf).Sun(140, -115, 1.5f)
            .Actor(Cast.Elfie, Squat.Face(Eyes.Drowsy, Mouth.Sad).Look(5, -6).Near(MoodProps.Sweat, 80, -120), 90)
            .Actor(Cast.Chi, Stand.Look(6, 0).Near(MoodProps.Twinkle, 70, -220), -140),
        p => p.Outdoors(Sky, Leaf).Sun(175, -150).With(d => d.Barrel(-140, Ground + 6, Walnut))
            .Actor(Cast.Elfie, Stand.Face(Eyes.Happy, Mouth.Laugh).Left(-80, -90).Right(80, -90), 90)
            .Actor(Cast.Chi, Stand.Face(Eyes.Happy).InRight(OutdoorProps.WateringCan, 96, -150, 20), -135, y: 50)
            .Prop(MoodProps.Drops, 60, -50, 1.4f).Prop(MoodProps.Drops, 100, -36, 1.4f),
    ];

    /// <summary>Nobody takes Vuriz's pen without the paperwork.</summary>
    private static Action<ComicPanel>[] Borrowing() =>
    [
        p => p.Indoors(Paper).Actor(Cast.Vuriz, "admire-pen", -70)
            .Actor(Cast.Sly, Stand.Face(Eyes.Wide).Look(6, 0).Lean(18), 250, mirror: true),
        p => p.Indoors(Dusk.Lighter(0.4f)).Actor(Cast.Vuriz, "nap", -110)
            .Actor(Cast.Sly, Stand.Face(Eyes.Happy).Lean(8).Hop(8).InRight(ToolProps.Pen, 70, -90), 110),
        p => p.Indoors(Paper).Actor(Cast.Vuriz, Stand.Face(Eyes.Happy).Right(96, -90), -145)
            .With(d => d.Times(15, i => d.Rect(-28 + i % 3 * 5, 134 - i * 20, 84, 17, Cream, 4, i % 4 - 1.5f)
                .Rect(-20 + i % 3 * 5, 147 - i * 20, 72, 4, Stone, 2)))
            .Actor(Cast.Sly, Squat.Face(Eyes.Drowsy, Mouth.Sad).InRight(ToolProps.Pen, 66, -60, 30)
                .Near(MoodProps.Sweat, -56, -150), 150, mirror: true),
    ];

    /// <summary>Never look away from a thing that Rosemary is selling.</summary>
    private static Action<ComicPanel>[] Bargain() =>
    [
        p => Stall(p).Prop(OutdoorProps.Flower, 0, 84, 1.6f).Actor(Cast.Rosemary, "talk", -140)
            .Actor(Cast.Tofu, Stand.Face(Eyes.Wide, Mouth.Laugh).Near(MoodProps.Twinkle, 0, -190), 145, mirror: true),
        p => Stall(p).Prop(OutdoorProps.Flower, 0, 84, 1.6f)
            .Actor(Cast.Rosemary, Stand.Face(Eyes.Wide, Mouth.Round).Look(7, 3).Lean(14), -140)
            .Actor(Cast.Tofu, Stand.Look(6, -6), 125).Prop(OutdoorProps.Butterfly, 195, -70, 1.3f),
        p => Stall(p).With(d => d.Line(0, 84, 1, 56, Pine, 7))
            .Actor(Cast.Rosemary, Stand.Face(Eyes.Shut).Look(-5, -4).Near(MoodProps.Notes, 60, -220), -140)
            .With(d => d.Ellipse(-118, 52, 13, 7, Berry, 40).Ellipse(-66, 140, 12, 6, Berry, -15))
            .Actor(Cast.Tofu, Stand.Face(Eyes.Wide, Mouth.Round).Near(MoodProps.Question, 0, -200), 145, mirror: true),
    ];

    /// <summary>Moca is given a cup of tea in the summer.</summary>
    private static Action<ComicPanel>[] SlowTea() =>
    [
        p => p.Outdoors(Sky, Leaf).Sun(-170, -145).With(d => d.Tree(150, 104, 0.7f, Leaf, Berry))
            .Actor(Cast.Momo, "serve", -130).Actor(Cast.Moca, Squat, 100, mirror: true),
        p => p.Outdoors(Honey.Lighter(0.5f), Wood).With(d => d.Tree(150, 104, 0.7f, Carrot, Honey)
                .Times(6, i => d.Ellipse(-190 + i * 52, -130 + i * 97 % 270, 13, 7, Carrot, i * 50)))
            .Actor(Cast.Moca, Squat.InRight(HomeProps.Cup, 78, -40), 100, mirror: true),
        p => p.Outdoors(Dusk.Lighter(0.35f), Cream).With(d => d.Tree(150, 104, 0.7f, Cream, Sky)
                .Times(16, i => d.Circle(-220 + i * 29, -190 + i * 113 % 270, 6, Cream)))
            .Actor(Cast.Moca, Squat.Face(Eyes.Happy).InRight(HomeProps.Cup, 36, -66), 100, mirror: true)
            .With(d => d.Ellipse(100, -8, 50, 17, Cream).Ellipse(104, -22, 28, 14, Cream))
            .Actor(Cast.Momo, Stand.Face(Eyes.Drowsy).InRight(HomeProps.Teapot, 74, -60), -130),
    ];

    /// <summary>Pipi gets very close to a butterfly.</summary>
    private static Action<ComicPanel>[] Wildlife() =>
    [
        p => Meadow(p).Actor(Cast.Pipi, "stalk", -130),
        p => Meadow(p).Actor(Cast.Pipi, "take-picture", -50)
            .With(d => d.Glow(50, 50, 170, 170, Cream).Twinkle(36, 44, 64, Cream).Twinkle(36, 44, 30, Honey)),
        p => Meadow(p).Actor(Cast.Pipi, Stand.Face(Eyes.Wide, Mouth.Sad).Look(6, 4)
                .InRight(ToolProps.Photo, 80, -70).Near(MoodProps.Question, 100, -190), -70)
            .Prop(OutdoorProps.Butterfly, -74, -36, 1.4f),
    ];

    /// <summary>
    /// The room for Bargain, with a small table in the middle. The wall and floor must go first, as
    /// they fill the panel. The table top is painted last to cover the head of the leg, and it
    /// spans y 80 to 96. Bargain plants its flower and the bare stem at y 84, within that top, so
    /// moving the table means moving them too.
    /// </summary>
    private static ComicPanel Stall(ComicPanel p) => p.Indoors(Plum.Lighter(0.55f))
        .With(d => d.Rect(-8, 90, 16, 62, Walnut).Rect(-30, 146, 60, 10, Walnut, 5)
            .Rect(-48, 80, 96, 16, Walnut.Top, 8));

    /// <summary>
    /// The backdrop that all panels of Wildlife share, so that only Pipi and the butterfly seem to
    /// change. The plants stand at x 140, 200 and -205, clear of the places between -130 and -50
    /// where Pipi is put. They are painted before the actor, who covers them where the two meet.
    /// </summary>
    private static ComicPanel Meadow(ComicPanel p) => p.Outdoors(Sky, Leaf).Sun(-175, -150)
        .With(d => d.Sunflower(140, Ground, 110).Flower(200, 160, 36, Rose).Flower(-205, 164, 30, Cream));

    /// <summary>
    /// The carrot's leaves, shaped to be passed to Prop, which is why a Beat is taken. They grow
    /// from the origin up to y -250, so Prop's position sets the root and its angle swings the
    /// whole bunch around it. PrizeCarrot uses this: at 100, 136 the root sits just above the
    /// ground line, and -32 degrees leans the leaves over as they are pulled.
    /// </summary>
    private static void Greens(Drawing d, Beat beat)
    {
        (int, Paint)[] leaves = [(-26, Pine), (26, Pine), (-12, Leaf.Right), (13, Leaf.Right), (0, Leaf)];
        // The list runs from back to front: the dark outer pair, the inner pair, then the upright
        // leaf over them all. Each is the same shape tilted about the shared root.
        foreach (var (degrees, paint) in leaves)
            d.Tilted(degrees, _ => d.Path("M0 0Q-52 -170 0 -250Q52 -170 0 0Z", paint)
                .Line(0, -10, 0, -190, paint.Top, 4));
    }
}
