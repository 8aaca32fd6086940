/*
 * Yields the named drawings of the characters: the frames of their poses, their portraits, the
 * fishing tackle and the app icon. Frames come from going through Cast.All, while portraits come
 * from a table of their own that pairs a figure with a background. The names are relative paths
 * without an extension, which the drawing tool turns into files.
 */
namespace Art;

/// <summary>Every frame of every pose, the fishing tackle, and the portraits.</summary>
internal sealed class CastSprites : IArtSet
{
    private const float PortraitSize = 256;

    /// <summary>
    /// Being in Cast.All does not give a figure a portrait; Sly and Mayor have none here.
    /// </summary>
    private static readonly (Figure Figure, Paint Background)[] Portraits =
    [
        (Cast.Pemko, Sky), (Cast.Rira, Honey.Top), (Cast.Chi, Leaf.Top), (Cast.Momo, Rose.Top), (Cast.Pipi, Teal),
        (Cast.Elfie, Dusk.Lighter(0.4f)), (Cast.Tofu, Berry.Top), (Cast.Vuriz, Paper), (Cast.Bobo, Teal.Lighter(0.45f)),
        (Cast.Rosemary, Plum.Top), (Cast.Moca, Pine), (Cast.Draper, Dusk.Right), (Cast.Olson, Carrot.Lighter(0.5f)),
        (Cast.Dawn, Honey),
    ];

    /// <summary>
    /// Each pose gives four names, ending in -0 to -3, and each frame gets a fresh drawing.
    /// </summary>
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. from figure in Cast.All
           from pose in figure.Poses.Keys
           from frame in Enumerable.Range(0, Beat.Count)
           select ($"cast/{figure.Name.ToLowerInvariant()}/{pose}-{frame}", figure.Draw(new(), pose, frame)),
        .. Portraits.Select(sitter =>
            ($"Profile Pics/{sitter.Figure.Name}", Portrait(sitter.Figure, sitter.Background))),
        ("Profile Pics/BlockedNumber", Silhouette()),
        ("cast/rod", Rod()),
        ("cast/bobber", Bobber()),
        ("ui/app-icon", AppIcon()),
    ];

    private static Drawing Backdrop(Paint paint) => Drawing.Centred(PortraitSize, PortraitSize)
        .Rect(-PortraitSize / 2, -PortraitSize / 2, PortraitSize, PortraitSize, paint).Circle(0, 0, 112, paint.Top);

    private static Drawing Portrait(Figure figure, Paint background)
    {
        const float Zoom = 1.45f;
        // Puts the eyes at height 8 if the feet then lie at 145 or lower. Eyes at -98 give 8 +
        // 142.1 = 150.1, which is used; eyes at -78 give 121.1, so 145 is taken and the eyes sit
        // lower, at 31.9. Either way the feet fall below the picture's edge at 128.
        var drawing = Backdrop(background);
        using (drawing.At(-4, Math.Max(145, 8 - figure.EyeLevel * Zoom), Zoom))
            return figure.Draw(drawing, Posture.Stand);
    }

    private static Drawing Silhouette() => Backdrop(Plum.Right)
        .Path("M-92 130C-96 -20 -58 -66 0 -66S96 -20 92 130Z", Ink)
        .Stroke("M-20 4C-20 -26 24 -26 22 2C21 16 0 16 0 36", Plum.Top, 13).Circle(0, 62, 8, Plum.Top);

    private static Drawing AppIcon()
    {
        var drawing = Drawing.Centred(512, 512);
        // All that follows is cut to the rounded box, including the figure, whose feet at 335 lie
        // well below it.
        using (drawing.Clipped(GlyphShape.Box(-248, -248, 496, 496, 130)))
        {
            drawing.Rect(-256, -256, 512, 512, Sky).Ellipse(0, 260, 420, 150, Leaf);
            using (drawing.At(-6, 335, 3.05f))
                return Cast.Pemko.Draw(drawing, Posture.Stand);
        }
    }

    private static Drawing Rod() => new Drawing()
        .Stroke("M0 0Q70 -84 150 -130", Walnut, 5).Line(-12, 14, 18, -21, Wood, 10)
        .Circle(22, -10, 9, Dusk).Circle(22, -10, 3.5f, Cream).Circle(150, -130, 4, Berry);

    private static Drawing Bobber() => new Drawing()
        .Line(0, -24, 0, -8, Honey, 4).Circle(0, 0, 12, Cream).Path("M-12 0a12 12 0 0 1 24 0Z", Berry);
}
