/*
 * Collects labelled pictures as deferred renderings and composes them into one PNG. ToPng renders
 * them in parallel, shrinks each through Fitted, sizes a uniform grid from the largest results,
 * then draws them in the order added. At least one picture must have been added, because Max
 * throws on an empty list.
 */
using SkiaSharp;

namespace Host;

/// <summary>Lays labelled pictures out in a grid, to be looked over at a glance.</summary>
public sealed class ContactSheet(string fontFile, int cellSize)
{
    private const int SheetWidth = 1800;
    private const int LabelHeight = 22;
    private const int Gap = 8;
    private const int LeastCellWidth = 170;
    private const float MostMagnification = 2;

    private readonly List<(string Label, Func<SKImage> Render)> cells = [];

    public Color Background { get; init; } = Color.Rgb(0xcfd8c8);

    public void AddSvg(string label, string svg) => cells.Add((label, () => SvgArt.Rasterise(svg, MostMagnification)));

    public void AddPng(string label, byte[] png) => cells.Add((label, () => SKImage.FromEncodedData(png)));

    public byte[] ToPng()
    {
        // AsOrdered keeps images[i] paired with cells[i], whichever rendering finishes first.
        var images = cells.AsParallel().AsOrdered().Select(cell => Fitted(cell.Render())).ToList();
        var cellWidth = Math.Max(images.Max(image => image.Width), Math.Min(cellSize, LeastCellWidth));
        var pitch = new SKSizeI(cellWidth + Gap, images.Max(image => image.Height) + LabelHeight + Gap);
        // A cell width of 192 gives a pitch of 200 and so 9 columns; 20 cells then take 3 rows.
        // The lower bound keeps one column when a cell is wider than the sheet.
        var columns = Math.Clamp(SheetWidth / pitch.Width, 1, cells.Count);
        var rows = (cells.Count + columns - 1) / columns;

        using var surface = SvgArt.CreateSurface(columns * pitch.Width + Gap, rows * pitch.Height + Gap);
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface, 13);
        using var ink = new SKPaint { Color = new SKColor(0xff303030), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(Background.ToArgb()));
        for (var i = 0; i < cells.Count; i++)
        {
            using var image = images[i];
            var centre = Gap + i % columns * pitch.Width + cellWidth / 2;
            // The floor is the pictures' shared bottom edge. In the first row it equals the
            // tallest height plus Gap, leaving the label space below.
            var floor = (i / columns + 1) * pitch.Height - LabelHeight;
            canvas.DrawImage(image, centre - image.Width / 2, floor - image.Height, SKSamplingOptions.Default);
            canvas.DrawText(cells[i].Label, centre, floor + LabelHeight - 6, SKTextAlign.Center, font, ink);
        }
        using var sheet = surface.Snapshot();
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private SKImage Fitted(SKImage image)
    {
        // For cellSize 128, a 512 by 256 picture scales by 0.25 to 128 by 64; smaller pictures are
        // never enlarged.
        var scale = (float)cellSize / Math.Max(image.Width, image.Height);
        if (scale >= 1)
            return image;
        // The caller receives only the shrunken copy, so the source is disposed here.
        using (image)
        {
            var size = new SKSizeI(Maths.CeilToInt(image.Width * scale), Maths.CeilToInt(image.Height * scale));
            using var surface = SvgArt.CreateSurface(size.Width, size.Height);
            surface.Canvas.DrawImage(
                image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return surface.Snapshot();
        }
    }
}
