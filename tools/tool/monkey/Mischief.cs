namespace Tool;

/// <summary>Single moves that are made with no regard for what is on screen.</summary>
public sealed class Mischief(Paws paws)
{
    private static readonly string[] Sizes = ["540x960", "540x960", "1920x1080", "400x933", "900x900", "1280x500"];
    private static readonly string[] Absences = ["20s", "6m", "40m", "3h", "9h", "1d", "4d"];

    /// <summary>Starts the game, and opens the letter if it begins with one.</summary>
    public void Start()
    {
        paws.Do("start");
        if (HeadlessGame.Uncovered)
            return;
        paws.Do("click 50%,50%");
        paws.Do("settle");
    }

    /// <summary>Anything at all, to the game or to the machine.</summary>
    public void Any()
    {
        if (paws.Chance(0.04f))
            Upset();
        else
            Fidget();
    }

    /// <summary>A move of the pointer or a key.</summary>
    public void Fidget()
    {
        switch (paws.Roll(1, 100))
        {
            case <= 68:
                paws.Do($"click {Aim()}");
                break;
            case <= 78:
                paws.Do($"drag {Aim()} {paws.Anywhere()}");
                break;
            case <= 81:
                Fling();
                break;
            case <= 88:
                paws.Do($"click {paws.Anywhere()}");
                break;
            case <= 94:
                paws.Do("key escape");
                break;
            case <= 97:
                paws.Do($"wheel {Aim()} {paws.Pick(-3, -1, 1, 3)}");
                break;
            default:
                paws.Do($"wait {paws.Roll(1, 4)}");
                break;
        }
        paws.Do($"wait 0.{paws.Pick(0, 0, 1, 3, 5, 8)}");
    }

    /// <summary>Something that cuts in from outside, even while the button is down.</summary>
    public void Interrupt()
    {
        if (paws.Chance(0.4f))
            paws.Do("key escape");
        else
            Upset();
    }

    private void Fling()
    {
        paws.Do($"press {Aim()}");
        paws.Do($"move {paws.Anywhere()} 0.{paws.Pick(0, 1, 6)}");
        if (paws.Chance(0.2f))
            Interrupt();
        paws.Do("release");
    }

    private void Upset()
    {
        switch (paws.Roll(1, 100))
        {
            case <= 8:
                paws.Do("draw");
                break;
            case <= 30:
                paws.Do($"size {paws.Pick(Sizes)}");
                break;
            case <= 72:
                paws.Do($"away {paws.Pick(Absences)}");
                break;
            case <= 86:
                paws.Do($"server {paws.Pick("down", "up", "up")}");
                break;
            default:
                Restart();
                break;
        }
    }

    private void Restart()
    {
        var firstDay = Tutorial.TutorialInProgress;
        paws.Do(paws.Pick("kill", "kill", "quit"));
        // The first day takes up its step afresh, which may well change what the player has.
        var left = firstDay ? null : Json.Read<PemkoSave>(paws.StoredSave);
        paws.Do($"away {paws.Pick(Absences)}");
        Start();
        if (left == null)
            return;
        // A first visit furnishes a room.
        if (left.sublocationSaves?.Count == PemkoSave.Get.sublocationSaves?.Count)
            paws.Do($"expect pieces {Soundness.PiecesOwned(left)}");
        paws.Do($"expect save carrots {left.carrots}");
        paws.Do($"expect save items {Json.Write(left.items)}");
    }

    private string Aim() => paws.Aim() ?? paws.Anywhere();
}
