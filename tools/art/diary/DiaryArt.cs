/*
 * Composes the pictures of a photo feed and yields each with its output name. Draw joins five
 * private arrays of named Snapshots, finishes each one and puts a folder in front of its name. A
 * Snapshot is built as one chain that starts with a setting such as Indoors or Day and goes on,
 * broadly from back to front, through scenery and furniture to the figures, which are posed by
 * name. Three helpers at the end paint through With, which hands them the Drawing itself.
 */
using Art.Places;
using static Art.Cast;
using static Art.Diary.Snapshot;

namespace Art.Diary;

/// <summary>The pictures of the photo feed.</summary>
public sealed class DiaryArt : IArtSet
{
    /// <summary>
    /// Calling Draw builds all five arrays at once, because they are needed to form the query, but
    /// Finish runs only as the result is walked. Walking the same result twice calls Finish again
    /// on the same Snapshots, so go through it once per call. The names are distinct across the
    /// five arrays and nothing here checks for duplicates, so give a new picture a name of its own.
    /// </summary>
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
        from picture in AtHome().Concat(Outdoors()).Concat(ByTheWater()).Concat(Visiting()).Concat(Seasons())
        select ("Diaries_Unprocessed/" + picture.Name, picture.Shot.Finish());

    /// <summary>
    /// Things that belong together are tied only by matching numbers: the teapot of first-cup is at
    /// x 105 like its table, and the carrot of carrot-portrait at x 100 like its stump. Move one
    /// and the other stays behind. In one-more-chapter the bookcase comes before Dim, while the
    /// Glow, the lamp and Pemko come after it. Each picture here and below that uses Dim likewise
    /// keeps its Glow and its figures after it in the chain.
    /// </summary>
    private static (string Name, Snapshot Shot)[] AtHome() =>
    [
        ("first-picture", Indoors(Rose).Window(-130, Sky).Piece("standard-lamp", 185, 110)
            .Piece("quilt-bed", 70, 170, 0.9f).Who(Rira, "wave", 165, 205, 0.85f).Who(Pemko, "cheer", -95, 205, 1.2f)),
        ("first-cup", Indoors(Teal).Window(110, Sky).Rug(Berry).Piece("round-table", 105, 195, 1.2f)
            .Piece("teapot", 105, 132, 1.3f).Who(Pemko, "tea", -70, 190, 1.25f)),
        ("one-more-chapter", Indoors(Dusk).Window(-120, Dusk.Darker(0.4f)).Piece("bookcase", 130, 110).Dim()
            .Glow(-60, 40, 220).Piece("standard-lamp", -160, 170).Piece("book-pile", 130, 200, 1.5f)
            .Who(Pemko, "read", -10, 195, 1.2f)),
        ("spring-clean", Indoors(Honey).Window(0, Sky).Piece("dresser", -175, 130).Piece("coat-stand", 175, 120)
            .Who(Pemko, "sweep", -10, 195, 1.25f).Put("Items/oddsock", 150, 190, 0.5f, 70)),
        ("kitchen-dance", Indoors(Plum).Rug(Teal).Piece("stove", -170, 120).Piece("piano", 130, 130, 0.9f)
            .With(d => d.Bunting(new(-230, -190), new(230, -170), 50)).Who(Pemko, "dance", -20, 195, 1.3f)),
        ("long-scarf", Indoors(Leaf).Piece("fireplace", 110, 120).Glow(120, 80, 130).Rug(Honey)
            .With(d => d.Stroke("M-40 170q70 50 120 20t90 10t70 -20", Berry, 20)).Who(Pemko, "knit", -90, 190, 1.2f)),
        ("straight-enough", Indoors(Sky.Mix(Dusk, 0.3f)).Put("Items/villagepostcard", 90, -90, 1.3f, 13)
            .Piece("stool", 120, 180, 1.2f).Piece("rubber-plant", -180, 130).Who(Pemko, "hammer", -50, 195, 1.25f)),
        ("sun-patch", Indoors(Carrot).Window(-110, Sky)
            .With(d => d.Path("M-165 -40h110L170 205H-70Z", Honey.Alpha(0.3f))).Piece("fern", 175, 110, 1.3f)
            .Who(Pemko, "nap-curled", 30, 190, 1.4f)),
        ("washing-day", Day().Meadow().Put("places/home/washing", 0, -110, 0.95f).With(d => d.Sunflower(185, 190, 130))
            .Who(Pemko, "hum", -30, 200, 1.15f)),
        ("carrot-portrait", Day().Meadow().With(d => d.Cottage(150, 70, 0.6f, Cream, Carrot))
            .Piece("stump", 100, 200, 1.1f).Put("ui/carrot", 100, 105, 0.9f).Who(Pemko, "sketch", -90, 195, 1.2f)),
    ];

    /// <summary>
    /// Some poses bring their own props, which the scene therefore does not place: picnic adds a
    /// basket and a snack, kite the kite with its string, and butterfly a third butterfly beside
    /// the two put in as Scenery. In rain-at-last, Rain follows both figures so that it falls in
    /// front of them.
    /// </summary>
    private static (string Name, Snapshot Shot)[] Outdoors() =>
    [
        ("prize-carrot", Day().Field().Put("ui/carrot", 110, 40, 3.2f, -10).Who(Pemko, "cheer", -100, 195, 1.2f)),
        ("morning-rounds", Sunrise().Field().Piece("wheelbarrow", 140, 190).Who(Pemko, "water", -90, 195, 1.2f)),
        ("scarecrow", Sunset().Field().Piece("scarecrow", 90, 190, 1.3f).Scenery("gull", 100, -120, 0.8f)
            .Who(Pemko, "talk", -100)),
        ("buried-spoon", Day().Field().Put("Fish/runawayteaspoon", 10, -40, 0.8f, 20).Who(Pemko, "dig", -130)
            .Who(Chi, "dig", 140)),
        ("kite-weather", Day().Meadow().With(d => d.Mill(20, 50, 0.35f)).Who(Pemko, "kite", -120, 195, 1.2f)
            .Who(Tofu, "hop", 120, 195)),
        ("picnic", Day().Meadow().With(d => d.Tree(-170, 90, 0.8f, Leaf, Berry)).Piece("picnic-blanket", 10, 235, 1.3f)
            .Who(Pemko, "picnic", -70, 175).Who(Rosemary, "chew", 130, 170)),
        ("butterfly-visit", Day().Meadow().With(d => d.Bush(150, 150, 0.8f, Leaf.Right, Rose).Spikes(-170, 190, Plum))
            .Scenery("butterfly", 130, -40).Scenery("butterfly", -150, -10, 0.7f)
            .Who(Pemko, "butterfly", -10, 200, 1.35f)),
        ("counting-stars", Night().Meadow(Pine.Mix(Dusk, 0.4f)).Piece("telescope", 130, 190, 1.1f)
            .Who(Pemko, "stargaze", -80, 195, 1.2f)),
        ("fireflies", Night().Pond().Dim().Scenery("fireflies", 0, 40, 0.7f).Scenery("fireflies", 60, -40, 0.6f)
            .Glow(110, 150, 90).Piece("stone-lantern", 150, 210).Who(Pemko, "sit-ground", -90, 200, 1.15f)),
        ("duck-conference", Day().Pond().Scenery("duck", 40, 130, 0.8f).Scenery("duck", 120, 116, 0.55f)
            .Scenery("duck", 160, 145, 0.55f).Who(Pemko, "think", -120, 200, 1.15f)),
        ("rain-at-last", Overcast().Pond().Who(Pemko, "umbrella", -120, 200).Who(Elfie, "splash", 90, 165).Rain()),
    ];

    /// <summary>
    /// Lights are lined up by hand. In last-train, lamp-post and lamp-lit must share 140, 190 and
    /// 0.95, or the light comes off its post. In lighthouse the beam starts at 120, -95, which is
    /// also the centre of the Glow, so both have to move with the tower at x 120; the beam is
    /// painted before the tower, which covers its start. Fishing poses serve other scenes too:
    /// old-boot uses fish-miss and crab-standoff uses fish-bite, so changing those poses changes
    /// these pictures.
    /// </summary>
    private static (string Name, Snapshot Shot)[] ByTheWater() =>
    [
        ("sea-in-a-shell", Day().Beach().Scenery("sailboat", 140, 30, 0.6f).Put("Fish/starfish", 140, 185, 0.55f, 20)
            .Who(Pemko, "shell", -40, 200, 1.35f)),
        ("sandcastle", Day().Beach().Piece("sandcastle", 10, 215, 1.4f).Who(Pemko, "dig", -160, 190, 0.9f)
            .Who(Tofu, "ask", 160, 195)),
        ("pier-sunset", Sunset().Pier().Scenery("gull", -120, -110, 0.7f).Scenery("sailboat", -130, 30, 0.4f)
            .Who(Pemko, "sit-back", -20, 180, 1.2f)),
        ("the-verdict", Day().Pier().Piece("fish-crate", 0, 215, 0.8f).Who(Pemko, "think", -125)
            .Who(Bobo, "judge-fish", 120)),
        ("old-boot", Overcast().Pier().Piece("bollard", 110, 200, 1.2f).Put("Fish/oldboot", 110, 70, 1, -8)
            .Who(Pemko, "fish-miss", -90, 195, 1.2f)),
        ("lighthouse", Night().Sea().With(d => d.Path("M120 -95L-225 -170V-30Z", Honey.Alpha(0.25f))
            .Rock(120, 60, 1.2f, Stone).Lighthouse(120, 30, 0.36f).Path("M-225 140Q-60 100 80 225H-225Z", Pine)).Dim()
            .Glow(120, -95, 70).Who(Pemko, "look-out", -115, 195)),
        ("early-gulls", Sunrise().Pier().Scenery("gull", -140, -130).Scenery("gull", 100, -160, 0.7f)
            .Scenery("gull", 160, -80, 0.5f).Put("Items/morningloaf", 130, 170, 0.7f)
            .Who(Pemko, "stretch", -50, 195, 1.2f)),
        ("paper-boat", Day().Pond().With(d => d.Mill(-150, 60, 0.4f)).Put("Items/paperboat", 100, 105, 0.8f)
            .Who(Pemko, "wave", -90, 205, 1.15f)),
        ("crab-standoff", Sunset().Beach().Piece("parasol", 170, 140, 0.9f).Put("Fish/shorecrab", 80, 165, 1)
            .Who(Pemko, "fish-bite", -100, 195, 1.2f)),
        ("on-time", Day().Platform().Piece("station-clock", 0, 130, 1.1f).With(d => d.Suitcase(0, 200, 0.7f, Berry))
            .Who(Pemko, "wave", -130, 195).Who(Olson, "watch", 130, 195)),
        ("last-train", Night().Platform().Dim().Glow(140, -20, 170).Scenery("lamp-post", 140, 190, 0.95f)
            .Scenery("lamp-lit", 140, 190, 0.95f).Who(Pemko, "look-out", -70, 195, 1.2f)),
    ];

    /// <summary>
    /// Groups are ordered by depth. In a-local the back row comes first, at y 115 to 130 and a
    /// scale of 0.8, then the two at y 215 and 0.85, and last Pemko at 218 and 0.95, so nearer
    /// figures cover farther ones. In forecast the sun is a plain Circle at 150, -150 over a Glow
    /// with the same centre; move both together. In one-leaf the bonsai is put at y 105 to stand on
    /// the stump whose own y is 200.
    /// </summary>
    private static (string Name, Snapshot Shot)[] Visiting() =>
    [
        ("haggling", Indoors(Berry).Piece("shop-shelves", -150, 100).Put("Items/pricetag", 20, -80, 0.8f)
            .Piece("armchair", 10, 160).Who(Pemko, "browse", -130, 205).Who(Rira, "bargain", 140, 205)),
        ("chapter-nine", Indoors(Walnut).Window(0, Leaf.Top).Put("Items/lostpage", -120, -110, 0.6f, -20)
            .Put("Items/lostpage", 150, -140, 0.5f, 30).Piece("typewriter", 0, 190, 1.5f).Who(Pemko, "read", -140)
            .Who(Chi, "lose-pages", 130)),
        ("midnight-tea", Indoors(Plum).Window(0, Dusk.Darker(0.4f)).Dim().Glow(0, 60, 240)
            .Scenery("paper-lantern", -150, -225).Scenery("paper-lantern", 150, -225).Piece("low-table", 0, 225, 0.9f)
            .Who(Pemko, "tea", -135).Who(Momo, "pour", 135)),
        ("in-triplicate", Indoors(Dusk).Piece("filing-cabinet", -170, 110).Piece("filing-cabinet", 170, 110)
            .Put("Items/form12b", 0, -80, 1.1f, -6).Who(Pemko, "sketch", -100, 200).Who(Vuriz, "stamp", 110, 200)),
        ("one-leaf", Indoors(Pine).Window(-110, Sky).Piece("stump", 0, 200).With(d => Bonsai(d, 0, 105))
            .Who(Pemko, "nap", -140).Who(Moca, "admire", 140)),
        ("slightly-eaten", Indoors(Honey).Piece("wardrobe", -160, 110).Piece("longcase-clock", 175, 100)
            .Put("Items/nibblednovel", 0, 165, 0.7f).Who(Pemko, "think", -115, 200).Who(Rosemary, "chew", 115, 200)),
        ("first-customer", Sunrise().Meadow().Piece("stall", 20, 150, 1.05f).Who(Pemko, "stretch", -140, 205)
            .Who(Dawn, "bell", 140, 205)),
        ("lamp-talk", Night().Square().Dim().Glow(60, 90, 190).Piece("cloth-bolts", -175, 200)
            .Who(Pemko, "look-out", -70, 200).Who(Draper, "lantern", 120, 190)),
        ("hold-still", Day().Square().Who(Pemko, "idle", -100, 200, 1.15f).Glow(70, 130, 110)
            .Who(Pipi, "take-picture", 115, 200, 1.15f)),
        ("big-question", Sunset().Meadow().With(d => d.Tree(170, 90, 0.7f, Pine, Honey).Toadstool(0, 205, 0.8f, Berry))
            .Who(Pemko, "think", -95, 195, 1.15f).Who(Tofu, "ask", 105, 195, 1.15f)),
        ("forecast", Day().Square().Glow(150, -150, 120).With(d => d.Circle(150, -150, 36, Honey))
            .Who(Pemko, "talk", -110, 200).Who(Elfie, "umbrella", 110, 200)),
        ("a-local", Sunset().Meadow().With(d => d.Bunting(new(-230, -170), new(230, -170), 60))
            .Who(Vuriz, "idle", -150, 130, 0.8f).Who(Momo, "idle", -50, 115, 0.8f).Who(Olson, "salute", 50, 115, 0.8f)
            .Who(Dawn, "wave", 150, 130, 0.8f).Who(Chi, "wave", -140, 215, 0.85f).Who(Rira, "wave", 140, 215, 0.85f)
            .Who(Pemko, "cheer", 0, 218, 0.95f)),
        ("shiny-things", Night().Meadow(Plum).Glow(0, 150, 120).Put("Fish/runawayteaspoon", -10, 180, 0.5f)
            .Put("Items/brasskey", 30, 195, 0.45f).Who(Pemko, "nap-curled", -125, 195).Who(Sly, "admire", 130, 190)),
    ];

    /// <summary>
    /// Falling and Snow end their chains so that what comes down passes in front of the figure. In
    /// rainbow, With comes before Meadow, unlike in the other pictures, so that the ground covers
    /// the lower part of the rings. In snow-pemko the call to Fir is the argument of SnowPemko, so
    /// the tree is painted first and the snow figure after it.
    /// </summary>
    private static (string Name, Snapshot Shot)[] Seasons() =>
    [
        ("blossom", Day().Meadow().With(d => d.Tree(-130, 130, 1.1f, Rose, Cream).Tree(150, 100, 0.8f, Rose, Cream))
            .Who(Pemko, "cheer", 20, 205, 1.15f).Falling(Rose.Top)),
        ("heatwave", Day().Beach().Glow(0, -150, 130).With(d => d.Circle(0, -150, 40, Honey))
            .Piece("deckchair", -150, 190).Put("Items/watermelon", 140, 165, 0.9f)
            .Who(Pemko, "nap-curled", 0, 205, 1.1f)),
        ("leaf-pile", Sunset().Meadow(Honey.Mix(Leaf, 0.4f))
            .With(d => d.Tree(130, 120, 1.1f, Carrot, Honey).Bush(120, 205, 0.7f, Carrot.Right, Honey))
            .Who(Pemko, "sweep", -90, 200, 1.15f).Falling(Carrot)),
        ("snow-pemko", Overcast().Meadow(Cream).With(d => SnowPemko(d.Fir(-175, 90, 0.6f, Pine)))
            .Who(Pemko, "cheer", -90, 200, 1.1f).Snow()),
        ("lantern-night", Night().Square().Dim().Glow(0, -100, 260).Scenery("paper-lantern-lit", -140, -230)
            .Scenery("paper-lantern", -50, -210).Scenery("paper-lantern-lit", 50, -210).Who(Pemko, "dance", -80, 205)
            .Who(Pipi, "cheer", 95, 205)),
        ("rainbow", Day().With(Rainbow).Meadow().Who(Pemko, "look-out", -90, 200, 1.1f).Who(Elfie, "sing", 110, 200)),
    ];

    /// <summary>
    /// Sets the bonsai at a point, at 0.9 of its size; the using ends the shift and scale before
    /// the next thing in the chain is painted.
    /// </summary>
    private static void Bonsai(Drawing d, float x, float y)
    {
        using (d.At(x, y, 0.9f))
            d.Bonsai();
    }

    /// <summary>
    /// Makes the snow figure out of Pemko's own idle pose, so it follows a change to that pose or
    /// to how Pemko is drawn, and the idle entry has to stay in the pose book.
    /// </summary>
    private static void SnowPemko(Drawing d)
    {
        // The second function is asked about the paints of the figure. It mixes them with a
        // lightened Sky at 0.8 but hands Ink back unchanged, so whatever is drawn in Ink keeps its
        // contrast against the pale body.
        using (d.At(110, 195, 1.1f))
            d.Repainted(snow => Pemko.Draw(snow, "idle"),
                paint => paint == Ink ? paint : paint.Mix(Sky.Lighter(0.5f), 0.8f));
    }

    private static void Rainbow(Drawing d)
    {
        // The radii run 220, 205, 190, 175 and 160 from the outside in. With a width of 16 on a
        // step of 15, neighbouring bands overlap by 1 and no sky shows between them; keep the
        // width above the step. The cast gives the bracketed list a type, which Index needs.
        foreach (var (i, paint) in ((Paint[])[Berry, Carrot, Honey, Leaf, Dusk]).Index())
            d.Ring(20, 70, 220 - 15 * i, 220 - 15 * i, paint.Lighter(0.3f), 16);
    }
}
