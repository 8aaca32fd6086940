using SkiaSharp;

namespace Host;

/// <summary>Blurs all that has been drawn behind its box. Fading it weakens the blur.</summary>
public sealed class Blur : Graphic
{
    /// <summary>The spread at full strength, as a fraction of the screen's height.</summary>
    private const float FullSigma = 0.008f;

    private const float Reduction = 4;
    private const float LeastSigma = 0.1f;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Skia builds a program for each width of kernel, and the blur passes through them all as it fades in.</summary>
    private const float SigmaPerKernelStep = 1 / 3f;

    private (float Sigma, Rect Viewport) inputs;
    private SKImageFilter? filter;

    public float Strength { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>
    /// Has a display that compiles its drawing programs build those of every strength of blur, on a corner of one
    /// pixel whose colour a blur leaves as it is. Otherwise the first blur stalls a frame in plain view.
    /// </summary>
    internal static void Rehearse(SKCanvas canvas, Rect viewport)
    {
        if (canvas.Context == null)
            return;
        var blur = new Blur();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(viewport.Min.X, viewport.Min.Y, 1, 1));
        for (var sigma = LeastSigma; sigma < FullSigma * viewport.Height / Reduction + SigmaPerKernelStep;
            sigma += SigmaPerKernelStep)
        {
            canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = blur.FilterFor(sigma, viewport) });
            canvas.Restore();
        }
        canvas.Restore();
        blur.filter?.Dispose();
    }

    protected override void OnDestroy() => filter?.Dispose();

    private protected override void Paint(Painter painter, in Look look)
    {
        var sigma = Strength * look.Tint.A * FullSigma * painter.Viewport.Height / Reduction;
        if (sigma < LeastSigma || Box.Rect.IsEmpty)
            return;
        var canvas = painter.Canvas;
        var depth = canvas.Save();
        painter.ApplyTransform();
        canvas.ClipRect(Painter.ToSkia(Box.Rect));
        canvas.ResetMatrix();
        canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = FilterFor(sigma, painter.Viewport) });
        canvas.RestoreToCount(depth);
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
}
