/*
 * Plays the executable in a window on a virtual desktop and checks its picture, its log, its
 * terminal output and the files it leaves. For the picture, a headless game is brought to the same
 * moment first and landmarks are noted from it, which a Sitting then waits for or clicks on. The
 * tests of the window's place use Sit instead, which runs the game once from start to a clean
 * exit, so that a place left by one run can be looked for in the next.
 */
using System.Drawing;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Desktop.Tests;

/// <summary>The real executable in a real window, held against the same game run headless.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// The inner quotes belong to the value, because it is used as a target both in the play script
    /// and in Target.
    /// </summary>
    private const string Answer = "\"I know my way about.\"";
    /// <summary>
    /// Waits until a visible window has exactly this name; commands chained after it act on the
    /// window found.
    /// </summary>
    private const string FindWindow = "search --sync --onlyvisible --name ^Pemko$";

    private static readonly (int Width, int Height) Phone = (540, 960), Tall = (1080, 1920), Wide = (1920, 1080);

    [Theory]
    [InlineData(true, "Drawing with OpenGL")]
    [InlineData(false, "Drawing without OpenGL")]
    public void The_opening_is_played_by_mouse(bool openGl, string drawing)
    {
        // The rehearsal comes first, since its landmarks tell the player what to wait for and
        // where the answer is to be clicked.
        var (letter, carriage, answer) = RehearseOpening();
        var (middle, onAnswer) = ((Phone.Width / 2, Phone.Height / 2), (answer.Area.MidX, answer.Area.MidY));
        using var player = new Sitting(Phone, openGl);

        player.WaitFor(letter);
        player.ClickUntil("the letter is put away", middle, () => !player.Sees(letter));
        player.WaitFor(carriage);
        player.ClickUntil("the mayor asks", middle, () => player.Sees(answer));
        // Nothing may be stored before the answer is taken, which lets the first stored save serve
        // below as the sign that the train has arrived.
        Assert.Empty(player.StoredSave);
        player.ClickUntil("the answer is taken", onAnswer, () => !player.Sees(answer));
        player.ClickUntil("the train arrives", middle, () => player.StoredSave != "");

        Assert.Contains($"\"tutorialStep\":{TutorialSteps.Farming},", player.StoredSave);
        player.Leave();
        Assert.Contains(drawing, player.Logged);
        Assert.Contains("Playing in silence", player.Logged);
        Assert.Contains("Time pulled from the device's clock!", player.Logged);
        Assert.DoesNotContain("internet", player.Logged);
    }

    [Fact]
    public void The_sound_device_takes_one_line_of_the_terminal_at_most()
    {
        using var desktop = new VirtualDesktop(Phone.Width, Phone.Height, openGl: false);
        using var data = new TempFolder();
        using var game = Executable.StartWithMachineSound(data.Path, desktop.Display);
        // Declared outside the wait, so the text that ended it also decides which outcome is
        // checked below.
        var logged = "";
        Patience.Until("the first day begins", () =>
        {
            game.AssertRunning();
            logged = File.Exists(data[LogFile.FileName]) ? File.ReadAllText(data[LogFile.FileName]) : "";
            return logged.Contains("tutorial_start");
        });

        // Either outcome is allowed, as it depends on the machine: a game playing in silence says
        // so in one error line, and otherwise the terminal stays empty.
        if (logged.Contains("Playing in silence"))
            Assert.StartsWith("pemko: Playing in silence", Assert.Single(game.Errors));
        else
            Assert.Empty(game.Errors);
        Assert.Empty(game.Output);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_picture_is_sharp_at_every_size(bool openGl)
    {
        // A screen of 1920 by 1920 has room for both the tall and the wide window.
        using var player = new Sitting(Phone, openGl, screen: (Wide.Width, Tall.Height));
        // Phone comes again at the end, so that shrinking back from a larger size is checked too.
        foreach (var size in new[] { Phone, Tall, Wide, Phone })
        {
            // Kept open for the whole turn, because the landmarks below are noted from it at the
            // size the window is about to take.
            using var game = AtTheLetter(size);
            player.Resize(size);
            player.WaitFor(Letter());
            player.WaitFor(Landmark.Note("the stamp", Screen.Size / 2 + new Vector2(300, 370), new Vector2(130)));
        }
        player.Leave();
    }

    [Fact]
    public void The_window_opens_where_it_was_left_while_a_display_shows_it()
    {
        var moved = new Rectangle(300, 40, 600, 900);
        using var data = new TempFolder();
        using var desktop = new VirtualDesktop(Wide.Width, Wide.Height, openGl: false);

        Sit(data, desktop, () => desktop.Do(
            $"{FindWindow} windowmove {moved.X} {moved.Y} windowsize --sync {moved.Width} {moved.Height}"));
        // Read only after Sit has returned, when the game has exited.
        Assert.Equal(moved, KeptPlace(data));
        Assert.False(File.Exists(data[FileStore.FileName]), "The window's place was written into the store.");
        // This run does not move the window, so only the kept place can have put it there.
        Sit(data, desktop, () => Assert.Equal(moved, WindowOn(desktop)));

        // Replaces the kept place with one whose left edge, 2020, lies beyond the screen's width
        // of 1920. The next run may open anywhere, as long as the whole window is on the screen.
        File.WriteAllText(data[DesktopPreferences.FileName], new JsonObject
        {
            [WindowPlace.Key] = WindowPlace.Write(moved with { X = Wide.Width + 100 }),
        }.ToJsonString());
        Sit(data, desktop, () => Assert.True(new Rectangle(0, 0, Wide.Width, Wide.Height).Contains(WindowOn(desktop))));
    }

    /// <summary>Earlier builds kept the place in the store, which must not be written again only to let go of it.</summary>
    [Fact]
    public void A_place_that_an_earlier_build_kept_in_the_store_is_taken_from_it_once()
    {
        var kept = new Rectangle(200, 60, 540, 900);
        using var data = new TempFolder();
        using var desktop = new VirtualDesktop(Wide.Width, Wide.Height, openGl: false);
        new FileStore(data.Path).Set(WindowPlace.Key, WindowPlace.Write(kept));
        // Taken before the run and compared byte by byte after it, so even rewriting the store
        // with the old place removed would fail the test.
        var store = File.ReadAllBytes(data[FileStore.FileName]);

        Sit(data, desktop, () => Assert.Equal(kept, WindowOn(desktop)));

        Assert.Equal(store, File.ReadAllBytes(data[FileStore.FileName]));
        Assert.Equal(kept, KeptPlace(data));
    }

    /// <summary>
    /// A missing key becomes an empty text, which Read turns into null; a missing file throws.
    /// </summary>
    private static Rectangle? KeptPlace(TempFolder data) =>
        WindowPlace.Read((string?)JsonNode.Parse(File.ReadAllText(data[DesktopPreferences.FileName]))![WindowPlace.Key] ?? "");

    /// <summary>Runs the game in its window, as it opens by itself, and closes it.</summary>
    private static void Sit(TempFolder data, VirtualDesktop desktop, Action meanwhile)
    {
        using var game = Executable.Start(data.Path, desktop.Display);
        desktop.Do(FindWindow);

        // Until then the game cannot yet be asked to close.
        Patience.Until("the game has started", () =>
        {
            game.AssertRunning();
            return File.ReadAllText(data[LogFile.FileName]).Contains("Time pulled", StringComparison.Ordinal);
        });
        // Runs while the window is open, and a failed assertion in it leaves through the using,
        // which disposes of the game.
        meanwhile();
        Assert.Equal(0, game.Terminate());
    }

    private static Rectangle WindowOn(VirtualDesktop desktop)
    {
        // Position and size are printed on separate lines, so Singleline is needed for the dot to
        // cross the line break. Without a match the groups are empty and parsing them throws,
        // which fails the test.
        var found = Regex.Match(
            desktop.Ask($"{FindWindow} getwindowgeometry"),
            @"Position: (-?\d+),(-?\d+).*Geometry: (\d+)x(\d+)",
            RegexOptions.Singleline);
        return new Rectangle(Number(1), Number(2), Number(3), Number(4));

        int Number(int group) => int.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    private static (Landmark Letter, Landmark Carriage, Landmark Answer) RehearseOpening()
    {
        using var game = AtTheLetter(Phone);
        // Must be noted before the script runs, because its first click puts the letter away.
        var letter = Letter();
        new PlayScript(game, "", TextWriter.Null).Run($"click 50%,50%\ntalk\nuntil {Answer}\nwait 2");
        // The carpet is noted with the answer already showing, yet the player looks for it before
        // the mayor asks. The patch chosen must therefore look the same at both moments.
        return (letter,
            Landmark.Note("the carpet", new Vector2(Screen.Width / 2, 400), new Vector2(Screen.Width - 10, 130)),
            Landmark.Note("the answer", new Target(Answer).Middle(), new Vector2(480, 70)));
    }

    /// <summary>
    /// The caller owns the game returned and disposes of it.
    /// </summary>
    private static HeadlessGame AtTheLetter((int Width, int Height) size)
    {
        var game = new HeadlessGame();
        game.Resize(size.Width, size.Height);
        game.Start();
        game.Seconds(2);
        return game;
    }

    /// <summary>The paper alone: what lies around it is picked by chance.</summary>
    private static Landmark Letter() => Landmark.Note("the letter", Screen.Size / 2, new Vector2(680, 720));
}
