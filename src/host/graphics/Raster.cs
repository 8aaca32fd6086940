using SkiaSharp;

namespace Host;

/// <summary>The pixels of a sprite at one scale.</summary>
internal sealed class Raster(SKImage image, float scale) : IDisposable
{
    private SKShader? repeating;

    public SKImage Image => image;
    public float Scale => scale;
    public long Bytes => 4L * image.Width * image.Height;
    public long LastUsedFrame { get; set; }

    public SKShader Repeating => repeating ??=
        image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));

    public void Dispose()
    {
        repeating?.Dispose();
        image.Dispose();
    }
}
