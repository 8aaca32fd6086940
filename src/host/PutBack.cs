namespace Host;

/// <summary>
/// Puts the stage as a passing look has it, and back. A change that fails has put back whatever it did itself, so the
/// stage is never left half in the look.
/// </summary>
public static class PutBack
{
    /// <summary>Makes a change that <paramref name="undo"/> puts back, even when the change fails part of the way.</summary>
    /// <returns><paramref name="undo"/>.</returns>
    public static Action Change(Action change, Action undo)
    {
        try
        {
            change();
        }
        catch
        {
            undo();
            throw;
        }
        return undo;
    }

    /// <summary>
    /// Makes the changes one after another. When one fails, those made before it are put back before the failure goes
    /// on.
    /// </summary>
    /// <returns>What puts back every change, the last first, each even when one before it fails.</returns>
    public static Action All(IEnumerable<Func<Action>> changes)
    {
        List<Action> undos = [];
        try
        {
            foreach (var change in changes)
                undos.Add(change());
        }
        catch
        {
            Undo(undos, undos.Count);
            throw;
        }
        return () => Undo(undos, undos.Count);
    }

    private static void Undo(List<Action> undos, int count)
    {
        if (count == 0)
            return;
        try
        {
            undos[count - 1]();
        }
        finally
        {
            Undo(undos, count - 1);
        }
    }
}
