/*
 * Draws a character with ears that twitch on the beat, a pale blaze down the face, and a scarf
 * that depends on the stance.
 */
namespace Art;

/// <summary>A guinea pig in a teal scarf.</summary>
internal sealed class PemkoFigure() : Figure("Pemko", Paint.Rgb(0xe9a860), 66, 158, PemkoPoses.All)
{
    public override float EyeLevel => -104;

    protected override float EyeSpread => 28;

    protected override Paint Belly => Cream;

    protected override void DrawBehind(Drawing drawing, Beat beat)
    {
        // Multiplying the angle by side turns the ears in opposite directions, so they flap as
        // mirror images.
        foreach (var side in Sides)
            drawing.Ellipse(1 + side * 53, -138, 21, 15, Feet, side * (35 + beat.Rise * 7));
        drawing.Stroke("M2 -156q-4 -14 -13 -15M7 -156q2 -15 11 -17", Fur, 6);
    }

    protected override void DrawMarkings(Drawing drawing) => drawing
        .Path("M6 -157C-6 -140 -4 -112 -20 -94C-30 -72 42 -72 32 -94C16 -112 18 -140 6 -157Z", Cream);

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Lips(drawing.Ellipse(Nose, -97, 6, 4, Berry), Nose, -90, mouth);

    protected override void DrawOnTop(Drawing drawing, Posture posture)
    {
        // The scarf comes off in bed and in the bath; the remaining stances, seats included, keep
        // it.
        if (posture.Stance is not (Stance.InBed or Stance.InBath))
            DrawScarf(drawing, Teal);
    }
}
