/*
 * Turns triggers and parameter changes into calls of Play, which replaces the current motion and
 * starts it from its first pose. OnUpdate then advances progress, a fraction of the motion's
 * length, poses the motion and calls the events it has reached. At the end the motion loops or
 * hands over to its Next.
 */
namespace Host;

/// <summary>Plays one <see cref="Motion"/> at a time, chosen by named triggers and parameters.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Func<Motion?>> triggers = [];
    private readonly Dictionary<(string Name, int Value), Motion> reactions = [];
    private readonly Dictionary<string, int> parameters = [];
    private float progress;
    /// <summary>
    /// Index of the next event to call. Calling stops at the first one not yet due, so events must
    /// be ordered by At.
    /// </summary>
    private int eventsPassed;

    public Motion? Playing { get; private set; }
    public bool UnscaledTime { get; set; }

    public Animator On(string trigger, Motion motion) => On(trigger, () => motion);

    /// <summary>For a trigger whose motion depends on the parameters.</summary>
    public Animator On(string trigger, Func<Motion?> choose)
    {
        triggers[trigger] = choose;
        return this;
    }

    /// <summary>Plays the motion whenever the parameter changes to that value.</summary>
    public Animator When(string parameter, int value, Motion motion)
    {
        reactions[(parameter, value)] = motion;
        return this;
    }

    public Animator When(string parameter, bool value, Motion motion) => When(parameter, value ? 1 : 0, motion);

    /// <summary>A trigger that nothing answers does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        if (triggers.GetValueOrDefault(trigger)?.Invoke() is { } motion)
            Play(motion);
    }

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        // The first set counts as a change even to 0, which GetInteger already returns for an
        // unset parameter.
        if (parameters.TryGetValue(parameter, out var before) && before == value)
            return;
        parameters[parameter] = value;
        if (reactions.TryGetValue((parameter, value), out var motion))
            Play(motion);
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void Play(Motion? motion)
    {
        (Playing, progress, eventsPassed) = (motion, 0, 0);
        motion?.Pose(0);
    }

    protected internal override void OnUpdate()
    {
        if (Playing is not { } motion)
            return;
        // A tenth of a second adds 0.2 to a motion of half a second; one without length ends at
        // its first update.
        progress += motion.Seconds > 0 ? (UnscaledTime ? Time.UnscaledDelta : Time.Delta) / motion.Seconds : 1;
        motion.Pose(Math.Min(progress, 1));
        // An event may itself play another motion, and the rest of this one's events are then
        // dropped.
        while (ReferenceEquals(Playing, motion) && eventsPassed < motion.Events.Length
            && motion.Events[eventsPassed].At <= progress)
            motion.Events[eventsPassed++].Call();

        if (progress < 1)
            return;
        // A loop keeps the overshoot, so 1.25 goes on from 0.25; without a Next, playing stops in
        // the last pose.
        if (motion.Loop)
            (progress, eventsPassed) = (progress % 1, 0);
        else
            Play(motion.Next);
    }
}
