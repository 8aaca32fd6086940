using SkiaSharp;

namespace Host;

/// <summary>Draws shapes and sprites, given in some object's own space (y up), onto a canvas.</summary>
internal sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private Matrix3x2 worldToPixels;
    private float pixelScale;

    public SKCanvas Canvas { get; private set; } = null!;
    public Brush Brush { get; } = new();

    /// <summary>The pixels being drawn to.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>Pixels by which every space entered from now on is shifted.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>From the world to the canvas: where the camera looks, and how closely.</summary>
    public Matrix3x2 WorldToPixels => worldToPixels;

    /// <summary>From the space given to <see cref="Enter"/> to the canvas.</summary>
    public Matrix3x2 ToPixels { get; private set; }

    /// <summary>
    /// Sums up what has been drawn since <see cref="Begin"/>: where, which picture and in what colour. It comes out
    /// otherwise, as far as a hash can tell, once anything drawn so far has moved, changed, come or gone.
    /// </summary>
    public int Drawn { get; private set; }

    /// <param name="pixelScale">Canvas pixels per pixel of a sprite that is not scaled.</param>
    public void Begin(SKCanvas canvas, Rect viewport, in Matrix3x2 worldToPixels, float pixelScale)
    {
        (Canvas, Viewport) = (canvas, viewport);
        (this.worldToPixels, this.pixelScale) = (worldToPixels, pixelScale);
        Drawn = 0;
    }

    /// <summary>Adds to <see cref="Drawn"/> what is drawn or clipped in the entered space, beside what it is drawn as.</summary>
    public void Note<T>(in T what) => Note(ToPixels, what);

    /// <summary>Makes a space the one in which the following calls draw.</summary>
    public void Enter(in Matrix3x2 localToWorld) =>
        ToPixels = localToWorld * worldToPixels * Matrix3x2.CreateTranslation(Nudge);

    public bool IsInView(Rect area) => area.Transformed(ToPixels).Overlaps(Viewport);

    /// <summary>Sets the canvas to the entered space, for drawing on it directly.</summary>
    public void ApplyTransform() => SetMatrix(ToPixels);

    public void SetMatrix(in Matrix3x2 m) =>
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public void DrawSprite(Sprite sprite, Rect area, in Look look)
    {
        if (area.IsEmpty || !IsInView(area))
            return;
        var image = RasterFor(sprite, area.Size / sprite.Size).ImageFor(Canvas);
        var size = new Vector2(image.Width, image.Height);
        var matrix = FromImage(area, area.Size / size);

        // A picture shown at its own size is put on whole pixels: sharper, and much quicker without a GPU.
        var drawnSize = Vector2.Abs(new Vector2(matrix.M11, matrix.M22)) * size;
        var exact = matrix is { M12: 0, M21: 0 }
            && Vector2.LessThanAll(Vector2.Abs(drawnSize - size), new Vector2(0.51f));
        if (exact)
            matrix = new Matrix3x2(
                Math.Sign(matrix.M11), 0, 0, Math.Sign(matrix.M22), MathF.Round(matrix.M31), MathF.Round(matrix.M32));
        SetMatrix(matrix);
        Note(matrix, (image, look));
        Canvas.DrawImage(image, 0, 0, exact ? Exact : Smooth, Brush.ForPicture(look));
    }

    /// <summary>Stretches the sprite's middle and keeps its border.</summary>
    /// <param name="unitsPerPixel">How large one pixel of the border is drawn.</param>
    public void DrawSliced(Sprite sprite, Rect area, float unitsPerPixel, in Look look)
    {
        if (area.IsEmpty || !IsInView(area))
            return;
        var raster = RasterFor(sprite, new Vector2(unitsPerPixel));
        var (image, border) = (raster.ImageFor(Canvas), Vector4.Round(sprite.Border * raster.Scale));
        var middle = new SKRectI(
            (int)border.X, (int)border.Y, image.Width - (int)border.Z, image.Height - (int)border.W);
        var step = unitsPerPixel / raster.Scale;
        SetMatrix(FromImage(area, new Vector2(step)));
        Note(ToPixels, (image, area, look));
        Canvas.DrawImageNinePatch(
            image, middle, SKRect.Create(area.Width / step, area.Height / step), SKFilterMode.Linear,
            Brush.ForPicture(look));
    }

    /// <summary>Fills the area with a repeating sprite.</summary>
    /// <param name="window">The part of the endless pattern that shows; one repeat is 1 by 1.</param>
    public void DrawTiled(Sprite sprite, Rect area, Rect window, in Look look)
    {
        if (area.IsEmpty || window.IsEmpty || !IsInView(area))
            return;
        var raster = RasterFor(sprite, area.Size / window.Size / sprite.Size);
        var repeat = new Vector2(raster.Image.Width, raster.Image.Height);
        var source = new Rect(new Vector2(window.X, -window.Max.Y) * repeat, window.Size * repeat);
        SetMatrix(Matrix3x2.CreateTranslation(-source.Min) * FromImage(area, area.Size / source.Size));
        Note(ToPixels, (raster.Image, area, window, look));
        Canvas.DrawRect(ToSkia(source), Brush.ForPicture(look, raster.RepeatingFor(Canvas)));
    }

    /// <summary>A path through points, to be disposed by the caller.</summary>
    public static SKPath PathThrough(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < points.Length; i++)
            if (i == 0)
                builder.MoveTo(points[i].X, points[i].Y);
            else
                builder.LineTo(points[i].X, points[i].Y);
        if (closed)
            builder.Close();
        return builder.Detach();
    }

    private void Note<T>(in Matrix3x2 matrix, in T what) => Drawn = HashCode.Combine(Drawn, matrix, what);

    /// <summary>From an image's pixels (y down) to the canvas, with its top left at that of the area.</summary>
    private Matrix3x2 FromImage(Rect area, Vector2 unitsPerPixel) =>
        new Matrix3x2(unitsPerPixel.X, 0, 0, -unitsPerPixel.Y, area.X, area.Max.Y) * ToPixels;

    /// <summary>Sizes go in doublings, so that a sprite that bounces or shrinks is not rasterised anew.</summary>
    private Raster RasterFor(Sprite sprite, Vector2 unitsPerPixel)
    {
        const float Leeway = 0.3f;
        var shown = Math.Max(
            new Vector2(ToPixels.M11, ToPixels.M12).Length() * unitsPerPixel.X,
            new Vector2(ToPixels.M21, ToPixels.M22).Length() * unitsPerPixel.Y);
        var doublings = Math.Clamp(MathF.Ceiling(MathF.Log2(shown / pixelScale) - Leeway), -2, 3);
        return sprite.RasterFor(float.IsNaN(doublings) ? pixelScale : MathF.ScaleB(pixelScale, (int)doublings));
    }
}
