/*
 * Carries out the script lines that wait for, check, store or print something about the game.
 * Observe recognises a line by its words and returns false if it is none of its own. Claims after
 * until, expect and if all go through Judge, which tells whether the claim holds and what was
 * found instead, using Compare for single values and Contains for lists of texts. Values kept by
 * remember can stand in later comparisons.
 */
using System.Globalization;

namespace Tool;

// The lines that look at the screen and at what has been stored.
public sealed partial class PlayScript
{
    /// <summary>Enough for a save that has been asked for to be written.</summary>
    private const int FramesToSave = 3;

    /// <summary>
    /// Keys include the dollar sign, so that Value can look a word up just as the script writes it.
    /// Remembering a name again replaces its value.
    /// </summary>
    private readonly Dictionary<string, string> remembered = [];

    private bool Observe(string[] words)
    {
        switch (words)
        {
            case ["until", .. var claim]:
                game.Until(string.Join(' ', claim), () => Judge(claim).Holds);
                break;
            case ["expect", .. var claim]:
                LetSave(claim);
                if (Judge(claim) is (false, var found))
                    throw new PlayFailure($"Found {found}.");
                break;
            // The first "then" splits the line, and at least one word must precede it. In "if step
            // 3 then key escape" it has index 2, so "step 3" is judged and "key escape" is run.
            case ["if", .. var rest] when Array.IndexOf(rest, "then") is > 0 and var then:
                if (Judge(rest[..then]).Holds)
                    Do(rest[(then + 1)..]);
                break;
            case ["remember", var name, "save", var path]:
                LetSave(words[2..]);
                remembered["$" + name] = new SavePath(path).Read(game.StoredSave);
                break;
            case ["print", "save", .. var path]:
                LetSave(words[1..]);
                output.WriteLine(path is [var one] ? new SavePath(one).Read(game.StoredSave) : game.StoredSave);
                break;
            case ["print", "log"]:
                output.WriteLine(string.Join('\n', game.Logged));
                break;
            case ["tree"]:
                output.Write(Sight.Describe());
                break;
            case ["draw"]:
                game.Picture().Release();
                break;
            case ["shot", var name]:
                output.WriteLine(game.Shot(Path.Combine(outFolder, name + ".png")));
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>
    /// Looks only at claims whose first word is "save", which is why callers slice their words to
    /// begin there. A game that is not running gets no frames, and its stored save is read as it
    /// stands.
    /// </summary>
    private void LetSave(string[] claim)
    {
        if (game.Running && claim is ["save", ..])
            game.Frames(FramesToSave);
    }

    /// <summary>
    /// The order of the arms matters: "reminder shown" must come before "reminder", which would
    /// take "shown" as part of the title, and the lone target comes after the other one-word
    /// claims. "no" judges the rest and flips it, so at step 4 "no step 3" holds, with 4 as what
    /// was found. A claim that fits no arm is a FormatException, not a PlayFailure.
    /// </summary>
    private (bool Holds, string Found) Judge(string[] claim) => claim switch
    {
        ["no", .. var rest] when Judge(rest) is var (holds, found) => (!holds, found),
        ["save", var path, .. var test] => Compare(new SavePath(path).Read(game.StoredSave), test),
        ["location", var name] => Compare($"{SceneData.currentScene?.location}", [name]),
        ["step", .. var test] => Compare($"{Tutorial.TutorialStep}", test),
        ["pieces", .. var test] => Compare($"{Soundness.PiecesOwned(PemkoSave.Get)}", test),
        ["reminder", "shown", .. var title] => Contains(game.World.Shown.Select(each => each.Title), title),
        ["reminder", .. var title] => Contains(game.World.Notifications.Scheduled.Select(each => each.Title), title),
        ["log", .. var line] => Contains(game.Logged, line),
        ["talking"] => (Talking && !Asked, Talking ? "a conversation" : "no conversation"),
        ["clickable", var target] => (new Target(target).IsClickable, target),
        ["free"] => (Soundness.PlayerIsFree, Soundness.PlayerIsFree ? "the player free" : "a state with no way out"),
        ["sound"] when Soundness.Faults(game).FirstOrDefault() is var fault => (fault == null, fault ?? "no fault"),
        [var target] => new Target(target).IsThere ? (true, target) : (false, "no " + target),
        _ => throw new FormatException("That is nothing that can be looked for."),
    };

    /// <summary>
    /// The words are joined by single spaces and need only occur somewhere in one text, in the same
    /// case. A failure shows no more than the last five texts.
    /// </summary>
    private static (bool, string) Contains(IEnumerable<string> texts, string[] words) =>
        (texts.Any(text => text.Contains(string.Join(' ', words).Trim('"'))),
            $"[{string.Join(", ", texts.TakeLast(5))}]");

    /// <summary>
    /// Plain equality compares text, so 3 and 3.0 differ, while the other tests apart from !=
    /// compare numbers. If $before is 500, "$before + 10" holds for 510, as the difference is 10.
    /// </summary>
    private (bool, string) Compare(string found, string[] test) => (test switch
    {
        [var value] => found == Value(value),
        ["!=", var value] => found != Value(value),
        [">", var value] => Difference(found, value) > 0,
        [">=", var value] => Difference(found, value) >= 0,
        ["<", var value] => Difference(found, value) < 0,
        ["<=", var value] => Difference(found, value) <= 0,
        [var value, "+", var more] => Difference(found, value) == Number(more),
        [var value, "-", var less] => Difference(found, value) == -Number(less),
        _ => throw new FormatException("Write a value, a comparison such as >= 3, or a sum such as $before + 10."),
    }, found);

    /// <summary>
    /// A word that was not remembered stands for itself, without its outer quotes.
    /// </summary>
    private string Value(string written) => remembered.GetValueOrDefault(written) ?? written.Trim('"');

    private double Difference(string found, string written) =>
        double.Parse(found, CultureInfo.InvariantCulture) - double.Parse(Value(written), CultureInfo.InvariantCulture);
}
