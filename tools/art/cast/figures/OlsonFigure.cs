/*
 * Draws a winged character with cheek patches, a tie and watch chain, a cap over the head, and a
 * beak that replaces the shared mouth shapes.
 */
namespace Art;

/// <summary>A puffin in a station master's cap.</summary>
internal sealed class OlsonFigure() : Figure("Olson", Ink.Mix(Dusk, 0.42f), 60, 160, NeighbourPoses.Olson)
{
    public override float EyeLevel => -110;

    protected override float EyeSpread => 26;

    protected override Paint Belly => Cream;

    protected override Paint Arms => Fur.Mix(Ink, 0.5f);

    protected override Paint Feet => Carrot;

    protected override bool HasWings => true;

    protected override void DrawMarkings(Drawing drawing) => drawing
        .Ellipse(-15, -106, 28, 29, Cream).Ellipse(27, -106, 28, 29, Cream);

    protected override void DrawClothes(Drawing drawing) => drawing
        .Path("M6 -70l-7 24l7 9l7 -9Z", Berry, 3).Stroke("M22 -38q8 12 18 -2", Honey, 3).Circle(22, -38, 5, Honey);

    protected override void DrawSnout(Drawing drawing, Mouth mouth)
    {
        // The open mouth goes under the beak, whose tip is at y -80, so just the part below it,
        // down to -71, shows. Smile and Sad both leave the beak closed.
        if (mouth is Mouth.Laugh or Mouth.Round)
            drawing.Ellipse(Nose, -81, 10, 10, Carrot.Right).Ellipse(Nose, -82, 6, 6, Ink);
        drawing.Path("M6 -114Q30 -98 6 -80Q-18 -98 6 -114Z", Carrot, 4).Stroke("M-5 -103Q6 -117 17 -103", Honey, 5)
            .Stroke("M-2 -96Q6 -89 14 -96", Berry, 3);
    }

    /// <summary>
    /// Crown, band, peak and badge are stacked in that order, each overlapping the one before where
    /// they meet.
    /// </summary>
    protected override void DrawOnTop(Drawing drawing, Posture posture) => drawing
        .Path("M-38 -144L-46 -172Q2 -188 50 -172L42 -144Z", Dusk, 6).Rect(-42, -153, 88, 11, Berry, 4)
        .Path("M-42 -143H46Q10 -122 -42 -143Z", Ink, 4).Circle(Nose, -165, 7, Honey);
}
