/*
 * Keeps a bitmap in memory that the caller paints through the canvas from BeginFrame; Present then
 * copies it to SDL's window surface and shows it. Bitmap and canvas are reused until a frame of
 * another size is asked for, which ends the use of the earlier canvas.
 */
using SkiaSharp;

namespace Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class RasterDisplay(SDL_Window* window) : IDisplay
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;

    /// <summary>Stops SDL from trying OpenGL again behind the scenes, wherever it can do without.</summary>
    public static void Prepare()
    {
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        if (pixels == null || (pixels.Width, pixels.Height) != (width, height))
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
        }
        return canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || pixels == null)
            return;
        // Window and bitmap can differ in size during a resize, so only the part both have is
        // copied: 800 columns onto a surface of 780 copy 780.
        SDL_ConvertPixels(
            Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public long TextureBytes => 0;

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
