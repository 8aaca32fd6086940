using System.Diagnostics.CodeAnalysis;

namespace Trelvin;

/// <summary>Finds the instance method of a given name and exactly a delegate's signature.</summary>
internal static class MethodBinding
{
    public static bool IsNamed([NotNullWhen(true)] object? target, [NotNullWhen(true)] string? methodName) =>
        target.IfAlive() != null && !string.IsNullOrEmpty(methodName);

    /// <summary>None when there is no target or no name; a name that fits no method is an error.</summary>
    public static TDelegate? Bind<TDelegate>(object? target, string? methodName) where TDelegate : Delegate =>
        !IsNamed(target, methodName) ? null
        : (TDelegate?)Delegate.CreateDelegate(typeof(TDelegate), target, methodName, false, throwOnBindFailure: false)
            ?? throw new MissingMethodException(target.GetType().Name, methodName);
}
