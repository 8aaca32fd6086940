using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Host;

/// <summary>
/// A picture with a pivot. Its pixels are those of a screen 1920 high; it is drawn sharp at any size.
/// </summary>
public sealed class Sprite
{
    /// <summary>How many sprite pixels make one world unit: the screen shows 13.65 units from top to bottom.</summary>
    public const float PixelsPerUnit = GameScreen.ReferenceHeight / 13.65f;

    private readonly RasterCache? cache;
    private readonly Raster? pixels;

    private Sprite(string name, Vector2 size, Vector2 pivot, RasterCache? cache, Raster? pixels)
    {
        (Name, Size, Pivot) = (name, size, pivot);
        (this.cache, this.pixels) = (cache, pixels);
    }

    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The left, top, right and bottom margins, in pixels, that keep their size when it is sliced.</summary>
    public Vector4 Border { get; private init; }

    /// <summary>In world units about the pivot.</summary>
    public Rect Bounds => new(-Pivot / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>What follows it in its flipbook, and is got ready while this one shows.</summary>
    internal Sprite? NextFrame { get; set; }

    internal string? File { get; private init; }

    /// <summary>
    /// A picture from the bytes of a PNG file, pivoted in its middle; none if they are not a picture.
    /// </summary>
    public static Sprite? Decode(string name, byte[] bytes) =>
        SKImage.FromEncodedData(bytes) is { } image ? FromImage(name, image) : null;

    /// <summary>A picture from rows of colours, top row first, pivoted in its middle.</summary>
    public static Sprite FromColors(string name, int width, int height, ReadOnlySpan<Color> colors)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Pixels = [.. colors.ToArray().Select(color => new SKColor(color.ToArgb()))];
        return FromImage(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>It goes round the cache, and so may be called from a worker.</summary>
    public byte[] ToPng()
    {
        using var drawn = File == null ? null : SvgArt.Rasterise(System.IO.File.ReadAllText(File), 1);
        using var data = (drawn ?? pixels!.Image).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The colour of one pixel, counted from the top left.</summary>
    public Color ColorAt(int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(RasterFor(1).Image);
        var color = bitmap.GetPixel(x, y);
        return Color.Rgb((uint)color, color.Alpha / 255f);
    }

    /// <summary>Gets the pixels ready on a worker, where the engine runs in a window.</summary>
    /// <param name="keep">Whether they stay ready however long they go unseen.</param>
    public void Prefetch(bool keep = false) => cache?.Prefetch(this, keep);

    /// <summary>
    /// Frees a captured or decoded picture without waiting for the collector. It must not be drawn again.
    /// </summary>
    public void Release() => pixels?.Dispose();

    public override string ToString() => Name;

    internal static Sprite FromImage(string name, SKImage image)
    {
        var size = new Vector2(image.Width, image.Height);
        return new Sprite(name, size, size / 2, null, new Raster(image, 1));
    }

    /// <summary>Reads only the root element; the drawing is parsed when it is first shown.</summary>
    internal static Sprite FromFile(string name, string file, RasterCache cache)
    {
        using var xml = XmlReader.Create(file);
        xml.MoveToContent();
        var box = Numbers(xml.GetAttribute("viewBox") ?? throw new InvalidDataException($"{file} has no viewBox."));
        var border = xml.GetAttribute("data-slice") is { } slice ? Numbers(slice) : default;
        return new Sprite(name, new Vector2(box.Z, box.W), new Vector2(-box.X, box.Y + box.W), cache, null)
        {
            File = file,
            Border = border,
        };
    }

    /// <param name="scale">Raster pixels per sprite pixel.</param>
    internal Raster RasterFor(float scale) => pixels ?? cache!.Get(this, scale);

    private static Vector4 Numbers(string text) =>
        new([.. text.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
}
