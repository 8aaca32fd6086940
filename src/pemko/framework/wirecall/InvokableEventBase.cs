namespace Trelvin;

/// <summary>A bound method without a result, whatever its parameters.</summary>
public abstract class InvokableEventBase
{
    public abstract void Invoke(object?[] args);
}
