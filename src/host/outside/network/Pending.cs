namespace Host;

/// <summary>The result of work in the background, to be asked after once a frame.</summary>
public sealed class Pending<T>
{
    private readonly Task<T> work;

    /// <summary>A result that is there at once.</summary>
    public Pending(T result) => work = Task.FromResult(result);

    internal Pending(Task<T> work) => this.work = work;

    public bool IsDone => work.IsCompleted;

    public T Result => IsDone ? Wait() : throw new InvalidOperationException("The result has not come yet.");

    internal T Wait() => work.GetAwaiter().GetResult();
}
