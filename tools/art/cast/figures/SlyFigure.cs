/*
 * Draws a winged character with a long tail that swings on the beat, a crest, a pale front, and a
 * necklace over the chest.
 */
namespace Art;

/// <summary>A magpie wearing somebody's necklace.</summary>
internal sealed class SlyFigure() : Figure("Sly", Ink.Mix(Dusk, 0.25f), 54, 166, VisitorPoses.Sly)
{
    public override float EyeLevel => -120;

    protected override float EyeSpread => 22;

    protected override Eyes UsualEyes => Eyes.Drowsy;

    protected override Paint Belly => Cream;

    protected override Paint Arms => Dusk;

    protected override Paint Feet => Stone.Right;

    protected override bool HasWings => true;

    protected override void DrawBehind(Drawing drawing, Beat beat)
    {
        // The tail turns about its root at -36, -28. The crest is drawn outside this transform, so
        // it doesn't swing with the tail.
        using (drawing.At(-36, -28, degrees: 24 + beat.Rise * 8))
            drawing.Ellipse(-44, 6, 48, 9, Dusk, -8).Ellipse(-50, -4, 56, 11, Teal.Right);
        drawing.Path("M14 -164Q-6 -190 -34 -178Q-18 -174 -18 -160Z", Fur, 4);
    }

    protected override void DrawMarkings(Drawing drawing) => drawing
        .Ellipse(-16, -119, 15, 12, Cream, 14).Ellipse(28, -119, 15, 12, Cream, -14);

    /// <summary>
    /// The chain's curve bottoms out near y -70, so the pendant, which starts at 6, -71, hangs from
    /// its lowest point.
    /// </summary>
    protected override void DrawClothes(Drawing drawing) => drawing
        .Stroke("M-52 -88Q6 -52 54 -88", Honey, 4).Path("M6 -71l9 10l-9 12l-9 -12Z", Berry, 3);

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Beak(drawing, Nose, -110, Stone, mouth);
}
