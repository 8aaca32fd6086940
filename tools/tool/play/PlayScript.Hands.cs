/*
 * Carries out the script lines that use the pointer and the keyboard. Act recognises the line,
 * finds the point through Reach or the target's middle, and passes the input on, returning false
 * for a line it does not know. Lines that feed Input directly then run a few frames, so that the
 * game takes the input in before the next line. Press and release are separate lines, so others
 * can come between them while the button is down.
 */
namespace Tool;

// The lines that do what a player's hands do.
public sealed partial class PlayScript
{
    /// <summary>A conversation may be long; this only catches one that never ends.</summary>
    private const float LongestTalk = 300;

    private static bool Talking => DialogueUI.Instance is { Busy: true };

    /// <summary>
    /// Tested only after Talking. Talk stops at such a question and leaves the answer to the
    /// script's next lines.
    /// </summary>
    private static bool Asked =>
        UIController.Instance.Choice.AbsVisible || UIController.Instance.Inventory.prompting;

    private bool Act(string[] words)
    {
        switch (words)
        {
            case ["click", var target]:
                game.Click(Reach(target));
                break;
            // The end point is passed as a method, not as a value, so Drag itself decides when to
            // work it out.
            case ["drag", var from, var to]:
                game.Drag(Reach(from), new Target(to).Middle);
                break;
            case ["press", var target]:
                Input.Press(Reach(target));
                game.Frames(1);
                break;
            case ["move", var target, .. var seconds]:
                game.Glide(new Target(target).Middle(), seconds is [var time] ? Number(time) : 0.3f);
                break;
            case ["release"]:
                Input.Release(Input.Pointer);
                game.Frames(3);
                break;
            case ["wheel", var target, var notches]:
                Input.Move(Reach(target));
                Input.Scroll(new Vector2(0, Number(notches)));
                game.Frames(2);
                break;
            // A name that is no Key fails the guard, and the line falls through to the default.
            case ["key", var name] when Enum.TryParse(name, ignoreCase: true, out Key key):
                game.PressKey(key);
                break;
            case ["type", .. var text]:
                Input.Type(string.Join(' ', text));
                game.Frames(2);
                break;
            case ["talk"]:
                Talk();
                break;
            default:
                return false;
        }
        return true;
    }

    private Vector2 Reach(string target) => new Target(target).WaitToClick(game);

    private void Talk()
    {
        game.Until("a conversation", () => Talking && !Asked);
        // The limit is counted in frames run, so it measures game time and not how fast the
        // machine is.
        var end = game.FramesRun + LongestTalk / HeadlessGame.FrameSeconds;
        while (Talking && !Asked)
        {
            if (game.FramesRun > end)
                throw new PlayFailure("The conversation does not end.");
            // Clicks only while this flag is set; otherwise the loop just lets six frames pass and
            // looks again.
            if (TrelvinManager.disabled)
                game.Click(new Vector2(Screen.Width / 2, Screen.Height - 8));
            game.Frames(6);
        }
    }
}
