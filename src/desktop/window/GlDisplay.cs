using SkiaSharp;

namespace Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlDisplay : IDisplay
{
    private const int StencilBits = 8;
    private const long TextureBudgetBytes = 256 << 20;

    /// <summary>Left alone, Skia would hold the textures of every place visited until the budget was full.</summary>
    private const long UnusedTextureMilliseconds = 2000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private (int, int) size;
    private int releasesSeen;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBudgetBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Says what kind of context is wanted. It must come before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlDisplay? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
            return new GlDisplay(window, context, skia);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            surface?.Dispose();
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, screen);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(UnusedTextureMilliseconds);

        // The textures of pictures let go of are as dead as the pictures, and a place's backdrop is several MB.
        if (RasterCache.Releases != releasesSeen)
        {
            releasesSeen = RasterCache.Releases;
            skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    public long TextureBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>X11 hands out an address for any name at all, and Skia crashes when it calls the EGL ones.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
