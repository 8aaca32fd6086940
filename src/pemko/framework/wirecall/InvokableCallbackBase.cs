namespace Trelvin;

/// <summary>A bound method with a result, whatever its parameters.</summary>
public abstract class InvokableCallbackBase<R>
{
    public abstract R Invoke(object?[] args);

    /// <summary>One of the arguments, with a destroyed object replaced by none for good.</summary>
    protected static T Take<T>(object?[] args, int position) => (T)(args[position] = args[position].IfAlive())!;
}
