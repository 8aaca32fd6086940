/*
 * Draws crops as they grow and are pulled up, along with a few things used in the field. Crops are
 * painted straight onto a Drawing, one per growth stage or harvest frame, while the hydrator and
 * stain are shaped on a Model. Growth pictures start from Mound and harvest pictures from Clods,
 * with the crop painted on top. Middle sets the height of the ground for the crops, and Leap ties
 * the flying soil to the rising crop.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>The field: crops from seed to harvest, and what helps them along.</summary>
internal sealed class Farm : Family
{
    /// <summary>
    /// Stages count from 0, so the last, 3, is the ripe one. The fertiliser pile uses the same
    /// count.
    /// </summary>
    private const int Stages = 4;
    private const int HarvestFrames = 5;

    /// <summary>How far the middle of a two-by-two footprint lies above its pivot.</summary>
    private const float Middle = 5;

    /// <summary>
    /// Height per harvest frame, with gains of 6, 9, 5 and 1 so the crop slows near the top. It
    /// needs one entry for each of HarvestFrames.
    /// </summary>
    private static readonly float[] Leap = [1, 7, 16, 21, 22];

    /// <summary>
    /// The harvested carrot's angle swings by an alternating 16 on top of a steady lean: -8, 5,
    /// -14, -1, -20.
    /// </summary>
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        Part("carrot", "icon", d => d.Root(3, 16, 18, -25)),
        Part("carrot", "seeds", d => Seeds(d, Paper)),
        .. Frames("carrot", "stage", Stages, CarrotStage),
        .. Frames("carrot", "harvest", HarvestFrames,
            (d, frame) => Clods(d, frame).Root(0, Middle + 9 + Leap[frame], 14, frame % 2 * 16 - 8 - frame * 3)),
        Part("watermelon", "icon", d => Melon(d.Rect(-9, 0, 18, 24, Cream, 2)
            .Rect(-9, 19, 18, 5, Berry, 2), 9.5f, 6.5f)),
        Part("watermelon", "seeds", d => Seeds(d, Ink)),
        .. Frames("watermelon", "stage", Stages, MelonStage),
        .. Frames("watermelon", "harvest", HarvestFrames,
            (d, frame) => Melon(Clods(d, frame), Middle + 5 + Leap[frame], 9)),
        .. Frames("fertiliser", "pile", Stages, Pile),
        .. Plain("soil-hydrator", 2, 2, Hydrator, "teal carrot"),
        .. Plain("stain", 2, 2, Stain, "walnut"),
    ];

    private static Drawing Mound(Drawing d) =>
        d.Ellipse(0, Middle, 7.5f, 3.6f, Soil.Darker(0.2f)).Ellipse(-0.3f, Middle + 0.7f, 6.6f, 3.1f, Walnut);

    private static void Seeds(Drawing d, Paint seed) =>
        Mound(d).Repeat(3, i => d.Ellipse(i * 2.8f - 3, Middle + 0.4f + i % 2 * 1.4f, 1, 0.6f, seed, i * 50 - 40));

    /// <summary>
    /// Clods spread and shrink with each frame, the outer ones from 4.5 to 12.3 off centre and the
    /// radius from 1.3 to 0.5. Dividing the leap by 2.5 or 3.5 keeps them below the crop.
    /// </summary>
    private static Drawing Clods(Drawing d, int frame) => d.Ellipse(0, Middle, 4.5f, 2.2f, Soil.Darker(0.4f))
        .Repeat(4, i => d.Circle((i - 1.5f) * (3 + frame * 1.3f), Middle + Leap[frame] / (2.5f + i % 2),
            1.3f - frame * 0.2f, Walnut));

    private static void CarrotStage(Drawing d, int stage)
    {
        var isRipe = stage == Stages - 1;
        // The crown climbs 0, 1, 2 and then jumps to 6, making room for the root that shows when
        // ripe.
        var (crown, length) = (Middle + (isRipe ? 6 : stage), 4.5f + stage * 2.4f);
        Mound(d).Blade(0, crown, length, 38, stage == 0 ? Leaf : Pine).Blade(0, crown, length, -38, Leaf.Darker(0.08f));
        if (stage > 0)
            d.Blade(0, crown, length + 2, 0, Leaf.Top);
        // Painted after the leaves so that the root's top hides where they begin.
        if (isRipe)
            d.Path($"M-3.6 {Middle}C-6 {Middle + 9} 6 {Middle + 9} 3.6 {Middle}Q0 {Middle - 2}-3.6 {Middle}Z", Carrot)
                .Stroke($"M-3.4 {Middle + 3.5f}h2.6M3.2 {Middle + 1.5f}h-2", Carrot.Right, 0.5f);
    }

    private static void MelonStage(Drawing d, int stage)
    {
        // Leaves come in left and right pairs, at -50, 50, -82, 82 and -114, growing from two to
        // five.
        Mound(d).Repeat(2 + stage, i => d.Blade(0, Middle + 1, 5 + stage * 2.3f,
            (i % 2 * 2 - 1) * (50 + i / 2 * 32), i % 3 == 0 ? Leaf : Pine));
        if (stage == 1)
            d.Flower(0, Middle + 4, 3, Honey, Carrot);
        else if (stage > 1)
            Melon(d, Middle + stage * 1.7f, stage * 4.5f - 4.5f);
    }

    /// <summary>
    /// Drawn at radius 10 and scaled to the radius asked for, so the details keep their
    /// proportions.
    /// </summary>
    private static void Melon(Drawing d, float y, float radius) => d.Placed(0, y, radius / 10, 12, () => d
        .Stroke("M0 8q0 4 3 3", Pine, 1).Blob(0, 0, 10, 8.5f, Leaf)
        .Stroke("M-2 7.6Q-11 0-3-7.4M0 7.8Q-2 0 0-7.8M2 7.6Q10 0 3-7.4", Pine, 1.5f));

    /// <summary>
    /// Each portion spent shrinks the heap by 0.18 and removes a sprout, leaving none at 3. The
    /// shadow is outside the scaling and keeps its size.
    /// </summary>
    private static void Pile(Drawing d, int spent) => d.Ellipse(0, Middle, 12, 6, ContactShadow)
        .Placed(0, Middle, 1 - spent * 0.18f, 0, () => d.Blob(-4, 2, 6.5f, 4.5f, Soil).Blob(4.5f, 2, 6, 4.5f, Soil)
            .Blob(0, 6 - spent, 6.5f, 5.5f, Walnut.Darker(0.15f + spent * 0.05f))
            .Stroke("M-7 3l3 1M3 8l2-2M5 1l3 1M-2 5l-2 2", Honey, 0.5f)
            .Repeat(Stages - 1 - spent, i => d.Blade(0, 10.5f - spent, 4, i * 55 - 50, Leaf)));

    private static void Hydrator(Model m)
    {
        m.Cone(10, 10, 0, 7, 6, 2, Stone);
        m.Drum(10, 10, 2, 5, 10, m.Main).Upright(d => d.Path("M-1 6C-5 1-3-1-1-1S3 1-1 6Z", Cream));
        m.Cone(10, 10, 12, 5.5f, 1, 4, Brass);
        m.Figure(10, 10, 16, 1, 8, d => d.Line(0, 0, 0, 5, Brass, 1.4f).Line(-5, 5, 5, 5, Brass, 1.4f)
            .Blob(0, 5.5f, 2, 2, m.Main)
            .Repeat(6, i =>
                d.Ellipse((i % 2 * 2 - 1) * (7.5f + i / 2 * 2), 6 - i / 2 * i / 2 * 1.4f, 0.8f, 1.1f, Water)));
    }

    private static void Stain(Model m) => m.Flat(d => d
        .Path("M4 8C1 2 10 1 12 4S20 6 17 11S14 19 9 16S1 15 4 8Z", Soil.Alpha(0.4f))
        .Circle(17.5f, 17, 1.4f, Soil.Alpha(0.4f)).Circle(9, 9, 3, Soil.Alpha(0.25f)));
}
