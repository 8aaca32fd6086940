using SkiaSharp;

namespace Desktop;

/// <summary>The game's one resizable window.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const float ShareOfDisplayHeight = 0.9f;
    private const float PortraitAspect = 9 / 16f;
    private const int FallbackHeight = 960;
    private const int ShortestSide = 180;
    private const int IconPixels = 128;

    private readonly SDL_Window* handle;

    public Window(string title, (int Width, int Height)? size)
    {
        var (width, height) = size ?? DefaultSize();
        GlDisplay.Prepare();
        handle = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && GlDisplay.TryCreate(handle) is { } gl)
        {
            Log.Info("Drawing with OpenGL.");
            Display = gl;
        }
        else
        {
            Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(handle);
            RasterDisplay.Prepare();
            handle = SDL_CreateWindow(title, width, height, Flags);
            if (handle == null)
                throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
            Display = new RasterDisplay(handle);
        }
        SDL_SetWindowMinimumSize(handle, ShortestSide, ShortestSide);
        SDL_ShowWindow(handle);
    }

    public IDisplay Display { get; }

    /// <summary>Pixels for each unit of the pointer's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Whether keys produce text, which may bring up an input method or an on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            field = value;
        }
    }

    public void SetIcon(byte[] png)
    {
        using var picture = SKImage.FromEncodedData(png);
        using var pixels = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var view = pixels.PeekPixels();
        picture.ScalePixels(view, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var surface = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PIXELFORMAT_BGRA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Display.Dispose();
        SDL_DestroyWindow(handle);
    }

    private static (int, int) DefaultSize()
    {
        SDL_Rect display;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Maths.RoundToInt(display.h * ShareOfDisplayHeight)
            : FallbackHeight;
        return (Maths.RoundToInt(height * PortraitAspect), height);
    }
}
