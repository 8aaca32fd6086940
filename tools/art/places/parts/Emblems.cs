/*
 * Adds small trade signs to a Drawing and returns it, so calls can be chained. They are drawn
 * around the origin; callers place and scale them with At, as the shops do for their roofs.
 */
namespace Art.Places;

/// <summary>The signs of the village's trades, about 110 pixels across, for roofs and the map.</summary>
public static class Emblems
{
    public static Drawing Armchair(this Drawing d) => d
        .Stroke("M-30 30v14M30 30v14", Walnut, 9).Rect(-34, -44, 68, 66, Berry, 22).Rect(-36, 4, 72, 28, Rose, 9)
        .Rect(-50, -10, 22, 44, Berry.Right, 11).Rect(28, -10, 22, 44, Berry.Right, 11)
        .Circle(-11, -18, 3.5f, Cream).Circle(11, -18, 3.5f, Cream);

    /// <summary>
    /// Handle and spout come first so that the body covers their joins. The base is at y 40, which
    /// callers use to stand the pot on things.
    /// </summary>
    public static Drawing Teapot(this Drawing d, Paint paint) => d
        .Ring(38, 2, 18, 20, paint.Right, 8).Stroke("M-30 16Q-48 12 -54 -18", paint, 13).Ellipse(0, 6, 42, 34, paint)
        .Ellipse(0, -25, 24, 9, paint.Right).Circle(0, -37, 7, Honey).Blossom(0, 8, 9, Cream);

    /// <summary>
    /// The two arcs curve into the shape, making the bite at the top right corner.
    /// </summary>
    public static Drawing BittenBoot(this Drawing d) => d
        .Path("M-32 -42H-12a9 9 0 0 0 12 10a9 9 0 0 0 12 10V0Q46 4 46 30H-32Z", Plum, 5)
        .Rect(-37, 28, 88, 13, Walnut, 6).Rect(-24, -4, 20, 20, Honey, 3, 12).Stroke("M2 -10h10M4 2l10 -3", Cream, 4);

    /// <summary>
    /// The basket's front is drawn over the eggs and hides their lower ends.
    /// </summary>
    public static Drawing EggBasket(this Drawing d) => d
        .Ring(0, -6, 38, 40, Walnut, 6).Ellipse(-19, -2, 15, 20, Rose, -14).Ellipse(19, -2, 15, 20, Sky, 14)
        .Ellipse(0, -6, 15, 21, Honey).Path("M-43 6H43L32 40H-32Z", Wood, 7).Stroke("M-36 17H36M-32 30H32", Walnut, 3);

    /// <summary>
    /// The pot ends at y 42.
    /// </summary>
    public static Drawing Bonsai(this Drawing d) => d
        .Stroke("M0 26Q-18 4 2 -8T6 -30M0 -6L-26 -8", Walnut, 9).Ellipse(-30, -14, 22, 11, Pine)
        .Ellipse(28, -6, 20, 10, Pine).Ellipse(6, -34, 29, 14, Leaf).Path("M-32 26H32L24 42H-24Z", Dusk, 6);
}
