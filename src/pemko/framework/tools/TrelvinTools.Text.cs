/*
 * Filters text through Strip, which keeps the characters its predicate rejects; SlugKey chains two
 * such filters into a lookup key. The remaining helpers stand alone, and CopyStringToClipboard is
 * the one that writes outside state.
 */
using System.Globalization;

namespace Trelvin;

public static partial class TrelvinTools
{
    public static readonly string[] letters = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(char.ToString)];
    public static readonly string[] vowels = [.. "AEIOUaeiou".Select(char.ToString)];

    public static readonly string[] months =
    [
        "January", "February", "March", "April", "May", "June",
        "July", "August", "September", "October", "November", "December",
    ];

    public static string StripWhitespace(string s) => Strip(s, char.IsWhiteSpace);

    /// <summary>
    /// Symbols such as + and $ are not punctuation to char.IsPunctuation, so they stay.
    /// </summary>
    public static string StripPunctuation(string s) => Strip(s, char.IsPunctuation);

    public static string StripCharacter(string s, char c) => Strip(s, each => each == c);

    /// <summary>
    /// Each character strips the previous pass's result; with no characters, the text comes back as
    /// it was.
    /// </summary>
    public static string StripCharacters(string s, IEnumerable<char> chars) => chars.Aggregate(s, StripCharacter);

    /// <summary>
    /// Needs n from 0 to the text's length, or the range throws: "photo" with 2 gives "pho".
    /// </summary>
    public static string StripBack(string s, int n) => s[..^n];

    /// <summary>The key by which a name is looked up: "Green Tea!" gives "greentea".</summary>
    public static string SlugKey(string s, bool lowercase = true) =>
        StripPunctuation(StripWhitespace(lowercase ? s.ToLowerInvariant() : s));

    /// <summary>Counts a suffix up by one, whatever <paramref name="number"/> is: "photo_2" gives "photo_3".</summary>
    public static string AddNumberToString(string value, int number)
    {
        var pieces = value.Split('_');
        // Adding 1L widens the sum to long, so a suffix of 2147483647 becomes 2147483648 instead
        // of wrapping negative.
        return int.TryParse(pieces[^1], CultureInfo.InvariantCulture, out var suffix)
            ? FormattableString.Invariant($"{pieces[0]}_{suffix + 1L}")
            : value;
    }

    /// <summary>Whether the text is one letter of the English alphabet.</summary>
    public static bool ValidateText(string? text) => text is [var letter] && char.IsAsciiLetter(letter);

    /// <summary>
    /// Negative when the second time is the earlier; text that the device's culture cannot parse
    /// throws.
    /// </summary>
    public static TimeSpan CalculateHoursDifference(string datetime1, string datetime2) =>
        DateTime.Parse(datetime2, Platform.Device.Culture) - DateTime.Parse(datetime1, Platform.Device.Culture);

    public static void CopyStringToClipboard(string s) => Platform.Clipboard.Text = s;

    private static string Strip(string s, Func<char, bool> unwanted) => string.Concat(s.Where(c => !unwanted(c)));
}
