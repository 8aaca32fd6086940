/*
 * Draws a character with a thick tail and round ears behind the body, a pale muzzle, and an apron
 * with straps and pocket.
 */
namespace Art;

/// <summary>An otter in a red apron.</summary>
internal sealed class RiraFigure() : Figure("Rira", Paint.Rgb(0xa87a5c), 60, 172, ShopkeeperPoses.Rira)
{
    public override float EyeLevel => -122;

    protected override Paint Belly => Paper;

    /// <summary>
    /// Only the tail's tip follows the beat: x is -98 at Rise 0 and -90 at Rise 1, while root and
    /// bend stay put.
    /// </summary>
    protected override void DrawBehind(Drawing drawing, Beat beat) => drawing
        .Stroke($"M-45 -22Q-92 -14 {-98 + beat.Rise * 8} -52", Arms, 24)
        .Circle(-46, -152, 13, Arms).Circle(48, -152, 13, Arms);

    protected override void DrawMarkings(Drawing drawing) => drawing
        .Ellipse(Nose, -102, 32, 21, Paper);

    protected override void DrawClothes(Drawing drawing) => drawing
        .Rect(-30, -66, 72, 56, Berry, 12).Stroke("M-24 -64L-44 -84M36 -64L52 -84", Berry, 7)
        .Rect(-8, -44, 28, 18, Rose, 5);

    protected override void DrawSnout(Drawing drawing, Mouth mouth) =>
        FaceParts.Lips(drawing.Ellipse(Nose, -110, 9, 6, Ink), Nose, -99, mouth);
}
