namespace Trelvin;

/// <summary>A bound method of no arguments and no result; unbound, it does nothing.</summary>
public sealed class InvokableEvent(object? target, string? methodName) : InvokableEventBase
{
    public readonly Action? action = MethodBinding.Bind<Action>(target, methodName);

    public void Invoke() => action?.Invoke();

    public override void Invoke(object?[] args) => Invoke();
}

/// <summary>A bound method of one argument and no result; unbound, it does nothing.</summary>
public sealed class InvokableEvent<T0>(object? target, string? methodName) : InvokableEventBase
{
    public readonly Action<T0>? action = MethodBinding.Bind<Action<T0>>(target, methodName);

    public void Invoke(T0 x0) => action?.Invoke(x0);

    public override void Invoke(object?[] args) => Invoke((T0)args[0]!);
}

/// <summary>A bound method of two arguments and no result; unbound, it does nothing.</summary>
public sealed class InvokableEvent<T0, T1>(object? target, string? methodName) : InvokableEventBase
{
    public readonly Action<T0, T1>? action = MethodBinding.Bind<Action<T0, T1>>(target, methodName);

    public void Invoke(T0 x0, T1 x1) => action?.Invoke(x0, x1);

    public override void Invoke(object?[] args) => Invoke((T0)args[0]!, (T1)args[1]!);
}

/// <summary>A bound method of three arguments and no result; unbound, it does nothing.</summary>
public sealed class InvokableEvent<T0, T1, T2>(object? target, string? methodName) : InvokableEventBase
{
    public readonly Action<T0, T1, T2>? action = MethodBinding.Bind<Action<T0, T1, T2>>(target, methodName);

    public void Invoke(T0 x0, T1 x1, T2 x2) => action?.Invoke(x0, x1, x2);

    public override void Invoke(object?[] args) => Invoke((T0)args[0]!, (T1)args[1]!, (T2)args[2]!);
}

/// <summary>A bound method of four arguments and no result; unbound, it does nothing.</summary>
public sealed class InvokableEvent<T0, T1, T2, T3>(object? target, string? methodName) : InvokableEventBase
{
    public readonly Action<T0, T1, T2, T3>? action = MethodBinding.Bind<Action<T0, T1, T2, T3>>(target, methodName);

    public void Invoke(T0 x0, T1 x1, T2 x2, T3 x3) => action?.Invoke(x0, x1, x2, x3);

    public override void Invoke(object?[] args) => Invoke((T0)args[0]!, (T1)args[1]!, (T2)args[2]!, (T3)args[3]!);
}
