/*
 * Draws a drowsy character with eye patches, an apron, long clawed arms and a leaf laid over the
 * head last.
 */
namespace Art;

/// <summary>A sloth in a gardener's apron, on whom a leaf has had time to settle.</summary>
internal sealed class MocaFigure() : Figure("Moca", Wood.Mix(Stone, 0.55f).Darker(0.1f), 64, 160, NeighbourPoses.Moca)
{
    public override float EyeLevel => -110;

    protected override float EyeSpread => 25;

    protected override Eyes UsualEyes => Eyes.Drowsy;

    protected override void DrawMarkings(Drawing drawing) => drawing
        .Ellipse(Nose, -107, 49, 33, Cream)
        .Ellipse(-24, -107, 20, 11, Wood.Right, -22).Ellipse(36, -107, 20, 11, Wood.Right, 22);

    protected override void DrawClothes(Drawing drawing) => drawing
        .Rect(-70, -44, 140, 7, Pine).Rect(-28, -44, 68, 36, Leaf, 8).Rect(-6, -33, 24, 14, Pine, 4);

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Lips(drawing.Ellipse(Nose, -103, 8, 5.5f, Ink), Nose, -92, mouth);

    /// <summary>
    /// The first claw starts at 57 times side, but the steps of 5 always go right. That gives 57,
    /// 62, 67 on one side and -57, -52, -47 on the other, which suits arms centred on 60 and -52.
    /// </summary>
    protected override void DrawRestingArm(Drawing drawing, int side) => drawing
        .Ellipse(4 + side * 56, -46, 12, 32, Arms, side * -4)
        .Stroke($"M{side * 57} -18v9m5 -8v9m5 -10v9", Cream, 3);

    protected override void DrawOnTop(Drawing drawing, Posture posture) => drawing
        .Ellipse(-20, -162, 18, 8, Leaf, 18).Line(-28, -165, 2, -156, Pine, 2.5f);
}
