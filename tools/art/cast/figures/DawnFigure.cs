/*
 * Draws a winged character's tail and comb behind the body, then an apron, wattles and a beak.
 * Only the upper tail feather follows the beat.
 */
namespace Art;

/// <summary>A hen in a spotted apron.</summary>
internal sealed class DawnFigure() : Figure("Dawn", Cream.Mix(Honey, 0.22f), 68, 150, ShopkeeperPoses.Dawn)
{
    public override float EyeLevel => -106;

    protected override float EyeSpread => 25;

    protected override Paint Arms => Wood.Top;

    protected override Paint Feet => Carrot;

    protected override bool HasWings => true;

    protected override void DrawBehind(Drawing drawing, Beat beat) => drawing
        .Ellipse(-72, -70, 30, 12, Walnut, 50 + beat.Rise * 8).Ellipse(-76, -50, 28, 11, Wood, 20)
        .Ellipse(-14, -154, 11, 16, Berry, -25).Ellipse(4, -160, 12, 19, Berry).Ellipse(22, -154, 11, 16, Berry, 25);

    protected override void DrawClothes(Drawing drawing)
    {
        drawing.Rect(-70, -58, 140, 7, Teal.Right).Path("M-30 -56H42Q52 -10 6 -10T-30 -56Z", Teal);
        // Spots run from x -18 to 30 in steps of 12, while the remainder alternates y between -43
        // and -25, giving a zigzag.
        for (var spot = 0; spot < 5; spot++)
            drawing.Circle(spot * 12 - 18, spot % 2 * 18 - 43, 4, Cream);
    }

    /// <summary>
    /// The wattles are drawn while the argument is evaluated, so the beak lands on top of them.
    /// </summary>
    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Beak(drawing.Ellipse(1, -80, 6, 9, Berry).Ellipse(11, -80, 6, 9, Berry), Nose, -101, Carrot, mouth);
}
