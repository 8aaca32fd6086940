/*
 * Draws a drowsy character with curved horns, swaying ears, a shawl and a beard. The beard comes
 * before the nose and lips so that they stay on top.
 */
namespace Art;

/// <summary>A goat in a knitted shawl.</summary>
internal sealed class RosemaryFigure() : Figure("Rosemary", Stone.Mix(Paper, 0.62f), 58, 168, ShopkeeperPoses.Rosemary)
{
    public override float EyeLevel => -122;

    protected override float EyeSpread => 25;

    protected override Eyes UsualEyes => Eyes.Drowsy;

    protected override Paint Feet => Walnut;

    protected override void DrawBehind(Drawing drawing, Beat beat)
    {
        // With side 1 the horn leaves the head at 12, -160, reaches its tip at 50, -192 and
        // returns to 34, -154; side -1 mirrors it. The ear angle shrinks from 25 to 15 as Rise
        // goes from 0 to 1.
        foreach (var side in Sides)
            drawing.Path($"M{side * 12} -160q{side * 2} -40 {side * 38} -32q{side * -20} 8 {side * -16} 38Z", Wood, 5)
                .Ellipse(side * 62, -128, 24, 10, Arms, side * (25 - beat.Rise * 10));
    }

    protected override void DrawMarkings(Drawing drawing) => drawing
        .Ellipse(Nose, -101, 24, 19, Cream).Ellipse(-26, -140, 24, 30, Wood.Lighter(0.35f), 25);

    protected override void DrawClothes(Drawing drawing) => drawing
        .Path("M-62 -92Q6 -66 62 -92V-62L6 -30L-62 -62Z", Pine)
        .Stroke("M-58 -68L6 -39L58 -68", Honey, 3.5f);

    protected override void DrawSnout(Drawing drawing, Mouth mouth)
    {
        drawing.Path("M-3 -86h18q0 16 -9 24q-9 -8 -9 -24Z", Cream, 3).Ellipse(Nose, -108, 7, 4.5f, Rose.Right);
        FaceParts.Lips(drawing, Nose, -100, mouth);
    }
}
