/*
 * Maps each creature's key to an action that draws it about the origin on the Drawing it is given.
 * These animals have no common body like that of FinnedFish, so most are written out whole, from
 * the back layer to the front. Claw, Lobster and Eel hold the shapes that several entries share
 * and take colours, sizes or a path to tell them apart. The actions keep no state, and nothing is
 * painted until one is run.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The living catches that are not shaped like a fish, by their keys.</summary>
public static class WaterCreatures
{
    /// <summary>
    /// Every read makes a new dictionary, and a repeated key would replace the earlier entry
    /// without an error. Limbs and feelers mostly come before the body so that it covers their
    /// roots. The jellyfish's five tentacles, for one, start at y 4 under the bell and end at 42
    /// and 52 in turn, as i % 2 adds 10 to every second one. The oarfish strokes its crest first
    /// and passes the resulting Drawing on to Eel, which puts the head over the crest's foot. In
    /// the calls to Paired only one side's limbs are written.
    /// </summary>
    public static Dictionary<string, Action<Drawing>> All => new()
    {
        ["shorecrab"] = d => d
            .Paired(_ => d.Stroke("M26 12q18 0 24 14M24 20q14 4 16 18M16 24q8 6 8 18M26-2q16-4 14-18", Carrot.Right, 5)
                .Posed(40, -28, 10, 1, _ => Claw(d, Carrot)))
            .Plump(OvalPath(0, 8, 34, 23), Carrot).SmilingFace(0, 5),
        ["starfish"] = d => d.Tilted(12, _ => d.Path(StarPath(0, 0, 47, 21), Rose.Mix(Carrot, 0.4f), 14)
            .Radial(5, _ => d.Specks(Cream, 2.2f, 0, -41, 0, -32, 0, -23)).SleepingFace(0, -1, 0.8f)),
        ["pinkshrimp"] = d => d.Stroke("M-26-30Q-10-60 40-48M-30-28Q-50-40-54-14", Berry, 2)
            .Stroke("M-8-8l-6 14M4-8l-4 14M14-2l-9 10", Berry.Top, 3).Path("M0 36l-26-8l6 12l-4 13Z", Berry.Top, 4)
            .Stroke("M0-20C40-20 42 34 2 37", Rose, 22).Path("M4-34Q-26-42-42-18Q-20-2 4-8Z", Rose, 4)
            .Stroke("M6-30l-3 20M28-18l-14 12M39 6l-18 1M29 37l-11-13", Berry.Top, 2.5f).BeadEye(-23, -22),
        ["moonjelly"] = d => d.Times(5,
            i => d.Stroke($"M{-28 + i * 14} 4q-8 12 0 22t0 {16 + i % 2 * 10}", Plum.Lighter(0.45f), 5))
            .Plump("M-44 4C-48-62 48-62 44 4q-11 12-22 2q-11 12-22 0q-11 12-22 0q-11 10-22-2Z", Sky.Mix(Plum, 0.25f))
            .Gleam("M-31-19q5-14 18-18").SleepingFace(0, -14),
        ["seahorse"] = d => d.Path("M12-4l22-8q6 14-2 26l-20-6Z", Carrot, 3)
            .Path(StarPath(2, -36, 22, 13, 8), Carrot, 2)
            .Stroke("M4 16Q16 50-6 50Q-22 46-14 35Q-8 32-6 38", Honey, 9).Stroke("M-6-32l-26 8", Honey, 10)
            .Path("M10-30Q22 0 10 28Q-26 18-16-4Q-10-14-4-22Z", Honey, 4).Circle(0, -34, 15, Honey)
            .Stroke("M-14-1h12M-15 7h13M-10 15h10", Wood, 2.5f).BeadEye(-4, -35),
        ["littleoctopus"] = d => d
            .Paired(_ => d.Stroke("M20 8Q44 30 50 8M14 14Q26 50 42 36M5 16Q4 48 16 48", Berry.Mix(Plum, 0.3f), 11)
                .Specks(Rose, 2, 40, 21, 29, 38, 9, 42))
            .Plump(OvalPath(0, -14, 34, 35), Berry.Mix(Plum, 0.3f).Top).Gleam("M-22-28q4-10 13-13").SmilingFace(0, -4),
        ["inkwellsquid"] = d => d.Specks(Dusk.Darker(0.5f), 8, -42, 40).Specks(Dusk.Darker(0.5f), 3, -52, 24)
            .Tilted(24, _ => d
                .Times(5, i => d.Stroke($"M{-14 + i * 7} 16q{i * 3 - 10} 14 {i * 3 - 6} {30 + i % 2 * 6}", Rose.Right,
                    5))
                .Path("M0-56L30-26H-30Z", Rose.Right, 5).Plump("M0-54Q26-26 21 22H-21Q-26-26 0-54Z", Rose.Top)
                .Specks(Berry, 2, -5, -28, 5, -20, -7, -14).SmilingFace(0, 5, 0.8f)),
        ["thornbackray"] = d => d.Tilted(-20, _ => d.Stroke("M0 20Q-2 48 18 54", Steel.Right, 5)
            .Plump("M0-46Q20-26 56-10Q24 6 0 32Q-24 6-56-10Q-20-26 0-46Z", Steel)
            .Paired(_ => d.Specks(Cream, 2.6f, 30, -10, 17, 0, 0, 6, 0, 16)).SmilingFace(0, -22, 0.8f)),
        ["bluelobster"] = d => Lobster(d, Dusk.Mix(Teal, 0.2f), 1.15f),
        ["crayfish"] = d => d.Posed(0, 0, -50, 0.92f, _ => Lobster(d, Walnut.Mix(Berry, 0.4f), 0.75f)),
        ["congereel"] = d => Eel(d, "M-38-28C40-58 56-2 2 2C-52 6-32 56 46 34", Plum.Mix(Stone, 0.4f)
            .Right, Plum.Top, 19, -38, -30),
        ["silvereel"] = d => Eel(d, "M-44-26C-20-40-36 40-10 38S0-34 24-34S36 20 52 26", Sky.Mix(Steel, 0.5f), Dusk, 12,
            -44, -27),
        ["ribbonoarfish"] = d => Eel(d.Stroke("M-38-10q-10-26 2-40M-34-10q0-24 16-34M-40-8q-16-12-14-30", Berry, 3),
            "M-40-4C-10-26 46-40 44-4C42 26-30 8-24 34C-20 50 24 46 48 40", Ivory, Berry, 15, -40, -5),
        ["hermitcrab"] = d => d.Stroke("M-14 24l-8 18M0 26l-2 18M12 26l6 16M-30 6l-4-20M-18 4v-18", Berry, 5)
            .Ellipse(-20, 16, 20, 15, Berry).BeadEye(-34, -16, 5).BeadEye(-18, -16, 5)
            .Path("M20-28L50-38L44-4Z", Teal.Right, 6).Plump(OvalPath(18, 2, 31, 31), Seawater)
            .Stroke("M20 2q-8-2-4-9q12-8 18 6q2 18-18 17q-20-4-16-24", Teal.Right, 3)
            .Posed(-40, 28, -80, 0.8f, _ => Claw(d, Berry.Top)),
        ["seaurchin"] = d => d.Path(StarPath(0, 0, 54, 26, 18), Plum.Right, 2)
            .Tilted(10, _ => d.Path(StarPath(0, 0, 44, 26, 18), Plum, 2))
            .Circle(0, 0, 28, Plum.Top).SmilingFace(0, -1),
        ["nautilus"] = d => d.Stroke("M-22 20q-18-4-30 4M-22 26q-16 2-26 14M-18 30q-8 6-12 16", Rose, 5)
            .Marked(OvalPath(10, -4, 42, 42), Ivory,
                _ => d.Posed(8, 0, 0, 1,
                    _ => d.Radial(11, _ => d.Path("M0-12Q12-28 2-50H16Q18-26 0-12Z", Carrot.Right))))
            .Circle(8, 0, 9, Wood).Path("M-34 4Q-8 4 2 34Q-28 42-34 4Z", Rose, 4).BeadEye(-19, 21),
        ["tadpole"] = d => d.Path("M-6-16C20-22 22 8 56-22C50 26 20 6 0 24Z", Leaf.Top, 3)
            .Stroke("M0 4C22-6 30 14 50-12", Pine, 4)
            .Plump(OvalPath(-20, 8, 29, 25), Pine.Mix(Leaf, 0.5f)).SmilingFace(-22, 5, 0.9f),
        ["ramshornsnail"] = d => d.Stroke("M-42 6l-8-20M-34 6l2-20", Wood.Top, 4)
            .Path("M-50 12Q-38-6-26 14L52 38H-30Q-52 36-50 12Z", Wood.Top, 3)
            .Plump(OvalPath(10, -2, 35, 35), Berry.Mix(Walnut, 0.5f))
            .Stroke("M10-2q-8 0-6-8q12-10 20 6q2 20-18 18q-22-6-16-28q10-16 30-10", Rose, 3.5f).BeadEye(-39, 15, 3.5f),
        ["crestednewt"] = d => d.Stroke("M-18 4l-8 20l-7 3M14 10l4 20l-7 4", Carrot, 6)
            .Path("M-26-12l6-14l7 9l8-13l6 13l10-9l3 14l11-3l-2 16Z", Carrot, 3)
            .Path("M-30-14Q0-16 26 0Q48 8 46-34Q68 26 18 18Q-10 16-30 8Z", Pine.Right, 3)
            .Ellipse(-36, -3, 19, 14, Pine.Right)
            .Specks(Honey, 2.4f, -12, 0, 0, 6, 10, 1, 24, 10).Circle(-39, -8, 6, Cream).BeadEye(-39, -8)
            .Stroke("M-50 2q6 5 13 2", Cream, 2),
        ["divingbeetle"] = d => d.Tilted(-25, _ => d
            .Paired(_ => d.Stroke("M18-16l16-8l2-10M22 0l18 2l6 10M18 16l18 12l4 18M6-38q4-12 14-14", Walnut, 4))
            .Circle(0, -28, 15, Pine).Ellipse(0, 6, 28, 35, Honey).Ellipse(0, 5, 23, 32, Pine.Right)
            .Line(0, -24, 0, 36, Leaf, 2)
            .Gleam("M-14-8q-4 10-2 18").BeadEye(-7, -34, 3.4f).BeadEye(7, -34, 3.4f).Circle(0, 46, 9, Seawater)),
        ["pondterrapin"] = d => d.Stroke("M-16 16l-6 14M26 16l6 14M40 12l14 2M-24 8l-14-8", Leaf, 12)
            .Ellipse(-42, -6, 15, 13, Leaf)
            .Plump("M-30 14C-30-46 44-46 44 14Z", Walnut)
            .Stroke("M-4-16h20l7 14l-7 14h-20l-7-14ZM-11-2h-14M23-2h16M-4-16l-5-9M16-16l5-9", Wood, 2.5f)
            .Line(-30, 15, 44, 15, Honey, 7).BeadEye(-45, -9, 3.5f).Stroke("M-52 0q4 3 8 1", Ink, 1.8f),
    };

    /// <summary>
    /// Draws an upright claw about the origin, its base at y 14 and its open tips near -18. Callers
    /// turn and scale it through Posed: the hermit crab's is turned by -80 at 0.8, and the
    /// lobsters' size comes from their claws argument.
    /// </summary>
    private static void Claw(Drawing d, Paint shell) =>
        d.Path("M0 14C-20 10-16-14-5-18L0-2L7-17C18-10 18 10 0 14Z", shell, 2);

    /// <summary>
    /// The limbs, feelers and tail fan go first so that the body hides where they join. The tail is
    /// then built from its end towards the body: the three rings sit at y 37, 27 and 17 with half
    /// widths of 10, 12 and 14, each overlapping the one before, and the middle one takes the top
    /// shade to set them apart. The claws argument scales only the claws, so 1.15 and 0.75 make a
    /// lobster and a crayfish from one shape.
    /// </summary>
    private static void Lobster(Drawing d, Paint shell, float claws) => d
        .Paired(_ => d.Stroke("M10 0l20 4l4 8M10 8l16 8l2 8M10-8q20 0 22-14", shell.Right, 4.5f)
            .Stroke("M3-26q0-20 12-28", shell.Right, 2).Posed(34, -32, 14, claws, _ => Claw(d, shell))
            .Ellipse(8, 48, 11, 7, shell.Right, 30))
        .Times(3, i => d.Ellipse(0, 37 - i * 10, 10 + i * 2, 8, i == 1 ? shell.Top : shell))
        .Ellipse(0, -7, 16, 23, shell.Top).BeadEye(-7, -17, 3.5f).BeadEye(7, -17, 3.5f);

    /// <summary>
    /// Strokes one spine three times: the fin 5 higher, the body over it, then a thin stripe low on
    /// the body. With a girth of 19 the fin reaches 7.6 + 5 = 12.6 above a level stretch of spine
    /// and the body 9.5, so about 3 of fin shows. The stripe's offset and width follow the girth,
    /// which keeps it within the body. The head is placed separately, so headX and headY must stay
    /// close to the spine's first point.
    /// </summary>
    private static void Eel(Drawing d, string spine, Paint body, Paint fin, float girth, float headX, float headY) => d
        .Posed(1, -5, 0, 1, _ => d.Stroke(spine, fin, girth * 0.8f)).Stroke(spine, body, girth)
        .Posed(0, girth * 0.22f, 0, 1, _ => d.Stroke(spine, body.Top, girth * 0.3f))
        .Ellipse(headX, headY + 1, girth * 0.5f + 6, girth * 0.5f + 2, body, -15).BeadEye(headX - 3, headY - 1, 3.6f);
}
