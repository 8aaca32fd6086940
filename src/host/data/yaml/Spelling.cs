/*
 * Finds the known name that is the fewest single-letter edits from the typed one, ignoring case,
 * or null when none is near enough.
 */
namespace Host;

/// <summary>Guesses what a mistyped name was meant to be.</summary>
internal static class Spelling
{
    public static string? Nearest(string typed, IEnumerable<string> known)
    {
        // Up to 8 letters allow 2 edits, 12 letters allow 4.
        var tolerance = Math.Max(2, typed.Length / 3);
        return known
            .Select(name => (Name: name, Edits: Edits(typed.ToLowerInvariant(), name.ToLowerInvariant())))
            .Where(candidate => candidate.Edits <= tolerance)
            .OrderBy(candidate => candidate.Edits)
            .FirstOrDefault().Name;
    }

    private static int Edits(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            // Before each update, row[i] is the cost of turning the letters already taken into the
            // first i letters of the target.
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var replaced = diagonal + (letter == to[i - 1] ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }
        return row[^1];
    }
}
