using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>The real executable in a real window.</summary>
public sealed class WindowTests
{
    private const int Width = 540, Height = 960;
    private const int ColoursOfAPicture = 200;

    /// <summary>The share of the screen that may change while the game only idles.</summary>
    private const double IdleChange = 0.1;

    /// <summary>Longer than anything at the start stays up by itself.</summary>
    private static readonly TimeSpan WaitingForPlayer = TimeSpan.FromSeconds(4);

    [Theory]
    [InlineData(true, "Drawing with OpenGL")]
    [InlineData(false, "Drawing without OpenGL")]
    public void A_click_changes_the_picture(bool openGl, string drawing)
    {
        using var data = new TempFolder();
        using var desktop = new VirtualDesktop(Width, Height, openGl);
        using var game = Executable.Start(data.Path, desktop.Display, "--size", $"{Width}x{Height}");
        var before = SettledPicture(desktop, game);

        desktop.Do($"mousemove {Width / 2} {Height / 2} click 1");

        Patience.Until("the click shows", () => Change(before, desktop.Screenshot()) > IdleChange);
        Assert.Equal(0, game.Terminate());
        var log = File.ReadAllText(data[LogFile.FileName]);
        Assert.Contains(drawing, log);
        Assert.Contains("Playing in silence", log);
        Assert.DoesNotContain($"{LogLevel.Exception}:", log);
    }

    private static uint[] SettledPicture(VirtualDesktop desktop, ChildProcess game)
    {
        var picture = desktop.Screenshot();
        var unchanged = Stopwatch.StartNew();
        Patience.Until("the game waits for the player", () =>
        {
            game.AssertRunning();
            var now = desktop.Screenshot();
            if (Change(picture, now) > IdleChange || now.Distinct().Count() < ColoursOfAPicture)
            {
                picture = now;
                unchanged.Restart();
            }
            return unchanged.Elapsed > WaitingForPlayer;
        });
        return picture;
    }

    private static double Change(uint[] before, uint[] after) =>
        before.Zip(after).Count(pixel => pixel.First != pixel.Second) / (double)before.Length;
}
