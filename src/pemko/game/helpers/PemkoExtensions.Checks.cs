using static ConditionModifier;

// A list of tests holds when it is empty, or when no And item fails and at least one item holds.
public static partial class PemkoExtensions
{
    public static bool Check<T>(this IReadOnlyList<T>? tests) where T : IRange =>
        Holds(tests, 0, null, static (test, _) => test.Check());

    /// <param name="op">Stands in for each item's own way of combining.</param>
    public static bool Check<T>(this IReadOnlyList<T>? tests, ConditionOp op) where T : IRange =>
        Holds(tests, 0, op, static (test, _) => test.Check());

    public static bool Check<T>(this IReadOnlyList<Range<T>>? tests, T value) =>
        Holds(tests, value, null, static (test, value) => test.Check(value));

    public static bool Check<T>(this IReadOnlyList<Range<T>>? tests, T value, ConditionOp op) =>
        Holds(tests, value, op, static (test, value) => test.Check(value));

    /// <summary>Whether the two share a bit; so a flag of zero never exists.</summary>
    public static bool FlagExists<T>(this T value, T flag) where T : struct, Enum => (Bits(value) & Bits(flag)) != 0;

    public static T[] GetFlags<T>(this T value) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Where(flag => value.FlagExists(flag))];

    public static bool FlagsOverlap<T>(this T a, T b) where T : struct, Enum =>
        b.GetFlags().Any(flag => a.FlagExists(flag));

    private static int Bits<T>(T value) where T : struct, Enum =>
        System.Runtime.CompilerServices.Unsafe.BitCast<T, int>(value);

    private static bool Holds<TTest, TValue>(
        IReadOnlyList<TTest>? tests, TValue value, ConditionOp? op, Func<TTest, TValue, bool> passes)
        where TTest : IRange
    {
        if (tests is null or [])
            return true;
        var anyHeld = false;
        for (var i = 0; i < tests.Count; i++)
        {
            if (passes(tests[i], value))
                anyHeld = true;
            else if ((op ?? tests[i].ArrayCheck) == ConditionOp.And)
                return false;
        }
        return anyHeld;
    }
}
