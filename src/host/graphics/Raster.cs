using SkiaSharp;

namespace Host;

/// <summary>The pixels of a sprite at one scale.</summary>
internal sealed class Raster(SKImage image, float scale, bool movable = false) : IDisposable
{
    private SKImage image = image;
    private SKShader? repeating;

    /// <summary>
    /// Whether the pixels may move into the memory of the display that draws them. A display that has no room for them
    /// is not asked again at every drawing.
    /// </summary>
    private bool movable = movable;

    public SKImage Image => image;
    public float Scale => scale;
    public long Bytes => 4L * image.Width * image.Height;
    public long LastUsedFrame { get; set; }

    /// <summary>
    /// The pixels for drawing on this canvas. A display copies every picture that it draws into its own memory; a
    /// movable one is moved there at its first drawing, and its copy here let go, so that it is held once and not
    /// twice. Where there is no display, as in a photo, it is read back from there.
    /// </summary>
    public SKImage ImageFor(SKCanvas canvas)
    {
        if (!movable || image.IsTextureBacked || canvas.Context is not GRContext display)
            return image;
        if (image.ToTextureImage(display) is not { } moved)
        {
            movable = false;
            return image;
        }
        image.Dispose();
        repeating?.Dispose();
        (image, repeating) = (moved, null);
        return image;
    }

    /// <summary>The pixels repeated without end, for drawing on this canvas.</summary>
    public SKShader RepeatingFor(SKCanvas canvas)
    {
        ImageFor(canvas);
        return repeating ??=
            image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        repeating?.Dispose();
        image.Dispose();
    }
}
