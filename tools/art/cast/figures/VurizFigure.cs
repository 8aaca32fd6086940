/*
 * Draws a character with tusks, muzzle pads, spectacles and a bow tie. It has no lips, so Smile
 * and Sad look the same.
 */
namespace Art;

/// <summary>A walrus in spectacles.</summary>
internal sealed class VurizFigure() : Figure("Vuriz", Paint.Rgb(0x9aa7b8), 78, 176, NeighbourPoses.Vuriz)
{
    public override float EyeLevel => -128;

    protected override float EyeSpread => 29;

    protected override Paint Arms => Fur.Right;

    protected override void DrawClothes(Drawing drawing) => drawing
        .Path("M6 -48l-19 -11v22zM6 -48l19 -11v22z", Plum, 2);

    protected override void DrawSnout(Drawing drawing, Mouth mouth)
    {
        if (mouth is Mouth.Laugh or Mouth.Round)
            drawing.Ellipse(Nose, -87, 9, 9, Ink);
        // Tusks begin under the pads, which are drawn over their tops. The 0.5 allows for the
        // width of 11: left edges at -17 and 18 put both centres 17.5 from x 6. The spectacles use
        // EyeSpread and EyeLevel, so they follow the eyes.
        foreach (var side in Sides)
            drawing.Rect(0.5f + side * 17.5f, -98, 11, 42, Cream, 5).Ellipse(Nose + side * 17, -102, 22, 15, Paper)
                .Ring(Nose + side * EyeSpread, EyeLevel, 15, 15, Ink, 3);
        drawing.Ellipse(Nose, -112, 9, 6, Ink).Stroke("M-8 -130q14 -7 28 0", Ink, 3);
    }

    protected override void DrawRestingArm(Drawing drawing, int side) => drawing
        .Ellipse(4 + side * 64, -50, 13, 24, Arms, side * 20);
}
