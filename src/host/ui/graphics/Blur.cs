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

    private (float Sigma, Rect Viewport) inputs;
    private SKImageFilter? filter;

    public float Strength { get; set => field = Maths.Clamp01(value); } = 1;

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
