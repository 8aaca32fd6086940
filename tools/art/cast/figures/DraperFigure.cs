/*
 * Draws a character whose patterned wings and antennae sway together behind the body, with stripes
 * on the body and a collar over everything.
 */
namespace Art;

/// <summary>A moth with patterned wings and a fur collar.</summary>
internal sealed class DraperFigure() : Figure("Draper", Plum.Mix(Paper, 0.62f), 50, 150, ShopkeeperPoses.Draper)
{
    public override float EyeLevel => -108;

    protected override float EyeSpread => 21;

    protected override Paint Arms => Plum;

    protected override void DrawBehind(Drawing drawing, Beat beat)
    {
        // One wing and its antenna are described for the right and mirrored for a negative side.
        // Sharing one transform, pivoted at y -70, makes both move as one.
        foreach (var side in Sides)
            using (drawing.At(0, -70, degrees: side * beat.Rise * -5, mirror: side < 0))
                drawing.Ellipse(58, 30, 34, 24, Dusk.Right, 35).Ellipse(66, -24, 46, 33, Dusk, -35)
                    .Circle(78, -32, 15, Paper).Circle(78, -32, 8, Carrot).Circle(68, 37, 7, Honey)
                    .Ellipse(30, -103, 21, 9, Honey, -50).Stroke("M10 -76Q18 -94 38 -112", Walnut, 3);
    }

    protected override void DrawClothes(Drawing drawing) => drawing
        .Stroke("M-50 -42Q4 -28 50 -42M-50 -24Q4 -10 50 -24", Plum.Top, 6);

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Lips(drawing, Nose, -96, mouth);

    protected override void DrawOnTop(Drawing drawing, Posture posture)
    {
        // Squaring tuft bends the row into a collar: x -38, -18, 2, 22, 42 gets y -72, -66, -64,
        // -66, -72.
        for (var tuft = -2; tuft <= 2; tuft++)
            drawing.Circle(2 + tuft * 20, -64 - tuft * tuft * 2, 14, Cream);
        drawing.Circle(Nose, -60, 6, Berry);
    }
}
