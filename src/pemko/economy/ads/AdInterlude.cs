/// <summary>The game's own rewarded video: a short advert for a village shop. Every showing reports its end.</summary>
public sealed class AdInterlude : Component
{
    public const float Seconds = 5;

    private const float FadeSeconds = 0.25f;
    private const int KeyDigits = 8;

    /// <summary>Active only while it plays.</summary>
    public required Box screen;

    public required Fader fader;

    /// <summary>Fills as the advert plays.</summary>
    public required Graphic progress;

    /// <summary>Sets the stage for another advert, and returns what poses it at each second.</summary>
    public required Func<Action<float>> nextAdvert;

    private Action<float>? pose;
    private string placement = "";
    private float elapsed;
    private bool initialised;

    public event Action<string>? Rewarded;

    public event Action? Ended;

    /// <summary>The player did not stay to the end.</summary>
    public event Action? Closed;

    public event Action<string>? Failed;

    /// <summary>Whom a reward is for. It is never sent anywhere.</summary>
    public string UserId { get; set; } = "";

    /// <summary>Whether <see cref="Rewarded"/> is raised at all.</summary>
    public bool ReportsRewards { get; set; }

    /// <summary>Time spent away from the game does not count as watching.</summary>
    public bool Paused { get; set; }

    public bool Available => Running && initialised;

    public void Initialise(string appKey)
    {
        initialised = appKey.Length == KeyDigits && appKey.All(char.IsAsciiHexDigit);
        if (!initialised)
            Log.Error($"The advert key \"{appKey}\" is not {KeyDigits} hexadecimal digits.");
    }

    public void LogHealth() => Log.Trace(Available ? "Adverts are ready." : "Adverts are not ready yet.");

    public void Show(string placement)
    {
        (this.placement, elapsed, pose) = (placement, 0, nextAdvert());
        screen.Active = true;
        Pose();
    }

    public void Skip()
    {
        if (Stop())
            Closed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (pose == null || Paused)
            return;
        elapsed += Time.UnscaledDelta;
        Pose();
        if (Input.Pressed(Key.Escape))
        {
            Skip();
        }
        else if (elapsed >= Seconds && Stop())
        {
            if (ReportsRewards)
                Rewarded?.Invoke(placement);
            Ended?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        if (Stop())
            Failed?.Invoke("The interlude was switched off.");
    }

    private void Pose()
    {
        fader.Alpha = Math.Min(elapsed, Seconds - elapsed) / FadeSeconds;
        progress.FillAmount = elapsed / Seconds;
        pose?.Invoke(elapsed);
    }

    /// <returns>Whether it was playing.</returns>
    private bool Stop()
    {
        var wasPlaying = pose != null;
        (pose, screen.Active) = (null, false);
        return wasPlaying;
    }
}
