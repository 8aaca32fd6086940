/*
 * Gives Figure the shapes of a character with shut eyes, bare paws and a hat that goes on last,
 * over the head.
 */
namespace Art;

/// <summary>A mole in a straw hat.</summary>
internal sealed class ChiFigure() : Figure("Chi", Paint.Rgb(0x8b8299), 68, 146, NeighbourPoses.Chi)
{
    public override float EyeLevel => -96;

    protected override float EyeSpread => 26;

    protected override Eyes UsualEyes => Eyes.Shut;

    protected override Paint Belly => Fur.Lighter(0.45f);

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Lips(drawing.Ellipse(Nose, -84, 13, 10, Rose), Nose, -70, mouth);

    /// <summary>
    /// Draws just the paw, with no arm above it, through DrawHand, so a change to that shape alters
    /// resting paws too.
    /// </summary>
    protected override void DrawRestingArm(Drawing drawing, int side) =>
        DrawHand(drawing, new(Nose + side * 52, -46));

    protected override void DrawHand(Drawing drawing, Vector2 hand) => drawing
        .Ellipse(hand.X, hand.Y, 17, 14, Rose);

    /// <summary>
    /// The brim comes first so that the crown and its band overlap it. It reaches down to -112,
    /// which keeps it clear of EyeLevel at -96.
    /// </summary>
    protected override void DrawOnTop(Drawing drawing, Posture posture) => drawing
        .Ellipse(0, -128, 78, 16, Honey)
        .Path("M-44 -132Q-40 -176 0 -176Q40 -176 44 -132Q0 -120 -44 -132Z", Honey.Top)
        .Stroke("M-41 -136Q0 -126 41 -136", Leaf, 10);
}
