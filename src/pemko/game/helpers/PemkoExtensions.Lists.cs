// Picks from lists and changes to them.
public static partial class PemkoExtensions
{
    /// <summary>Any one element, all equally likely. There must be one.</summary>
    public static T RandomValue<T>(this IEnumerable<T> values)
    {
        var list = values as IReadOnlyList<T> ?? [.. values];
        return list[Rng.Range(0, list.Count)];
    }

    public static T RandomValue<T>(this IEnumerable<T> values, Func<T, bool> filter) =>
        values.Where(filter).RandomValue();

    public static T[] AddToArray<T>(this T[]? array, T value) => [.. array ?? [], value];

    /// <summary>A new array: this one after an edit made to it as a list.</summary>
    public static T[] ArrayAction<T>(this T[] array, Action<List<T>> edit)
    {
        List<T> list = [.. array];
        edit(list);
        return [.. list];
    }

    /// <summary>Puts the value in place of the first match, or else at the end.</summary>
    public static void ReplaceOrAdd<T>(this List<T> list, T value, Predicate<T> match)
    {
        var index = list.FindIndex(match);
        if (index < 0)
            list.Add(value);
        else
            list[index] = value;
    }
}
