/// <summary>The game's own rewarded video: a short advert for a village shop. Every showing reports its end.</summary>
public sealed class AdInterlude : Component
{
    public const float Seconds = 5;

    private const float FadeSeconds = 0.25f;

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

    public event Action<string>? Rewarded;

    public event Action? Ended;

    /// <summary>The player did not stay to the end.</summary>
    public event Action? Closed;

    public event Action<string>? Failed;

    public bool Available => Running;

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
        if (pose == null)
            return;
        elapsed += Time.UnscaledDelta;
        Pose();
        if (Input.Pressed(Key.Escape))
        {
            Skip();
        }
        else if (elapsed >= Seconds && Stop())
        {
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
