using static Trelvin.TrelvinSave;

/// <summary>
/// Goes over a record that has just been read and puts right whatever the game could not have written, so that no other
/// code need doubt a stored value. A sound record is left exactly as it is.
/// </summary>
public sealed partial class SaveRepair
{
    /// <summary>Leaves room to count on without overflowing.</summary>
    private const int LargestCount = 1_000_000_000;

    // As OLE Automation dates. Day 0 stands for "never", and a week that is counted from it begins a little earlier.
    private const int FirstDay = -7;
    private const int LastDay = 150_000;

    private Damage worst;

    private SaveRepair() { }

    public static Damage Mend(PemkoSave save)
    {
        var repair = new SaveRepair();
        repair.MendSettings(save);
        repair.MendProgress(save);
        repair.MendCounts(save);
        repair.MendBelongings(save);
        repair.MendVillagers(save);
        repair.MendPhone(save);
        repair.MendPlaces(save);
        return repair.worst;
    }

    private static bool IsDate(double date) => date is >= FirstDay and <= LastDay;

    private static bool IsCount(int count) => count is >= 0 and <= LargestCount;

    private static bool IsIn<T>(int index, IReadOnlyCollection<T> table) => index >= 0 && index < table.Count;

    private static bool IsInTheWorld(Vector3 point) => point.Length() < 10_000;

    /// <returns>Whether it does not hold, and so must be mended.</returns>
    private bool Fails(bool holds, Damage damage, string what)
    {
        if (holds)
            return false;
        Log.Warning($"The save is damaged in {what}.");
        worst = damage > worst ? damage : worst;
        return true;
    }

    /// <summary>Drops the entries that are missing or unsound.</summary>
    private void Sift<T>(List<T>? entries, Func<T, bool> isSound, Damage damage, string what) =>
        entries?.RemoveAll(entry => Fails(entry != null && isSound(entry), damage, what));

    private void MendDate(ref double date, double fallback, Damage damage = Damage.Slight)
    {
        if (Fails(IsDate(date), damage, "a date"))
            date = fallback;
    }

    private void MendCount(ref int count, Damage damage)
    {
        if (Fails(IsCount(count), damage, "a count"))
            count = 0;
    }

    private void MendChoice<T>(ref T choice) where T : struct, Enum
    {
        if (Fails(Enum.IsDefined(choice), Damage.Slight, $"a {typeof(T).Name}"))
            choice = default;
    }
}
