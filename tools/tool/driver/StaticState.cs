using System.Collections;
using System.Reflection;

namespace Tool;

/// <summary>
/// Puts the game's statics back to how a new process would find them, so that one process can start it often.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Restorers = [.. typeof(PemkoGame).Assembly.GetTypes()
        .Where(type => !type.FullName!.Contains('<'))
        .SelectMany(WithOwnBases)
        .Where(type => !type.ContainsGenericParameters)
        .Distinct()
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral)
        .SelectMany(RestorersOf)];

    /// <summary>The first call notes the state, and must come before anything has changed it.</summary>
    public static void Reset() => Restorers.ForEach(restore => restore());

    /// <summary>A generic base has statics of its own for each set of type arguments.</summary>
    private static IEnumerable<Type> WithOwnBases(Type type)
    {
        for (var each = type; each != null && each.Assembly == type.Assembly; each = each.BaseType)
            yield return each;
    }

    private static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        if (first is IEnumerable items && first.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear
            && !items.GetEnumerator().MoveNext())
            yield return () => clear.Invoke(first, null);
    }
}
