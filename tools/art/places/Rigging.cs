/*
 * Draws the bunting, masts and crane parts as separate sprites around their own origins, with y
 * growing downwards. Sprites gives short names and Draw puts the folder in front; a pennant's
 * number is its paint's place in the list, so a paint added before the end renumbers those after
 * it.
 */
namespace Art.Places;

/// <summary>
/// Bunting, its masts, and the parts of the crane that holds it up. Each turns or hangs by its origin.
/// </summary>
public sealed class Rigging : IArtSet
{
    /// <summary>
    /// Sets the length of the jib's beam only; the lattice over it is a fixed path ending at x 106.
    /// </summary>
    private const float Bone = 120;

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
        Sprites().Select(sprite => ($"places/rigging/{sprite.Name}", sprite.Drawing));

    private static IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
    [
        .. new[] { Berry, Honey, Cream, Leaf, Carrot, Plum }.Select((paint, i) => ($"pennant-{i}", Pennant(paint))),
        ("mast-short", Mast(170)),
        ("mast-tall", Mast(490)),
        ("base", new Drawing().Path("M-26 22L-12 -4H12L36 34V56Z", Pine, 8).Circle(0, 0, 17, Pine.Top)
            .Circle(0, 0, 7, Cream)),
        ("jib", new Drawing().Line(0, 0, Bone, 0, Honey, 22)
            .Stroke("M16 5l15 -10l15 10l15 -10l15 10l15 -10l15 10", Carrot, 4)
            .Circle(0, 0, 14, Carrot).Circle(0, 0, 5, Cream)),
        ("ram", new Drawing().Line(0, 0, 116, 0, Stone, 6).Line(0, 0, 56, 0, Dusk, 13)),
        ("pulley", new Drawing().Circle(0, 0, 18, Berry).Circle(0, 0, 11, Rose).Circle(0, 0, 5, Cream)),
        ("pail", Pail()),
    ];

    private static Drawing Pennant(Paint paint) =>
        new Drawing().Path("M-19 2H19L0 44Z", paint, 5).Path("M7 2H19L0 44Z", paint.Mix(paint.Right, 0.5f), 3);

    /// <summary>
    /// Rises from a foot at the origin, so up is negative; the short mast's knob tops out at -188.
    /// </summary>
    private static Drawing Mast(float height) => new Drawing().Line(0, 0, 0, -height, Walnut, 13)
        .Line(-3, -8, -3, -height, Walnut.Top, 4).Circle(0, -height - 6, 12, Honey);

    /// <summary>
    /// The body and rim come last to hide the lower ends of the handle and the Carrot shape.
    /// </summary>
    private static Drawing Pail() => new Drawing().Stroke("M-20 26C-18 -8 18 -8 20 26", Dusk, 4)
        .Path("M2 28L8 12L2 2L12 7L22 3L15 14L14 28Z", Carrot, 4)
        .Path("M-21 26H21L16 62H-16Z", Stone.Top, 6).Path("M10 26H21L16 62H8Z", Stone, 4)
        .Line(-23, 26, 23, 26, Dusk, 7);
}
