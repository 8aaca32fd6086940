/*
 * Finds out which pictures were rasterised ahead of need by deleting their SVG files and then
 * asking for a pixel. The constructor writes a small content folder, starts an engine on it with
 * background work on and draws one frame. Draw then moves the cache along frame by frame, and
 * IsReady gives the verdict, which ends the use of the art folder.
 */
using SkiaSharp;

namespace Host.Tests;

/// <summary>What a window has ready before it is shown. With its file gone, a picture shows only if it was.</summary>
public sealed class RasterCacheTests : IDisposable
{
    private const int LongEnoughToForget = 200;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("pemko-");
    private readonly SKNoDrawCanvas canvas = new(540, 960);
    private readonly DirectoryInfo art;

    public RasterCacheTests()
    {
        var fonts = content.CreateSubdirectory("fonts").FullName;
        File.WriteAllText(Path.Combine(fonts, "fonts.txt"), "unused.ttf any");
        File.WriteAllText(Path.Combine(fonts, "unused.ttf"), "");
        art = content.CreateSubdirectory("art");
        foreach (var (name, side) in new[] { ("walk-0", 50), ("walk-1", 50), ("screen", 4000), ("backdrop", 4000) })
            File.WriteAllText(
                Path.Combine(art.FullName, $"{name}.svg"),
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><circle r="9"/></svg>""");
        _ = new Engine(new AssetLibrary(content.FullName), new HeadlessOutside().Outside);
        Assets.Rasters.InBackground = true;
        Stage.Camera = Stage.Root.AddChild("Camera").Add(new Camera());
        Draw(1);
    }

    [Fact]
    public void TheNextFrameOfAFlipbookIsReady()
    {
        var walk = Assets.Frames("walk");
        // Only the first picture is ever shown, so the second can be ready only by being prepared
        // in advance.
        Stage.Root.AddChild("Walker").Add(new SpriteRenderer { Sprite = walk[0] });
        Draw(1);

        Assert.True(IsReady(walk[1]));
    }

    [Fact]
    public void AClosedScreenStaysReadyWhileAPlaceLeftBehindIsForgotten()
    {
        var (screen, backdrop) = (Assets.Sprite("screen"), Assets.Sprite("backdrop"));
        var root = Canvas.OnScreen("Root");
        // The screen is inactive from the start and never drawn, yet must be prepared and outlast
        // the same 200 frames in which the destroyed backdrop is dropped.
        root.Child("Screen").With(new Image(screen)).Active = false;
        Stage.Spawn(root);
        var place = Stage.Root.AddChild("Place").Add(new SpriteRenderer { Sprite = backdrop });
        Draw(1);
        place.Entity.Destroy();
        Draw(LongEnoughToForget);

        Assert.True(IsReady(screen));
        Assert.False(IsReady(backdrop));
    }

    public void Dispose()
    {
        canvas.Dispose();
        content.Delete(recursive: true);
    }

    private void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Current.Draw(canvas);
            // Waiting for the background work after each frame keeps the outcome from hanging on
            // thread timing; the minute turns a stall into a failure.
            Assert.True(SpinWait.SpinUntil(() => Assets.Rasters.Pending == 0, TimeSpan.FromMinutes(1)));
        }
    }

    private bool IsReady(Sprite sprite)
    {
        // All the art goes, not just this sprite's, so nothing can be loaded afterwards and any
        // drawing must come before the first call.
        Array.ForEach(art.GetFiles(), file => file.Delete());
        return Record.Exception(() => sprite.ColorAt(0, 0)) == null;
    }
}
