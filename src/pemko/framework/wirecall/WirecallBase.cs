using System.Reflection;

namespace Trelvin;

/// <summary>
/// A call that designer data names: a target, one of its methods, and either stored arguments or the caller's.
/// </summary>
public abstract class WirecallBase
{
    // An editor's notes, which no rule reads.
    public string? _typeName;
    public bool dirty;

    private object?[]? args;
    private Type?[]? argTypes;
    private Type[]? argRealTypes;
    private object? _target;
    private string? _methodName;
    private Arg[] _args = [];
    private bool _dynamic;

    public object? target { get => _target; set => SetMethod(value, _methodName, _dynamic, _args); }
    public string? methodName { get => _methodName; set => SetMethod(_target, value, _dynamic, _args); }

    /// <summary>Whether the caller's arguments are passed rather than the stored ones.</summary>
    public bool dynamic { get => _dynamic; set => SetMethod(_target, _methodName, value, _args); }

    public object?[] Args => args ??= Array.ConvertAll(_args, arg => arg.GetValue());
    public Type?[] ArgTypes => argTypes ??= Array.ConvertAll(_args, arg => Arg.RealType(arg.argType));
    public Type[] ArgRealTypes => argRealTypes ??= Array.ConvertAll(_args, arg => TypeNamed(arg._typeName ?? ""));

    /// <summary>False also for a call that names no method, which takes any arguments and does nothing.</summary>
    protected bool UsesStoredArgs => !_dynamic && MethodBinding.IsNamed(_target, _methodName);

    /// <summary>A call whose target has been destroyed is bound again, as one without a target.</summary>
    protected bool TargetGone => _target != null && _target.IfAlive() == null;

    public void SetMethod(object? target, string? methodName, bool dynamic, params Arg[] args)
    {
        (_target, _methodName, _dynamic, _args) = (target, methodName, dynamic, args);
        ClearCache();
    }

    public virtual void OnBeforeSerialize() { }

    public virtual void OnAfterDeserialize() { }

    public virtual void ClearCache() => (args, argTypes, argRealTypes) = (null, null, null);

    /// <summary>Looks the method up by its name.</summary>
    protected abstract void Cache();

    /// <summary>
    /// Binds the method through the form, of those given by rising arity, that takes the stored arguments.
    /// </summary>
    private protected object BindStored(Type[] forms, params Type[] result)
    {
        Type[] types = [.. ArgRealTypes, .. result];
        if (ArgRealTypes.Length >= forms.Length)
            throw new ArgumentException($"{types.Length}args");
        var form = types.Length == 0 ? forms[0] : forms[ArgRealTypes.Length].MakeGenericType(types);
        return form.GetConstructors()[0].Invoke(BindingFlags.DoNotWrapExceptions, null, [_target, _methodName], null);
    }

    private static Type TypeNamed(string name) =>
        typeof(Arg).Assembly.GetType(name) ?? typeof(Entity).Assembly.GetType(name) ?? Type.GetType(name, true)!;
}

/// <summary>A call that gives a result.</summary>
public abstract class WirecallBase<R> : WirecallBase
{
    protected InvokableCallbackBase<R>? func;

    protected InvokableCallbackBase<R> Resolved
    {
        get
        {
            if (func == null || TargetGone)
                Cache();
            return func!;
        }
    }

    public override void ClearCache()
    {
        base.ClearCache();
        func = null;
    }

    protected InvokableCallbackBase<R> GetPersistentMethod() => (InvokableCallbackBase<R>)BindStored(
        [
            typeof(InvokableCallback<>), typeof(InvokableCallback<,>), typeof(InvokableCallback<,,>),
            typeof(InvokableCallback<,,,>), typeof(InvokableCallback<,,,,>),
        ],
        typeof(R));
}
