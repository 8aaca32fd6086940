/*
 * Opens the window, picks how it is drawn into, and passes on its size, text input and icon. The
 * constructor tries a window with OpenGL first and falls back to a second window with a
 * RasterDisplay, so every other member works on whichever handle was kept. Its size comes from the
 * caller, the saved place or the display, in that order. Remember writes the place that the next
 * constructor reads, and needs the window still open, so it must come before Dispose.
 */
using System.Drawing;
using SkiaSharp;

namespace Desktop;

/// <summary>The game's one resizable window.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const SDL_WindowFlags NotItsOwnPlace = SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const float ShareOfDisplayHeight = 0.9f;
    private const float PortraitAspect = 9 / 16f;
    private const int FallbackHeight = 960;
    private const int ShortestSide = 180;
    private const int IconPixels = 128;

    private readonly SDL_Window* handle;
    private readonly DesktopPreferences? preferences;

    /// <param name="size">As the player asked for it; otherwise the window opens where it was last time.</param>
    /// <param name="preferences">Where the window's place is kept between runs; with none, it is not kept.</param>
    public Window(string title, (int Width, int Height)? size, DesktopPreferences? preferences)
    {
        this.preferences = preferences;
        // A size that was asked for skips the saved place, position included. A saved place also
        // counts for nothing when Fit finds too little of it on the displays now connected.
        var place = size == null && WindowPlace.Read(preferences?.Get(WindowPlace.Key) ?? "") is { } last
            ? WindowPlace.Fit(last, UsableDisplays())
            : null;
        var (width, height) = size ?? (place is { } known ? (known.Width, known.Height) : DefaultSize());
        GlDisplay.Prepare();
        handle = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && GlDisplay.TryCreate(handle) is { } gl)
        {
            Log.Info("Drawing with OpenGL.");
            Display = gl;
        }
        else
        {
            // The error is read before the next SDL calls, which may replace it.
            Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            // Whether a window supports OpenGL is settled when it is created, so the fallback
            // needs a new one, made after Prepare has set its hint.
            SDL_DestroyWindow(handle);
            RasterDisplay.Prepare();
            handle = SDL_CreateWindow(title, width, height, Flags);
            if (handle == null)
                throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
            Display = new RasterDisplay(handle);
        }
        SDL_SetWindowMinimumSize(handle, ShortestSide, ShortestSide);
        if (place is { } corner)
            SDL_SetWindowPosition(handle, corner.X, corner.Y);
        // The window was created hidden, so that it appears only once its least size and position
        // are set.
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
            // At least one pixel each way, so that callers can divide by the size or make a bitmap
            // of it.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Whether keys produce text, which may bring up an input method or an on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            // SDL is told only of a change, so setting the same value every frame does not restart
            // text input.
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
        // The surface uses the bitmap's own memory rather than a copy, so it is destroyed below
        // while the bitmap is still alive.
        var surface = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PIXELFORMAT_BGRA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Keeps the window's place for the next run, unless it is minimised or fills the screen.</summary>
    public void Remember()
    {
        // A move that the desktop has reported but the game not yet read still counts.
        SDL_PumpEvents();
        int x, y, width, height;
        // The size and position of a minimised, maximised or full-screen window are not the ones
        // to return to, so the place saved earlier stays.
        if ((SDL_GetWindowFlags(handle) & NotItsOwnPlace) != 0
            || !SDL_GetWindowPosition(handle, &x, &y) || !SDL_GetWindowSize(handle, &width, &height))
            return;
        preferences?.Set(WindowPlace.Key, WindowPlace.Write(new Rectangle(x, y, width, height)));
    }

    public void Dispose()
    {
        // The display goes first, as it was built on this handle.
        Display.Dispose();
        SDL_DestroyWindow(handle);
    }

    private static List<Rectangle> UsableDisplays()
    {
        var areas = new List<Rectangle>();
        int count;
        var displays = SDL_GetDisplays(&count);
        if (displays == null)
            return areas;
        for (var i = 0; i < count; i++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(displays[i], &area))
                areas.Add(new Rectangle(area.x, area.y, area.w, area.h));
        }
        // SDL hands over the array of displays, so it is freed here.
        SDL_free(displays);
        return areas;
    }

    private static (int, int) DefaultSize()
    {
        SDL_Rect display;
        // A usable height of 1000 gives a window 900 high and 506 wide.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Maths.RoundToInt(display.h * ShareOfDisplayHeight)
            : FallbackHeight;
        return (Maths.RoundToInt(height * PortraitAspect), height);
    }
}
