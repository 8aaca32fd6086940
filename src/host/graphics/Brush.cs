/*
 * Sets up one shared paint for pictures and shapes and hands the same object back each time. Set
 * overwrites every property that varies, so a returned paint holds its settings only until the
 * next call and must be drawn with before then. Picture colours go through a filter from
 * FilterFor, which builds one on first need and keeps it by look.
 */
using SkiaSharp;

namespace Host;

/// <summary>One reusable paint, with the colour filters that looks have needed lately.</summary>
internal sealed class Brush
{
    private const int MostFilters = 256;
    public static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly Dictionary<(uint Tint, int Grey, uint Overlay), SKColorFilter> filters = [];

    public SKPaint ForPicture(in Look look, SKShader? shader = null) =>
        Set(Color.White.WithAlpha(look.Tint.A), FilterFor(look), shader, look.Additive, 0);

    /// <param name="strokeWidth">Zero fills the shape.</param>
    public SKPaint ForShape(Color color, float strokeWidth = 0) => Set(color, null, null, false, strokeWidth);

    private SKPaint Set(Color color, SKColorFilter? filter, SKShader? shader, bool additive, float strokeWidth)
    {
        paint.Color = new SKColor(color.ToArgb());
        paint.ColorFilter = filter;
        paint.Shader = shader;
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Width zero has to switch to filling, since Skia strokes a zero width as a hairline.
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    private SKColorFilter? FilterFor(in Look look)
    {
        // Tint alpha is left out because the paint's own colour carries it, so a fading picture
        // keeps one filter. Grey becomes a whole step, 0.5 giving 127, which bounds the number of
        // keys.
        var key = (Tint: look.Tint.WithAlpha(1).ToArgb(), Grey: (int)(Maths.Clamp01(look.Grey) * 255),
            Overlay: look.Overlay.A > 0 ? look.Overlay.ToArgb() : 0);
        // White, no grey and no overlay would change nothing.
        if (key == (uint.MaxValue, 0, 0))
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count == MostFilters)
        {
            foreach (var old in filters.Values)
                old.Dispose();
            filters.Clear();
        }
        return filters[key] = key is { Grey: 0, Overlay: 0 }
            ? SKColorFilter.CreateBlendMode(new SKColor(key.Tint), SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(MatrixFor(look));
    }

    private static float[] MatrixFor(in Look look)
    {
        var tint = new Vector3(look.Tint.R, look.Tint.G, look.Tint.B);
        var overlay = new Vector3(look.Overlay.R, look.Overlay.G, look.Overlay.B);
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            // Rows are output channels, columns input channels. With grey 1, a white tint and no
            // overlay, each row is 0.3, 0.59, 0.11.
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] =
                    Maths.Lerp(row == column ? 1 : 0, Luma[column], look.Grey) * tint[row] * (1 - look.Overlay.A);
            matrix[row * 5 + 4] = overlay[row] * look.Overlay.A;
        }
        // Row 3, column 3: alpha passes unchanged.
        matrix[18] = 1;
        return matrix;
    }
}
