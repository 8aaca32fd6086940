/*
 * Draws a character with a fan of quills behind the body and a camera in front when nothing is
 * held.
 */
namespace Art;

/// <summary>A hedgehog with a camera.</summary>
internal sealed class PipiFigure() : Figure("Pipi", Paper, 58, 140, NeighbourPoses.Pipi)
{
    private const int Quills = 11;

    public override float EyeLevel => -94;

    protected override float EyeSpread => 22;

    protected override Paint Belly => Cream;

    protected override void DrawBehind(Drawing drawing, Beat beat)
    {
        // Angles run from -200 to 20, centred on -90. The start and step suit 11 quills, so change
        // them along with Quills.
        for (var i = 0; i < Quills; i++)
            using (drawing.At(0, -76, degrees: i * 22 - 200))
                drawing.Ellipse(70 + beat.Rise * 2, 0, 24, 14, Walnut.Darker(i % 2 == 0 ? 0.1f : 0.22f));
    }

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Lips(drawing.Ellipse(Nose, -84, 7, 5.5f, Ink), Nose, -74, mouth);

    protected override void DrawOnTop(Drawing drawing, Posture posture)
    {
        // A held prop hides this camera, so poses that hold one don't show two.
        if (posture.Held.IsEmpty)
            using (drawing.At(7, -34))
                ToolProps.Camera(drawing, default);
    }
}
