namespace Host;

/// <summary>Steps every routine once a frame, after the components' updates, oldest first.</summary>
public sealed class RoutineScheduler(FrameClock time)
{
    private readonly List<Routine> routines = [];

    /// <summary>Takes the routine's first step at once, inside this call.</summary>
    public Routine Start(IEnumerator<Wait> steps, string? tag = null)
    {
        var routine = new Routine(steps, tag, time);
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Runs an action after that many scaled seconds.</summary>
    public Routine After(float seconds, Action action, string? tag = null) => Start(Delayed(seconds, action), tag);

    public bool IsRunning(string tag)
    {
        foreach (var routine in routines)
            if (routine.Running && routine.Tag == tag)
                return true;
        return false;
    }

    public void Stop(string tag)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].Tag == tag)
                routines[i].Stop();
    }

    internal void Tick()
    {
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].Due)
                routines[i].Step();
        routines.RemoveAll(static routine => !routine.Running);
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return seconds;
        action();
    }
}
