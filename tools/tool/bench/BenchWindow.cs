/*
 * Opens a window of 540 by 960 and shows in it whatever a caller's delegate draws. Show is the one
 * path to the screen: it takes in pending events, lends out the frame's canvas and presents the
 * result. ShowBaseline goes down that same path with a fixed scene of tinted discs, so its time
 * can be set against that of a game frame.
 */
using Desktop;
using SkiaSharp;

namespace Tool;

/// <summary>The game's own window, and the bare frame that everything drawn in it is measured against.</summary>
internal sealed class BenchWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    private const string Title = "Bench";
    private const int SpriteCount = 400, SpriteSide = 128;

    private readonly WindowSystem system = new(Title);
    private readonly Window window = new(Title, (Width, Height), preferences: null);
    private readonly Lazy<(SKImage Image, SKPoint At, SKPaint Tint)[]> sprites = new(ScatterSprites);

    static BenchWindow() => NativeHeap.ReturnLargeBlocks();

    public void Show(Action<SKCanvas> draw)
    {
        SDL.SDL3.SDL_PumpEvents();
        draw(window.Display.BeginFrame(Width, Height)!);
        window.Display.Present();
    }

    public long TextureBytes => window.Display.TextureBytes;

    public void ShowBaseline() => Show(canvas =>
    {
        canvas.Clear(SKColors.White);
        foreach (var (image, at, tint) in sprites.Value)
            canvas.DrawImage(image, at, new SKSamplingOptions(SKFilterMode.Linear), tint);
    });

    public void Dispose()
    {
        // The window goes before the system it was opened under, the reverse of the order in which
        // the fields are initialised.
        window.Dispose();
        system.Dispose();
    }

    private static (SKImage, SKPoint, SKPaint)[] ScatterSprites()
    {
        const float Radius = SpriteSide / 2f;
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSide, SpriteSide, SKColorType.Bgra8888));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawCircle(Radius, Radius, Radius, white);
        // The fixed seed puts the discs in the same places from run to run, and all 400 share one
        // image, differing only in place and tint.
        var (disc, random) = (surface.Snapshot(), new Random(1));
        return [.. Enumerable.Range(0, SpriteCount).Select(hue => (
            disc,
            new SKPoint(random.Next(Width - SpriteSide), random.Next(Height - SpriteSide)),
            Tint(SKColor.FromHsv(hue % 360, 50, 100))))];
    }

    private static SKPaint Tint(SKColor color) =>
        new() { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) };
}
