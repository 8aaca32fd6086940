/*
 * Turns a source string with tags in angle brackets into plain text and one markup entry per code
 * unit. The constructor does the work in one pass: it appends the stretch before each tag under
 * the state in force, then lets the tag change that state or add a picture. Colours and sizes nest
 * on stacks, while bold, strike-through and superscript are counted. Text and markups grow
 * together in Append alone, so one index serves both.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Host;

/// <summary>A text taken apart into its characters and the markup of each; unknown tags stay as text.</summary>
internal sealed partial class RichText
{
    /// <summary>Stands in <see cref="Text"/> for an inline picture.</summary>
    public const char Placeholder = '\ufffc';

    private const float SuperscriptScale = 0.58f;
    private const float SuperscriptRise = 0.3f;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["grey"] = Color.Rgb(0x756c78),
        ["gray"] = Color.Rgb(0x756c78),
        ["red"] = Color.Rgb(0xc23f3a),
        ["orange"] = Color.Rgb(0xb85c14),
        ["yellow"] = Color.Rgb(0xf2c14e),
        ["green"] = Color.Rgb(0x3d7d45),
        ["blue"] = Color.Rgb(0x3a6cb0),
        ["purple"] = Color.Rgb(0x7d55a6),
    };

    private readonly StringBuilder text = new();
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private int heavy, struck, raised;

    public RichText(string source)
    {
        var done = 0;
        foreach (var match in Tag().EnumerateMatches(source))
        {
            Append(source.AsSpan(done, match.Index - done), Current);
            var known = Apply(source.Substring(match.Index + 1, match.Length - 2));
            // An unknown tag leaves the mark at its own first character, so it is appended with
            // the text that follows it, under unchanged markup.
            done = known ? match.Index + match.Length : match.Index;
        }
        Append(source.AsSpan(done), Current);
        Text = text.ToString();
    }

    public string Text { get; }

    /// <summary>One entry for each code unit of <see cref="Text"/>.</summary>
    public List<Markup> Markups { get; } = [];

    private Markup Current
    {
        get
        {
            // Only the innermost size counts; nested sizes do not multiply. Superscript inside a
            // size of 50% gives a scale of 0.5 * 0.58 = 0.29 and a rise of 0.15, and a deeper
            // superscript changes nothing.
            var scale = scales.TryPeek(out var top) ? top : 1;
            return new Markup(
                raised > 0 ? scale * SuperscriptScale : scale,
                raised > 0 ? scale * SuperscriptRise : 0,
                colors.TryPeek(out var color) ? color : null,
                heavy > 0,
                struck > 0);
        }
    }

    private void Append(ReadOnlySpan<char> characters, Markup markup)
    {
        foreach (var character in characters)
        {
            // A placeholder typed in the source is dropped, so one found in the text always has a
            // sprite number.
            if (character == '\r' || (character == Placeholder && markup.Sprite == null))
                continue;
            text.Append(character == '\t' ? ' ' : character);
            Markups.Add(markup);
        }
    }

    private bool Apply(string tag) => tag.Split('=', 2) switch
    {
        ["b" or "/b"] => Nest(ref heavy, tag),
        ["s" or "/s"] => Nest(ref struck, tag),
        ["sup" or "/sup"] => Nest(ref raised, tag),
        ["color", var value] => OpenColor(value.Trim('"')),
        ["size", [.. var percent, '%']] => OpenSize(percent),
        ["/color"] => Close(colors),
        ["/size"] => Close(scales),
        _ => AppendSprite(tag),
    };

    private static bool Nest(ref int depth, string tag)
    {
        // A stray closing tag leaves the depth at 0, so it cannot cancel a later opening one.
        depth = Math.Max(0, tag[0] == '/' ? depth - 1 : depth + 1);
        return true;
    }

    private static bool Close<T>(Stack<T> open)
    {
        open.TryPop(out _);
        return true;
    }

    private bool OpenColor(string value)
    {
        if (!Color.TryParse(value, out var color) && !NamedColors.TryGetValue(value, out color))
            return false;
        colors.Push(color);
        return true;
    }

    private bool OpenSize(string percent)
    {
        // Signs, spaces and exponents do not parse, and zero and infinity are not normal, so a
        // pushed scale is above zero. "150" becomes 1.5.
        if (!float.TryParse(percent, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
            || !float.IsNormal(value))
            return false;
        scales.Push(value / 100);
        return true;
    }

    private bool AppendSprite(string tag)
    {
        if (SpriteTag().Match(tag) is not { Success: true, Groups: var groups })
            return false;
        // The pattern admits six digits at most, so the number cannot overflow. Without a tint
        // part the group is empty, which counts as untinted.
        var index = int.Parse(groups["index"].ValueSpan, CultureInfo.InvariantCulture);
        Append([Placeholder], Current with { Sprite = index, Tinted = groups["tint"].Value == "1" });
        return true;
    }

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tag();

    [GeneratedRegex("^sprite index=(?<index>[0-9]{1,6})( tint=(?<tint>[01]))?$")]
    private static partial Regex SpriteTag();
}
