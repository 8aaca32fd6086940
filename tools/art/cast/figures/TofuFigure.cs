/*
 * Draws a woolly character from rings of curls behind the body, a bare face with more curls on the
 * forehead, and a bell at the neck.
 */
namespace Art;

/// <summary>A small lamb with a bell.</summary>
internal sealed class TofuFigure() : Figure("Tofu", Cream, 52, 124, NeighbourPoses.Tofu)
{
    private static readonly Paint Skin = Rose.Mix(Paper, 0.55f);

    public override float EyeLevel => -86;

    protected override float EyeSpread => 19;

    protected override Paint Arms => Wood.Mix(Stone, 0.5f);

    protected override Paint Feet => Walnut;

    protected override void DrawBehind(Drawing drawing, Beat beat)
    {
        // Eleven curls, 29 degrees apart, span -145 to 145 around a pivot at y -66, leaving a gap
        // at the bottom. The smaller, shifted circle leaves a rim of the other colour on each
        // curl.
        for (var curl = -5; curl <= 5; curl++)
            using (drawing.At(0, -66, degrees: curl * 29))
                drawing.Circle(0, -48, 19, Paper).Circle(-2, -46, 16, Cream);
        // The ears follow the wool so that they lie over it.
        foreach (var side in Sides)
            drawing.Ellipse(3 + side * 62, -88, 21, 10, Arms, side * (20 + beat.Rise * 10));
    }

    protected override void DrawMarkings(Drawing drawing) => drawing
        .Ellipse(Nose, -82, 40, 29, Skin).Circle(-14, -113, 13, Cream).Circle(6, -111, 13, Cream)
        .Circle(26, -113, 13, Cream);

    protected override void DrawClothes(Drawing drawing) => drawing
        .Stroke("M-52 -58Q6 -36 54 -58", Dusk, 7).Circle(Nose, -39, 9, Honey).Line(Nose, -37, Nose, -32, Walnut, 2.5f);

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Lips(drawing.Ellipse(Nose, -79, 5, 3.5f, Berry), Nose, -72, mouth);
}
