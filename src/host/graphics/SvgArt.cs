using SkiaSharp;
using Svg.Skia;

namespace Host;

/// <summary>Turns SVG text into pixels and measurements.</summary>
public static class SvgArt
{
    static SvgArt() => SKGraphics.Init();

    /// <summary>The bounds of what a picture actually paints, in pixels from its top left corner.</summary>
    public static Rect PaintedBounds(string svg)
    {
        using var image = Rasterise(svg, 1);
        using var pixels = image.PeekPixels();
        var all = pixels.GetPixelSpan<uint>();
        int left = image.Width, right = -1, top = -1, bottom = -1;
        for (var y = 0; y < image.Height; y++)
        {
            var row = all.Slice(y * image.Width, image.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
            top = top < 0 ? y : top;
            bottom = y;
        }
        return top < 0 ? default : new Rect(left, top, right - left + 1, bottom - top + 1);
    }

    /// <summary>The outline of a line of text as path data, centred on x 0 with its baseline at y 0.</summary>
    public static string TextOutline(string fontFile, string text, float size)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface, size) { LinearMetrics = true, Hinting = SKFontHinting.None };
        using var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0));
        return path.ToSvgPathData();
    }

    internal static SKImage Rasterise(string svg, float scale)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("Not an SVG picture.");
        var size = picture.CullRect.Size;
        var width = Math.Max(1, Maths.RoundToInt(size.Width * scale));
        var height = Math.Max(1, Maths.RoundToInt(size.Height * scale));
        using var surface = CreateSurface(width, height);
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>A cleared raster surface in the one pixel format that Skia blits quickly.</summary>
    internal static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
