/*
 * Checks how routines start, wait, stop and fail by running one iterator, Say, and comparing the
 * log it leaves in seen. Say writes an entry before each wait and another in its finally block, so
 * the log shows both progress and unwinding. Time moves on through Frames, so entries asserted
 * before such a call come from Start itself.
 */
namespace Host.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> seen = [];

    [Fact]
    public void The_first_step_runs_inside_the_call_and_waits_follow_scaled_time()
    {
        Time.Scale = 0.5f;
        Routines.Start(Say("a", Wait.Frame, 0.095f));
        Assert.Equal(["a0"], seen);
        Frames(10);
        Assert.Equal(["a0", "a1"], seen);
        Frames(1);
        Assert.Equal(["a0", "a1", "a2", "a ends"], seen);
    }

    [Fact]
    public void Waiting_for_a_finished_routine_costs_no_frame()
    {
        var finished = Routines.Start(Say("a"));
        Assert.False(Routines.Start(Say("b", finished)).Running);
    }

    [Fact]
    public void Stopping_a_tag_unwinds_nested_steps_and_spares_the_others()
    {
        Routines.Start(Say("outer", Wait.For(Say("inner", 1f))), "talk");
        var other = Routines.Start(Say("other", 1f));
        // Drops what the routines logged while starting, which leaves the list to the unwinding
        // alone.
        seen.Clear();
        Routines.Stop("talk");
        Assert.Equal(["inner ends", "outer ends"], seen);
        Assert.True(other.Running);
    }

    [Fact]
    public void An_exception_is_logged_and_ends_only_its_own_routine()
    {
        var failing = Routines.After(0, () => throw new InvalidOperationException("spilt tea"));
        Routines.Start(Say("a", failing));
        Frames(1);
        Assert.Contains("a ends", seen);
        Assert.Contains("spilt tea", Assert.Single(Faults));
        Faults.Clear();
    }

    /// <summary>
    /// With n waits this logs n + 1 numbered entries and then the end: two waits give a0, a1, a2, a
    /// ends.
    /// </summary>
    private IEnumerator<Wait> Say(string name, params Wait[] waits)
    {
        try
        {
            for (var i = 0; i <= waits.Length; i++)
            {
                seen.Add($"{name}{i}");
                if (i < waits.Length)
                    yield return waits[i];
            }
        }
        finally
        {
            seen.Add($"{name} ends");
        }
    }
}
