namespace Trelvin;

/// <summary>A call from designer data whose caller passes no arguments and gets a result.</summary>
public class Wirecall<R> : WirecallBase<R>
{
    public R Invoke() =>
        UsesStoredArgs ? Resolved.Invoke(Args) : ((InvokableCallback<R>)Resolved).Invoke();

    protected override void Cache() =>
        func = UsesStoredArgs ? GetPersistentMethod() : new InvokableCallback<R>(target, methodName);
}

/// <summary>A call from designer data whose caller passes one argument and gets a result.</summary>
public class Wirecall<T0, R> : WirecallBase<R>
{
    public R Invoke(T0 x0) =>
        UsesStoredArgs ? Resolved.Invoke(Args) : ((InvokableCallback<T0, R>)Resolved).Invoke(x0);

    protected override void Cache() =>
        func = UsesStoredArgs ? GetPersistentMethod() : new InvokableCallback<T0, R>(target, methodName);
}

/// <summary>A call from designer data whose caller passes two arguments and gets a result.</summary>
public class Wirecall<T0, T1, R> : WirecallBase<R>
{
    public R Invoke(T0 x0, T1 x1) =>
        UsesStoredArgs ? Resolved.Invoke(Args) : ((InvokableCallback<T0, T1, R>)Resolved).Invoke(x0, x1);

    protected override void Cache() =>
        func = UsesStoredArgs ? GetPersistentMethod() : new InvokableCallback<T0, T1, R>(target, methodName);
}

/// <summary>A call from designer data whose caller passes three arguments and gets a result.</summary>
public class Wirecall<T0, T1, T2, R> : WirecallBase<R>
{
    public R Invoke(T0 x0, T1 x1, T2 x2) =>
        UsesStoredArgs ? Resolved.Invoke(Args) : ((InvokableCallback<T0, T1, T2, R>)Resolved).Invoke(x0, x1, x2);

    protected override void Cache() =>
        func = UsesStoredArgs ? GetPersistentMethod() : new InvokableCallback<T0, T1, T2, R>(target, methodName);
}

/// <summary>A call from designer data whose caller passes four arguments and gets a result.</summary>
public class Wirecall<T0, T1, T2, T3, R> : WirecallBase<R>
{
    public R Invoke(T0 x0, T1 x1, T2 x2, T3 x3) =>
        UsesStoredArgs ? Resolved.Invoke(Args)
        : ((InvokableCallback<T0, T1, T2, T3, R>)Resolved).Invoke(x0, x1, x2, x3);

    protected override void Cache() =>
        func = UsesStoredArgs ? GetPersistentMethod() : new InvokableCallback<T0, T1, T2, T3, R>(target, methodName);
}
