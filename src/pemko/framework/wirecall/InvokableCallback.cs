namespace Trelvin;

/// <summary>A bound method of no arguments; unbound, it gives the default result.</summary>
public sealed class InvokableCallback<R>(object? target, string? methodName) : InvokableCallbackBase<R>
{
    public readonly Func<R>? func = MethodBinding.Bind<Func<R>>(target, methodName);

    public R Invoke() => func == null ? default! : func();

    public override R Invoke(object?[] args) => Invoke();
}

/// <summary>A bound method of one argument; unbound, it gives the default result.</summary>
public sealed class InvokableCallback<T0, R>(object? target, string? methodName) : InvokableCallbackBase<R>
{
    public readonly Func<T0, R>? func = MethodBinding.Bind<Func<T0, R>>(target, methodName);

    public R Invoke(T0 x0) => func == null ? default! : func(x0);

    public override R Invoke(object?[] args) => Invoke(Take<T0>(args, 0));
}

/// <summary>A bound method of two arguments; unbound, it gives the default result.</summary>
public sealed class InvokableCallback<T0, T1, R>(object? target, string? methodName) : InvokableCallbackBase<R>
{
    public readonly Func<T0, T1, R>? func = MethodBinding.Bind<Func<T0, T1, R>>(target, methodName);

    public R Invoke(T0 x0, T1 x1) => func == null ? default! : func(x0, x1);

    public override R Invoke(object?[] args) =>
        Invoke(Take<T0>(args, 0), Take<T1>(args, 1));
}

/// <summary>A bound method of three arguments; unbound, it gives the default result.</summary>
public sealed class InvokableCallback<T0, T1, T2, R>(object? target, string? methodName) : InvokableCallbackBase<R>
{
    public readonly Func<T0, T1, T2, R>? func = MethodBinding.Bind<Func<T0, T1, T2, R>>(target, methodName);

    public R Invoke(T0 x0, T1 x1, T2 x2) => func == null ? default! : func(x0, x1, x2);

    public override R Invoke(object?[] args) =>
        Invoke(Take<T0>(args, 0), Take<T1>(args, 1), Take<T2>(args, 2));
}

/// <summary>A bound method of four arguments; unbound, it gives the default result.</summary>
public sealed class InvokableCallback<T0, T1, T2, T3, R>(object? target, string? methodName) : InvokableCallbackBase<R>
{
    public readonly Func<T0, T1, T2, T3, R>? func = MethodBinding.Bind<Func<T0, T1, T2, T3, R>>(target, methodName);

    public R Invoke(T0 x0, T1 x1, T2 x2, T3 x3) => func == null ? default! : func(x0, x1, x2, x3);

    public override R Invoke(object?[] args) =>
        Invoke(Take<T0>(args, 0), Take<T1>(args, 1), Take<T2>(args, 2), Take<T3>(args, 3));
}
