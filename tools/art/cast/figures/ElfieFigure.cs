/*
 * Draws a character whose eyes sit on raised bumps, so it replaces the eye drawing altogether and
 * has its own wide smile.
 */
namespace Art;

/// <summary>A frog in an orange scarf.</summary>
internal sealed class ElfieFigure() : Figure("Elfie", Leaf, 68, 128, NeighbourPoses.Elfie)
{
    public override float EyeLevel => -126;

    protected override Paint Belly => Honey.Lighter(0.5f);

    protected override void DrawEyes(Drawing drawing, Eyes eyes)
    {
        foreach (var side in Sides)
        {
            var x = 5 + side * 31;
            drawing.Circle(x, -124, 23, Fur).Ellipse(5 + side * 43, -92, 11, 7, Rose);
            // The pale eyeball appears just for eyes that show one; for others, such as Shut, the
            // lid is drawn straight onto the fur.
            if (eyes is Eyes.Open or Eyes.Wide or Eyes.Drowsy)
                drawing.Circle(x, EyeLevel, 14, Cream);
            FaceParts.Eye(drawing, x + 2, EyeLevel, side, eyes);
        }
    }

    protected override void DrawSnout(Drawing drawing, Mouth mouth)
    {
        if (mouth == Mouth.Smile)
            drawing.Stroke("M-16 -94q22 16 44 0", Ink, 3.5f);
        else
            using (drawing.At(Nose, -98, 1.5f))
                FaceParts.Lips(drawing, 0, 0, mouth);
    }

    protected override void DrawOnTop(Drawing drawing, Posture posture) =>
        DrawScarf(drawing, Carrot);
}
