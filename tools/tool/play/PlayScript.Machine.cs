/*
 * Handles the script lines that change the clock, network, window, stored save and life of the
 * game, and holds the parsers for their values. Steer gets a line already split into words and
 * matches it by shape: true means that the line is dealt with, false that Do goes on to Act and
 * Observe. A malformed value throws FormatException, which Run turns into a PlayFailure that names
 * the line.
 */
using System.Globalization;

namespace Tool;

// The lines that steer the machine on which the game runs.
public sealed partial class PlayScript
{
    /// <summary>
    /// Exactly one x must part the numbers: 540x960 gives (540, 960), while 540 or 1x2x3 throws.
    /// </summary>
    public static (int Width, int Height) ParseSize(string size) => size.Split('x') is [var width, var height]
        ? (int.Parse(width), int.Parse(height))
        : throw new FormatException("Write a size as 540x960.");

    private bool Steer(string[] words)
    {
        switch (words)
        {
            case ["clock", var date, var time]:
                game.World.Clock.Now = ParseDate(date, time);
                game.World.Network.ServerAhead = TimeSpan.Zero;
                break;
            case ["device", "clock", var date, var time]:
                var device = ParseDate(date, time);
                // Now plus ServerAhead stays the same, so only the device's time jumps: from 12:00
                // to 15:00, a ServerAhead of zero becomes minus 3 hours. The difference has to be
                // taken before Now is overwritten.
                game.World.Network.ServerAhead += game.World.Clock.Now - device;
                game.World.Clock.Now = device;
                break;
            case ["server", "up" or "down"]:
                game.World.Network.ServerUp = words[1] == "up";
                break;
            case ["language", var tag]:
                game.World.Device.Language = tag;
                break;
            case ["size", var size]:
                var (width, height) = ParseSize(size);
                game.Resize(width, height);
                break;
            case ["store", var file]:
                game.StoredSave = File.ReadAllText(Path.Combine(folder, file)).Trim();
                break;
            // Matches only while the game is not running. Words of the value that are remembered
            // names are swapped for what they hold, then all are joined by single blanks and
            // parsed as JSON.
            case ["set", "save", var path, .. var json] when !game.Running:
                game.StoredSave = new SavePath(path).Write(
                    game.StoredSave, string.Join(' ', json.Select(word => remembered.GetValueOrDefault(word, word))));
                break;
            case ["start"] or ["start", "skip-tutorial"]:
                game.Start(skipTutorial: words.Length > 1);
                break;
            case ["start", "scene", var scene]:
                game.Start(scene: scene);
                break;
            case ["launch"]:
                game.Launch();
                break;
            case ["quit"]:
                game.Quit();
                break;
            case ["kill"]:
                game.Kill();
                break;
            case ["away", var time]:
                game.Away(ParseTime(time));
                break;
            case ["leave"]:
                Engine.Current.Pause();
                break;
            case ["wait", var seconds]:
                game.Seconds(Number(seconds));
                break;
            case ["settle"]:
                game.Settle();
                break;
            case ["include", var file]:
                RunFile(Path.Combine(folder, file));
                break;
            default:
                return false;
        }
        return true;
    }

    private static DateTime ParseDate(string date, string time) =>
        DateTime.Parse($"{date} {time}", CultureInfo.InvariantCulture);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The last letter picks the unit and the rest is multiplied by it: 90m and 1.5h both give an
    /// hour and a half.
    /// </summary>
    private static TimeSpan ParseTime(string text) => Number(text[..^1]) * text[^1] switch
    {
        's' => TimeSpan.FromSeconds(1),
        'm' => TimeSpan.FromMinutes(1),
        'h' => TimeSpan.FromHours(1),
        'd' => TimeSpan.FromDays(1),
        _ => throw new FormatException("Write a time as 30s, 90m, 2h or 1d."),
    };
}
