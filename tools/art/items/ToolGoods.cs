/*
 * Maps each trade tool's key to an action that draws it about the origin on the Drawing it is
 * handed. Nothing is drawn until a caller looks up an action and runs it, and the class keeps no
 * state between calls. Within an action the calls are chained and later shapes cover earlier ones,
 * so their order is the layering, from the back to the front. The two timepieces share Dial for
 * their faces; the other tools are complete in their own entries.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The tools of the neighbours' trades, by their keys.</summary>
public static class ToolGoods
{
    /// <summary>
    /// Each read builds a new dictionary, so a caller with many lookups should keep the result. The
    /// entries are set through the indexer, so a repeated key would silently replace the earlier
    /// tool instead of failing. Times counts from 0, and remainders of its index vary the repeats:
    /// the tape measure's six ticks stand at x 6, 14 and so on to 46, ending at y 26 and 30 in
    /// turn. Its tape comes before the round case, which therefore hides the tape's near end;
    /// swapping the two would lay the tape across the case.
    /// </summary>
    public static Dictionary<string, Action<Drawing>> All => new()
    {
        ["bonsaiwire"] = d => d.Times(5,
            i => d.Ring(-12 + i * 5, 4 - i * 2, 33, 36, i % 2 == 0 ? Carrot.Right : Wood, 5))
            .Stroke("M38 8q4 28 16 36", Carrot.Right, 5).Rect(-12, -46, 18, 22, Pine, 4, -8),
        ["tapemeasure"] = d => d.Rect(-14, 18, 68, 20, Honey, 2)
            .Times(6, i => d.Line(6 + i * 8, 20, 6 + i * 8, 26 + i % 2 * 4, Walnut, 2))
            .Rect(50, 15, 6, 28, Steel, 2).Plump("M-52 0a36 36 0 0 1 72 0V14L0 38H-40Q-52 38-52 26Z", Berry)
            .Circle(-17, 0, 18, Cream).Circle(-17, 0, 6, Steel),
        ["rolloffilm"] = d => d.Path("M0-24H52V8Q30 8 28 30H0Z", Walnut.Right, 4)
            .Times(4, i => d.Rect(14 + i * 10, -20, 5, 6, Cream, 1))
            .Rect(-28, -52, 18, 14, Steel, 3).Plump(CardPath(-46, -38, 54, 82, 4), Honey).Rect(-46, -8, 54, 24, Berry)
            .Stroke("M-45-38H7M-45 44H7", Ink.Top, 9).Circle(-20, 4, 7, Cream),
        ["lenscap"] = d => d.Stroke("M26 22C62 30 50 62 22 48", Berry, 3.5f)
            .Posed(-6, -6, 0, 1, _ => d.Path(StarPath(0, 0, 43, 40, 24), Ink.Top, 2)
                .Circle(0, 0, 33, Dusk.Right).Paired(_ => d.Rect(24, -11, 14, 22, Dusk.Top, 4))
                .Path(StarPath(0, 0, 13, 8, 6), Sky, 2).Gleam("M-19-19q8-8 19-8", 3)),
        ["rubberstamp"] = d => d.Ring(24, 46, 26, 8, Berry, 3.5f)
            .Tilted(-14, _ => d.Path("M-7-26H7L13 10H-13Z", Walnut, 3)
                .Plump(OvalPath(0, -34, 20, 18), Walnut.Top).Rect(-35, 22, 70, 12, Berry, 3)
                .Plump(CardPath(-40, 4, 80, 23, 6), Wood)),
        ["raingauge"] = d => d.Rect(-18, -18, 36, 66, Sky, 9).Rect(-14, 36, 28, 8, Teal, 4)
            .Path("M-32-32H32L14-12H-14Z", Carrot, 5)
            .Times(5, i => d.Line(-14, -2 + i * 8, -4 + i % 2 * 6, -2 + i * 8, Dusk, 2.4f))
            .Line(-26, 50, 26, 50, Walnut, 8)
            .Path("M0-60q14 18 0 20q-14-2 0-20Z", Teal),
        ["spottedumbrella"] = d => d.Tilted(18, _ => d.Stroke("M0-52V42q0 11-10 11t-10-10", Walnut, 5.5f)
            .Marked("M-52 4C-50-60 50-60 52 4q-13-12-26 0q-13-12-26 0q-13-12-26 0q-13-12-26 0Z", Leaf,
                _ => d.Specks(Cream, 6, -32, -16, -12, -32, -4, -13, 18, -28, 32, -12))),
        ["spoolofsilk"] = d => d.Ellipse(-6, 38, 36, 12, Wood.Right).Plump("M-32-34V32a26 9 0 0 0 52 0V-34Z", Plum.Top)
            .Times(5, i => d.Stroke($"M-31 {-16 + i * 10}q25 10 50-3", Plum, 2)).Ellipse(-6, -36, 36, 12, Wood)
            .Ellipse(-6, -37, 8, 3.5f, Walnut)
            .Stroke("M20 6C52 4 30 36 54 44", Plum.Top, 3),
        ["lightbulb"] = d => d.Plump("M-15 26C-16 8-36 4-36-18C-34-62 34-62 36-18C36 4 16 8 15 26Z", Honey.Top)
            .Stroke("M-5 24L-12-14l8 6l4-8l4 8l8-6L5 24", Carrot, 2.6f).Circle(0, 47, 8, Ink.Top)
            .Rect(-17, 24, 34, 24, Steel, 5)
            .Stroke("M-15 32h30M-15 40h30", Steel.Right, 2.5f).Gleam("M-26-22q2-14 14-19"),
        ["stationwhistle"] = d => d.Stroke("M36-6C66-34 20-62 14-40S30-18 36-6", Berry, 3.5f)
            .Plump("M-54-14H14A30 30 0 1 1-15 10L-54 4Z", Steel.Top).Rect(-18, -15, 13, 9, Ink.Top, 2)
            .Circle(13, 15, 13, Steel).Gleam("M-46-7h20", 3),
        ["pocketwatch"] = d => d.Stroke("M4-48C40-66 60-30 48 6", Brass.Right, 3).Ring(0, -44, 9, 8, Brass, 4)
            .Rect(-6, -38, 12, 10, Brass.Right, 2)
            .Posed(0, 10, 0, 1, _ => Dial(d, Brass)),
        ["alarmclock"] = d => d.Paired(_ => d.Line(18, 34, 30, 50, Walnut, 7)
            .Posed(27, -31, 36, 1, _ => d.Path("M-17 4a17 17 0 0 1 34 0Z", Honey, 3)))
            .Stroke("M0-30v-14m-6 0h12", Walnut, 4).Posed(0, 7, 0, 1, _ => Dial(d, Berry)),
        ["shears"] = d => d.Tilted(28, _ => d.Paired(_ => d.Path("M-8 8Q-12-26 16-54Q12-18 4 8Z", Steel.Top, 3)
            .Line(-2, 4, -12, 18, Berry, 8).Ring(-18, 34, 12, 17, Berry, 7)).Circle(0, -2, 5.5f, Brass)),
        ["gardentrowel"] = d => d.Tilted(-140, _ => d.Line(0, -20, 0, 4, Steel.Right, 7).Rect(-9, -60, 18, 44, Leaf, 9)
            .Circle(0, -51, 3, Cream)
            .Marked("M-23 0H23Q28 34 0 60Q-28 34-23 0Z", Steel.Top, _ => d.Rect(-30, 0, 30, 62, Steel)
                .Ellipse(4, 58, 24, 17, Walnut))),
    };

    /// <summary>
    /// Draws the face about the origin with a radius of 40, so the caller moves it into place with
    /// Posed: 10 down for the pocket watch and 7 down for the alarm clock. Radial repeats one
    /// upright tick twelve times inside the cream disc of radius 31. The pin comes last, in the
    /// rim's colour, to cover the bend where the hands meet.
    /// </summary>
    private static void Dial(Drawing d, Paint rim) => d.Plump(OvalPath(0, 0, 40, 40), rim).Circle(0, 0, 31, Cream)
        .Radial(12, _ => d.Line(0, -26, 0, -24, Walnut, 2.2f)).Stroke("M-7-19L0 0L12 7", Ink, 3.5f)
        .Circle(0, 0, 3.5f, rim);
}
