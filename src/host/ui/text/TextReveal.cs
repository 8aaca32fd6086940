namespace Host;

/// <summary>Makes the text of the label on its box appear character by character.</summary>
public sealed class TextReveal : Widget
{
    /// <summary>In characters a second.</summary>
    public float Speed { get; set; } = 45;

    public bool Loop { get; set; }
    public bool UseUnscaledTime { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>From 0 to 1. Setting it neither starts nor stops the playing.</summary>
    public float Progress
    {
        get => Label.Reveal;
        set => Label.Reveal = Maths.Clamp01(value);
    }

    public Label Label =>
        field ??= Entity.Get<Label>() ?? throw new InvalidOperationException($"{Entity} has no label.");

    public void Play(float from = 0) => (Progress, IsPlaying) = (from, true);

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the whole text at once.</summary>
    public void Complete() => (Progress, IsPlaying) = (1, false);

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var seconds = UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        var progress = Progress + seconds * Speed / Math.Max(1, Label.Characters.Length);
        Progress = Loop ? Maths.Repeat(progress, 1) : progress;
        IsPlaying = Loop || progress < 1;
    }
}
