/*
 * Runs a stack of iterators as one coroutine, with the innermost call on top. Step advances it to
 * its next real wait and records what it waits for, and Due tells when that is over. However it
 * ends, the iterators still on the stack are disposed, innermost first.
 */
namespace Host;

/// <summary>
/// Work that is spread over frames. It belongs to the scheduler and outlives the object that started it.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private readonly FrameClock time;
    private Routine? awaited;
    private double wakeTime;
    private long lastFrame;
    private bool stepping;

    internal Routine(IEnumerator<Wait> steps, string? tag, FrameClock time)
    {
        calls.Push(steps);
        Tag = tag;
        this.time = time;
    }

    public string? Tag { get; }
    public bool Running { get; private set; } = true;

    /// <summary>
    /// The frame check allows one step per frame, even after a wait of zero seconds. An awaited
    /// routine counts as over however it ended.
    /// </summary>
    internal bool Due =>
        Running && lastFrame != time.Frame && time.Elapsed >= wakeTime && awaited is not { Running: true };

    /// <summary>Ends the routine where it stands. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        Running = false;
        // A routine that stops itself is in the middle of MoveNext, where its iterator cannot be
        // unwound, so Step does it afterwards.
        if (!stepping)
            Unwind();
    }

    internal void Step()
    {
        lastFrame = time.Frame;
        stepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Running = false;
        }
        stepping = false;
        if (!Running)
            Unwind();
    }

    private void RunToNextWait()
    {
        // Entering a nested iterator, returning from one or awaiting a finished routine costs no
        // frame; the loop just goes on.
        while (Running)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop().Dispose();
                Running &= calls.Count > 0;
            }
            else if (steps.Current.Other is IEnumerator<Wait> nested)
            {
                calls.Push(nested);
            }
            else if (steps.Current.Other is not Routine { Running: false })
            {
                awaited = steps.Current.Other as Routine;
                wakeTime = time.Elapsed + steps.Current.Seconds;
                return;
            }
        }
    }

    private void Unwind()
    {
        while (calls.TryPop(out var steps))
            Guard.Run(steps, static steps => steps.Dispose());
    }
}
