namespace Trelvin;

/// <summary>A call from designer data whose caller passes no arguments and gets no result.</summary>
public class WirecallEvent : WirecallEventBase
{
    public void Invoke()
    {
        if (UsesStoredArgs)
            Resolved.Invoke(Args);
        else
            ((InvokableEvent)Resolved).Invoke();
    }

    protected override void Cache() =>
        invokable = UsesStoredArgs ? GetPersistentMethod() : new InvokableEvent(target, methodName);
}

/// <summary>A call from designer data whose caller passes one argument and gets no result.</summary>
public class WirecallEvent<T0> : WirecallEventBase
{
    public void Invoke(T0 x0)
    {
        if (UsesStoredArgs)
            Resolved.Invoke(Args);
        else
            ((InvokableEvent<T0>)Resolved).Invoke(x0);
    }

    protected override void Cache() =>
        invokable = UsesStoredArgs ? GetPersistentMethod() : new InvokableEvent<T0>(target, methodName);
}

/// <summary>A call from designer data whose caller passes two arguments and gets no result.</summary>
public class WirecallEvent<T0, T1> : WirecallEventBase
{
    public void Invoke(T0 x0, T1 x1)
    {
        if (UsesStoredArgs)
            Resolved.Invoke(Args);
        else
            ((InvokableEvent<T0, T1>)Resolved).Invoke(x0, x1);
    }

    protected override void Cache() =>
        invokable = UsesStoredArgs ? GetPersistentMethod() : new InvokableEvent<T0, T1>(target, methodName);
}

/// <summary>A call from designer data whose caller passes three arguments and gets no result.</summary>
public class WirecallEvent<T0, T1, T2> : WirecallEventBase
{
    public void Invoke(T0 x0, T1 x1, T2 x2)
    {
        if (UsesStoredArgs)
            Resolved.Invoke(Args);
        else
            ((InvokableEvent<T0, T1, T2>)Resolved).Invoke(x0, x1, x2);
    }

    protected override void Cache() =>
        invokable = UsesStoredArgs ? GetPersistentMethod() : new InvokableEvent<T0, T1, T2>(target, methodName);
}

/// <summary>A call from designer data whose caller passes four arguments and gets no result.</summary>
public class WirecallEvent<T0, T1, T2, T3> : WirecallEventBase
{
    public void Invoke(T0 x0, T1 x1, T2 x2, T3 x3)
    {
        if (UsesStoredArgs)
            Resolved.Invoke(Args);
        else
            ((InvokableEvent<T0, T1, T2, T3>)Resolved).Invoke(x0, x1, x2, x3);
    }

    protected override void Cache() =>
        invokable = UsesStoredArgs ? GetPersistentMethod() : new InvokableEvent<T0, T1, T2, T3>(target, methodName);
}
