using System.Diagnostics.CodeAnalysis;

namespace Trelvin;

/// <summary>
/// The framework's extensions. This file holds those of lists, where missing and empty both mean absent.
/// </summary>
public static partial class TrelvinExtensions
{
    public static bool IsSafe<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? list) => list is { Count: > 0 };

    /// <summary>Finds the first element that passes, going once round the list from a random start.</summary>
    public static bool RandomLoop<T>(
        this IReadOnlyList<T>? list, Func<T, bool> test, [MaybeNullWhen(false)] out T chosen) =>
        list.RandomLoop(test, static element => element, out chosen);

    /// <inheritdoc cref="RandomLoop{T}"/>
    public static bool RandomLoop<T, TDerived>(
        this IReadOnlyList<T>? list, Func<T, bool> test, Func<T, TDerived> getDerived,
        [MaybeNullWhen(false)] out TDerived chosen)
    {
        var index = list.RandomLoopNum(test);
        chosen = index < 0 ? default : getDerived(list![index]);
        return index >= 0;
    }

    /// <summary>The index that <see cref="RandomLoop{T}"/> would find, or -1.</summary>
    public static int RandomLoopNum<T>(this IReadOnlyList<T>? list, Func<T, bool> test)
    {
        if (!list.IsSafe())
            return -1;
        var start = Rng.Range(0, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var index = TrelvinTools.LoopNum(start, list.Count, i);
            if (test(list[index]))
                return index;
        }
        return -1;
    }

    public static T[] Specify<T>(this IReadOnlyList<T>? list, Func<T, bool> test) => [.. list?.Where(test) ?? []];

    public static T LoopFrom<T>(this IReadOnlyList<T> list, int startingPos, int i) =>
        list[TrelvinTools.LoopNum(startingPos, list.Count, i)];

    public static IList<T> Swap<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        (list[oldIndex], list[newIndex]) = (list[newIndex], list[oldIndex]);
        return list;
    }

    /// <summary>Moves one element, and those between by one place. An index outside the list changes nothing.</summary>
    public static void Move<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        if (Math.Min(oldIndex, newIndex) < 0 || Math.Max(oldIndex, newIndex) >= list.Count)
            return;
        var step = Math.Sign(newIndex - oldIndex);
        for (var i = oldIndex; i != newIndex; i += step)
            list.Swap(i, i + step);
    }

    /// <inheritdoc cref="Move"/>
    public static void Shift<T>(this List<T> list, int oldIndex, int newIndex) => list.Move(oldIndex, newIndex);

    /// <summary>Shuffles in place. The same seed always gives the same order.</summary>
    public static void Shuffle<T>(this IList<T> list, bool seeded = false, int seed = 0)
    {
        var random = seeded ? new RandomSource(seed) : Rng;
        for (var count = list.Count; count > 1; count--)
            list.Swap(random.Range(0, count), count - 1);
    }

    /// <summary>The element nearest to a fraction of the way through the list.</summary>
    public static T Clamped<T>(this IReadOnlyList<T> list, float value, bool clamped = true) =>
        list[TrelvinTools.ClampRange(value, list.Count, clamped)];

    /// <summary>The element last passed at a fraction of the way through the list.</summary>
    public static T Floored<T>(this IReadOnlyList<T> list, float value, bool clamped = true) =>
        list[TrelvinTools.FloorRange(value, list.Count, clamped)];
}
