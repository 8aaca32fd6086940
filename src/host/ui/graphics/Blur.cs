using SkiaSharp;

namespace Host;

/// <summary>
/// Blurs all that has been drawn behind its box. The blur is made from a small copy of what is behind, and kept while
/// the world behind holds still: the same camera, screen and scenes, drawn in every frame since, and drawn alike. What
/// moves behind it is taken again every few frames, so that a walk or the turn to night shows through at a fraction of
/// the cost of a blur in every frame. Fading it shows the kept blur more or less over the sharp picture, which costs no
/// more than drawing a picture.
/// </summary>
public sealed class Blur : Graphic
{
    /// <summary>The spread at full strength, as a fraction of the screen's height.</summary>
    private const float FullSigma = 0.008f;

    private const float Reduction = 4;
    private const float LeastSigma = 0.1f;

    /// <summary>
    /// How many frames a blur of a world that moves is kept, at the least, before it is taken again. A take still costs
    /// a software display a pass over all that the blur covers, to copy it.
    /// </summary>
    internal const int FramesPerRetake = 6;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint fade = new();
    private Kept? kept;
    private long frameDrawn, frameTaken;
    private int behindTaken;
    private (float Sigma, Rect Viewport) inputs;
    private SKImageFilter? filter;

    public float Strength { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The frame in which the blur was last taken.</summary>
    internal long FrameTaken => frameTaken;

    /// <summary>
    /// Has a display that compiles its drawing programs build those of the blur, on a corner of one pixel whose
    /// colour a blur leaves as it is. Otherwise the first blur stalls a frame in plain view.
    /// </summary>
    internal static void Rehearse(SKCanvas canvas, Rect viewport)
    {
        if (canvas.Context == null)
            return;
        var blur = new Blur();
        var depth = canvas.Save();
        try
        {
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(viewport.Min.X, viewport.Min.Y, 1, 1));
            foreach (var alpha in (ReadOnlySpan<byte>)[255, 128])
                blur.Behind(canvas, blur.SigmaFor(viewport), viewport, Matrix3x2.Identity, 0, alpha);
        }
        finally
        {
            canvas.RestoreToCount(depth);
            blur.OnDestroy();
        }
    }

    protected override void OnDestroy()
    {
        kept?.Dispose();
        filter?.Dispose();
        fade.Dispose();
    }

    private protected override void Paint(Painter painter, in Look look)
    {
        var sigma = SigmaFor(painter.Viewport);
        var alpha = (byte)MathF.Round(look.Tint.A * byte.MaxValue);
        if (sigma < LeastSigma || alpha == 0 || Box.Rect.IsEmpty)
            return;
        var canvas = painter.Canvas;
        var depth = canvas.Save();
        painter.ApplyTransform();
        canvas.ClipRect(Painter.ToSkia(Box.Rect));
        canvas.ResetMatrix();
        Behind(canvas, sigma, painter.Viewport, painter.WorldToPixels, painter.Drawn, alpha);
        canvas.RestoreToCount(depth);
    }

    private float SigmaFor(Rect viewport) => Strength * FullSigma * viewport.Height / Reduction;

    /// <summary>Within the canvas's clip, which is left in the canvas's own pixels.</summary>
    /// <param name="behind">What has been drawn behind, as <see cref="Painter.Drawn"/> sums it up.</param>
    private void Behind(SKCanvas canvas, float sigma, Rect viewport, in Matrix3x2 view, int behind, byte alpha)
    {
        fade.Color = SKColors.White.WithAlpha(alpha);
        if (canvas.Surface is not { } surface)
        {
            // Nothing behind can be copied from a canvas without a surface; it is blurred afresh in every frame.
            fade.Shader = null;
            canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = FilterFor(sigma, viewport), Paint = fade });
            canvas.Restore();
            return;
        }
        var (area, shown) = (canvas.DeviceClipBounds, SKRectI.Round(Painter.ToSkia(viewport)));
        if (!area.IntersectsWith(shown))
            return;
        area.Intersect(shown);
        var scene = new Scene(area, viewport, sigma, view, Scenes.Changes, canvas.Context);
        // Fading, it goes with a popup that is opening or closing, in frames that are dear already; and the sharp
        // picture shows through it.
        var moved = behind != behindTaken && Time.Frame - frameTaken >= FramesPerRetake && alpha == byte.MaxValue;
        if (kept?.Scene != scene || frameDrawn < Time.Frame - 1 || moved)
        {
            (kept ??= new Kept()).Take(surface, scene);
            (frameTaken, behindTaken) = (Time.Frame, behind);
        }
        frameDrawn = Time.Frame;
        fade.Shader = kept.Shader;
        canvas.DrawRect(area, fade);
    }

    private SKImageFilter FilterFor(float sigma, Rect viewport)
    {
        if (filter != null && inputs == (sigma, viewport))
            return filter;
        inputs = (sigma, viewport);
        var small = new Rect(viewport.Min / Reduction, viewport.Size / Reduction).Inflated(-1);
        using var shrink = SKImageFilter.CreateMatrix(SKMatrix.CreateScale(1 / Reduction, 1 / Reduction), Smooth);
        using var endless = SKImageFilter.CreateCrop(Painter.ToSkia(small), SKShaderTileMode.Clamp, shrink);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, endless);
        filter?.Dispose();
        return filter = SKImageFilter.CreateMatrix(SKMatrix.CreateScale(Reduction, Reduction), Smooth, blur);
    }

    /// <summary>
    /// What the blur was made of: the pixels it covers, the view of the world and the scenes in it, and the display's
    /// context, as a picture that one display keeps cannot be drawn by another.
    /// </summary>
    private readonly record struct Scene(
        SKRectI Area, Rect Viewport, float Sigma, Matrix3x2 View, long Scenes, GRRecordingContext? Gpu);

    /// <summary>
    /// The blurred picture, a quarter of the size each way, and what it is made on. The display makes only the reduced
    /// copy, and hands back no more than that: a display in software pays for each pass of a blur as for a pass over a
    /// whole screen, where on the processor a picture so small blurs in a fraction of that.
    /// </summary>
    private sealed class Kept : IDisposable
    {
        private SKSurface? copy, blurred;
        private SKBitmap? pixels;
        private SKSizeI size;
        private SKImage? picture;

        public Scene Scene { get; private set; }
        public SKShader? Shader { get; private set; }

        public void Take(SKSurface surface, in Scene scene)
        {
            var sameDisplay = Scene.Gpu == scene.Gpu;
            Scene = scene;
            Release();
            var area = scene.Area;
            var small = new SKSizeI(
                Math.Max(1, (int)MathF.Ceiling(area.Width / Reduction)),
                Math.Max(1, (int)MathF.Ceiling(area.Height / Reduction)));
            if (copy == null || blurred == null || pixels == null || size != small || !sameDisplay)
            {
                DisposeSurfaces();
                var onProcessor = new SKImageInfo(small.Width, small.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
                (copy, size) = (Create(scene.Gpu, small), small);
                blurred = SKSurface.Create(onProcessor) ?? throw NoRoom(small);
                pixels = new SKBitmap(onProcessor);
            }

            using (var behind = surface.Snapshot(area))
            {
                copy.Canvas.Clear();
                copy.Canvas.DrawImage(behind, SKRect.Create(size), Smooth);
            }
            copy.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            using (var blur = SKImageFilter.CreateBlur(scene.Sigma, scene.Sigma, SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { ImageFilter = blur })
            {
                blurred.Canvas.Clear();
                blurred.Canvas.DrawBitmap(pixels, 0, 0, Smooth, paint);
            }
            picture = blurred.Snapshot();
            var stretch = SKMatrix.CreateScaleTranslation(
                (float)area.Width / size.Width, (float)area.Height / size.Height, area.Left, area.Top);
            Shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, stretch);
        }

        public void Dispose()
        {
            Release();
            DisposeSurfaces();
        }

        private void Release()
        {
            Shader?.Dispose();
            picture?.Dispose();
            (Shader, picture) = (null, null);
        }

        private void DisposeSurfaces()
        {
            copy?.Dispose();
            blurred?.Dispose();
            pixels?.Dispose();
        }

        private static SKSurface Create(GRRecordingContext? gpu, SKSizeI size)
        {
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            return (gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info)) ?? throw NoRoom(size);
        }

        private static InvalidOperationException NoRoom(SKSizeI size) => new($"There is no room for a picture of {size}.");
    }
}
