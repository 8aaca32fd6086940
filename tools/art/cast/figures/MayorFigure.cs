/*
 * Builds an old character from layers that rely on their order: a pale face under dark stripes, a
 * coat under its chain, and lips under the nose and brows.
 */
namespace Art;

/// <summary>An old badger with a chain of office.</summary>
internal sealed class MayorFigure() : Figure("Mayor", Stone.Darker(0.22f), 74, 168, VisitorPoses.Mayor)
{
    public override float EyeLevel => -116;

    protected override float EyeSpread => 27;

    protected override Paint Arms => Berry.Darker(0.5f);

    protected override void DrawBehind(Drawing drawing, Beat beat)
    {
        foreach (var side in Sides)
            drawing.Circle(2 + side * 52, -152, 17, Cream).Circle(2 + side * 52, -152, 11, Feet);
    }

    protected override void DrawMarkings(Drawing drawing) => drawing
        .Ellipse(Nose, -126, 62, 50, Cream)
        .Ellipse(-23, -134, 16, 44, Plum.Mix(Feet, 0.7f), -8).Ellipse(35, -134, 16, 44, Plum.Mix(Feet, 0.7f), 8);

    /// <summary>
    /// The coat leaves a V open down to y -34. The chain's curve is lowest at about 6, -49, inside
    /// the medallion's span of -54 to -30, so the medallion must follow it to cover the join.
    /// </summary>
    protected override void DrawClothes(Drawing drawing) => drawing
        .Path("M-80 -86L-30 -76L6 -34L42 -76L80 -86V0H-80Z", Berry.Darker(0.35f))
        .Stroke("M-44 -78Q6 -20 56 -78", Honey, 5).Circle(Nose, -42, 12, Honey).Circle(Nose, -42, 6, Carrot);

    protected override void DrawSnout(Drawing drawing, Mouth mouth)
    {
        FaceParts.Lips(drawing, Nose, -91, mouth);
        drawing.Ellipse(Nose, -102, 11, 8, Ink).Stroke("M-12 -133q-12 -5 -22 4M24 -133q12 -5 22 4", Cream, 7);
    }
}
