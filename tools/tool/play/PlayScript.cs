/*
 * Splits a script into lines and words and runs them in order until one fails. Run for a block
 * unrolls each repeat by calling itself, and Run for a single line passes its words to Do, which
 * tries Steer, then Act, then Observe. The folder field is shared with Steer, which looks there
 * for included and stored files.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tool;

/// <summary>Runs the lines of a play script against a game. docs/plays.md lists them.</summary>
public sealed partial class PlayScript(HeadlessGame game, string outFolder, TextWriter output)
{
    /// <summary>Where included and stored files are looked for.</summary>
    private string folder = ".";

    public void RunFile(string file)
    {
        // An include calls this in the middle of another script, so the outer folder is put back
        // for the lines that follow.
        var outer = folder;
        folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        Run(File.ReadAllText(file), Path.GetFileName(file));
        folder = outer;
    }

    /// <exception cref="PlayFailure">Its message begins with the line that failed.</exception>
    public void Run(string script, string name = "script") =>
        Run([.. script.Split('\n').Select((text, i) => new Line($"{name}:{i + 1}", text.Trim()))]);

    private void Run(Line[] lines)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Words is ["repeat", var count] && int.TryParse(count, out var times))
            {
                var end = EndOfBlock(lines, i);
                for (var turn = 0; turn < times; turn++)
                    Run(lines[(i + 1)..end]);
                // Moves to the end line, which the loop then steps over. With a count of zero or
                // less the block is skipped.
                i = end;
            }
            else if (lines[i].Words.Length > 0)
            {
                Run(lines[i]);
            }
        }
    }

    private void Run(Line line)
    {
        try
        {
            Do(line.Words);
            game.ThrowFaults();
        }
        catch (Exception failure)
            when (failure is PlayFailure or FormatException or JsonException or IOException or DataException)
        {
            // A failure in an included file is wrapped again by the include line, so the outermost
            // place is named first.
            throw new PlayFailure($"{line.Place}: {line.Text}\n{failure.Message}");
        }
    }

    private void Do(string[] words)
    {
        if (Steer(words))
            return;
        // Steer has already had its turn, because its lines must work without a running game. Of
        // the rest, only lines with one of these words get through.
        if (!game.Running && !words.Intersect(["save", "log", "reminder"]).Any())
            throw new PlayFailure("The game is not running.");
        if (!(Act(words) || Observe(words)))
            throw new PlayFailure("There is no such line.");
    }

    private static int EndOfBlock(Line[] lines, int start)
    {
        // The depth after each line of repeat, repeat, end, end is 1, 2, 1, 0, so the outer repeat
        // gets the last end.
        for (int i = start, depth = 0; i < lines.Length; i++)
            if ((depth += lines[i].Words switch { ["repeat", _] => 1, ["end"] => -1, _ => 0 }) == 0)
                return i;
        throw new PlayFailure($"{lines[start].Place}: this repeat has no end.");
    }

    /// <summary>Runs of anything but blanks, in which quoted stretches may hold blanks.</summary>
    [GeneratedRegex("""(?:"[^"]*"|'(?:[^']|'(?=\w))*'|\S)+""")]
    private static partial Regex Word();

    private sealed record Line(string Place, string Text)
    {
        /// <summary>
        /// A word that begins with # ends the line: wait 2 # rest gives wait and 2. A line of only
        /// blanks or a remark has no words and is skipped.
        /// </summary>
        public string[] Words { get; } =
            [.. Word().Matches(Text).Select(word => word.Value).TakeWhile(word => !word.StartsWith('#'))];
    }
}
