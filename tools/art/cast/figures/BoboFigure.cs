/*
 * Draws one character's own parts for Figure: ears and tuft behind the body, vest bands, and a
 * snout with tusks.
 */
namespace Art;

/// <summary>A boar in a striped vest.</summary>
internal sealed class BoboFigure() : Figure("Bobo", Walnut.Darker(0.12f), 76, 160, NeighbourPoses.Bobo)
{
    public override float EyeLevel => -116;

    protected override float EyeSpread => 31;

    protected override void DrawBehind(Drawing drawing, Beat beat) => drawing
        .Path("M-58 -124L-62 -166L-26 -150ZM60 -124L66 -166L28 -150Z", Arms, 10)
        .Path("M-18 -154l2 -18l12 10l9 -17l8 17l11 -9l1 18Z", Feet, 5);

    protected override void DrawClothes(Drawing drawing) => drawing
        .Path("M-80 -76Q6 -50 80 -76V-26Q6 -6 -80 -26Z", Cream)
        .Stroke("M-80 -64Q6 -40 80 -64M-80 -44Q6 -22 80 -44", Dusk, 8);

    protected override void DrawSnout(Drawing drawing, Mouth mouth)
    {
        // Multiplying by side mirrors each tusk. With side 1 it starts 20 right of Nose, sweeps
        // out to 36, and ends at y -93, where the nose ellipse drawn next covers its root.
        foreach (var side in Sides)
            drawing.Path($"M{Nose + side * 20} -84q{side * 18} 0 {side * 16} -20q{side * -5} 11 {side * -16} 11Z",
                Cream, 3);
        drawing.Ellipse(Nose, -99, 22, 15, Rose).Ellipse(-2, -99, 3.5f, 5.5f, Feet).Ellipse(14, -99, 3.5f, 5.5f, Feet);
        FaceParts.Lips(drawing, Nose, -80, mouth);
    }
}
