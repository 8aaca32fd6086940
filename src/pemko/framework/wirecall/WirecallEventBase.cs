/*
 * Keeps a resultless call's bound method, which Resolved creates on demand through the subclass's
 * Cache and ClearCache drops when the binding changes.
 */
namespace Trelvin;

/// <summary>A call that gives no result.</summary>
public abstract class WirecallEventBase : WirecallBase
{
    protected InvokableEventBase? invokable;

    protected InvokableEventBase Resolved
    {
        get
        {
            if (invokable == null || TargetGone)
                Cache();
            return invokable!;
        }
    }

    public override void ClearCache()
    {
        base.ClearCache();
        invokable = null;
    }

    /// <summary>
    /// BindStored indexes these forms by stored argument count, zero to four, so their order
    /// matters.
    /// </summary>
    protected InvokableEventBase GetPersistentMethod() => (InvokableEventBase)BindStored(
    [
        typeof(InvokableEvent), typeof(InvokableEvent<>), typeof(InvokableEvent<,>),
        typeof(InvokableEvent<,,>), typeof(InvokableEvent<,,,>),
    ]);
}
