using System.Diagnostics.CodeAnalysis;

namespace Host;

/// <summary>Tests that treat a destroyed object as gone, although references to it remain.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { Destroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { Destroyed: false };

    public static T? IfAlive<T>(this T? thing) where T : class =>
        thing is Component { Destroyed: true } or Entity { Destroyed: true } ? null : thing;
}
