using System.Numerics;
using System.Runtime.InteropServices;
using Host;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>The pictures of the game as an OpenGL display draws them, in a window of this process.</summary>
public sealed class DisplayedPictureTests
{
    private const int Side = 32, Width = 2 * Side;
    private const int BlurWidth = 270, BlurHeight = 480;
    private const uint Blue = 0x3080C0;

    private static readonly string Square =
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Side} {Side}\">"
        + $"<rect width=\"{Side}\" height=\"{Side}\" fill=\"#{Blue:x6}\"/></svg>";

    /// <summary>
    /// Each picture that a display draws is copied into its memory: the one here must then go, or every picture on
    /// the screen is held twice. Photos are drawn where there is no display, and must show it all the same.
    /// </summary>
    [Fact]
    public void A_picture_drawn_on_the_display_is_held_there_alone_and_still_shows_in_a_photo() =>
        OnAVirtualDesktop(Width, Side, DrawnOnTheDisplayAndInAPhoto);

    /// <summary>
    /// The display makes only the reduced copy of what is behind a blur, and the blur is made from what it hands back.
    /// </summary>
    [Fact]
    public void A_blur_on_the_display_softens_what_is_behind_it_and_follows_it_as_it_changes() =>
        OnAVirtualDesktop(BlurWidth, BlurHeight, BlurredOnTheDisplay);

    private static void OnAVirtualDesktop(int width, int height, Action test)
    {
        using var desktop = new VirtualDesktop(width, height, openGl: true);
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        try
        {
            Assert.Equal(0, SetEnvironment("DISPLAY", desktop.Display, 1));
            test();
        }
        finally
        {
            _ = display == null ? UnsetEnvironment("DISPLAY") : SetEnvironment("DISPLAY", display, 1);
        }
    }

    private static void DrawnOnTheDisplayAndInAPhoto()
    {
        using var system = new WindowSystem("Pictures");
        using var window = new Window("Pictures", (Width, Side), preferences: null);
        Assert.IsType<GlDisplay>(window.Display);
        using var folder = new TempFolder();
        File.WriteAllText(folder["square.svg"], Square);
        var sprite = Sprite.FromFile("square", folder["square.svg"], new RasterCache());
        var painter = new Painter();

        Draw(painter, window.Display.BeginFrame(Width, Side)!, sprite);
        window.Display.Present();
        Assert.True(sprite.RasterFor(1).Image.IsTextureBacked, "The picture is still held here.");

        using var photo = SvgArt.CreateSurface(Width, Side);
        Draw(painter, photo.Canvas, sprite);
        using var taken = SKBitmap.FromImage(photo.Snapshot());
        Assert.All([Side / 2, Side + Side / 2], x => Assert.Equal(new SKColor(0xFF000000 | Blue), taken.GetPixel(x, 8)));
        Assert.Equal(Color.Rgb(Blue), sprite.ColorAt(Side / 2, Side / 2));
    }

    private static void BlurredOnTheDisplay()
    {
        using var system = new WindowSystem("Blur");
        using var window = new Window("Blur", (BlurWidth, BlurHeight), preferences: null);
        Assert.IsType<GlDisplay>(window.Display);
        var engine = new Engine(new AssetLibrary(ContentFolder.Find()), new HeadlessOutside().Outside, seed: 1);
        engine.Stage.Camera = engine.Stage.Spawn(new Entity("Camera")).Add(new Camera { Background = Color.White });
        var root = engine.Stage.Spawn(Canvas.OnScreen("Root"));
        var half = root.Child("Half").Between(default, Anchor.Top).Add(new Panel { Color = new Color(1, 0, 0) });
        root.Child("Blur").Stretch().Add(new Blur());
        engine.Resize(BlurWidth, BlurHeight);

        // Just right of the edge between the left half and the white beyond it.
        var beside = new SKPointI(BlurWidth / 2 + 1, BlurHeight / 2);
        using var pixel = new SKBitmap(1, 1);
        SKColor Shown(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                engine.Step(1 / 60f);
                var canvas = window.Display.BeginFrame(BlurWidth, BlurHeight)!;
                engine.Draw(canvas);
                if (frame == frames - 1)
                    Assert.True(canvas.Surface!.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, beside.X, beside.Y));
                window.Display.Present();
            }
            return pixel.GetPixel(0, 0);
        }

        var reddened = Shown(frames: 2);
        Assert.Equal((255, 255), (reddened.Red, reddened.Alpha));
        Assert.InRange(reddened.Green, 140, 230);
        Assert.Equal(reddened.Green, reddened.Blue);

        half.Color = new Color(0, 0, 1);
        var blued = Shown(frames: Blur.FramesPerRetake + 1);
        Assert.Equal((reddened.Green, reddened.Green, (byte)255), (blued.Red, blued.Green, blued.Blue));
    }

    /// <summary>The window system reads the display from the C library's environment, not from the runtime's.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment(string name);

    /// <summary>The picture once on the left, and repeated on the right.</summary>
    private static void Draw(Painter painter, SKCanvas canvas, Sprite sprite)
    {
        canvas.Clear(SKColors.Transparent);
        painter.Begin(canvas, new Rect(0, 0, Width, Side), new Matrix3x2(1, 0, 0, -1, 0, Side), pixelScale: 1);
        painter.Enter(Matrix3x2.Identity);
        painter.DrawSprite(sprite, new Rect(0, 0, Side, Side), new Look(Color.White));
        painter.DrawTiled(sprite, new Rect(Side, 0, Side, Side), new Rect(0, 0, 2, 2), new Look(Color.White));
        canvas.Flush();
    }
}
