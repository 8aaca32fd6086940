/*
 * Draws a winged character with ear tufts, pale eye discs, a feathered front and a beak.
 */
namespace Art;

/// <summary>A plum-coloured owl.</summary>
internal sealed class MomoFigure() : Figure("Momo", Plum, 66, 158, ShopkeeperPoses.Momo)
{
    public override float EyeLevel => -104;

    protected override float EyeSpread => 25;

    protected override Paint Belly => Fur.Lighter(0.65f);

    protected override Paint Arms => Fur.Right;

    protected override bool HasWings => true;

    protected override void DrawBehind(Drawing drawing, Beat beat) => drawing
        .Path("M-58 -112L-56 -172L-16 -150ZM58 -112L56 -172L16 -150Z", Arms, 3);

    /// <summary>
    /// The discs are centred on x 6, 25 to either side, the same distance as EyeSpread; change them
    /// together.
    /// </summary>
    protected override void DrawMarkings(Drawing drawing) => drawing
        .Circle(-19, -106, 27, Cream).Circle(31, -106, 27, Cream);

    /// <summary>
    /// Four scallops of 14 run from -22 to 34, and three below from -15 to 27, half a scallop in,
    /// so the rows interlock.
    /// </summary>
    protected override void DrawClothes(Drawing drawing) => drawing
        .Stroke("M-22 -46q7 8 14 0q7 8 14 0q7 8 14 0q7 8 14 0M-15 -30q7 8 14 0q7 8 14 0q7 8 14 0", Plum, 3.5f);

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Beak(drawing, Nose, -98, Honey, mouth);
}
