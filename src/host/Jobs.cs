namespace Host;

/// <summary>Data-parallel work that is finished when the call returns.</summary>
public static class Jobs
{
    /// <summary>Below this many items, waking other threads costs more than the work.</summary>
    private const int LeastParallelCount = 4096;

    /// <summary>Calls <paramref name="body"/> for each index, in no promised order.</summary>
    public static void For<TState>(int count, TState state, Action<TState, int> body)
    {
        if (count >= LeastParallelCount)
            ForInParallel(count, state, body);
        else
            for (var i = 0; i < count; i++)
                body(state, i);
    }

    private static void ForInParallel<TState>(int count, TState state, Action<TState, int> body) =>
        Parallel.For(0, count, i => body(state, i));
}
