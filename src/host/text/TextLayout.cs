using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

/// <summary>A rich text shaped, wrapped and placed, in pixels right and down from its box's top left.</summary>
public sealed class TextLayout
{
    /// <summary>A line's height in ems, the same in every font, so that no fallback font moves a line.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>Thai stacks tone marks on top of vowels, and they would run into the line above. In ems.</summary>
    private const float ThaiHeadroom = 0.3f;

    // In ems. They put capitals, and the pictures among them, in the middle of the line.
    private const float Ascent = 0.97f;
    private const float InlineGlyphAscent = 0.85f;

    /// <summary>How many characters are fading in at any moment of a reveal.</summary>
    private const float RevealSoftness = 3;

    private readonly List<TextCharacter> characters = [];
    private readonly List<InlineGlyph> inlineGlyphs = [];
    private (FontBook Fonts, string Language, string Text, TextStyle Style, float MaxWidth) inputs;
    private TextInk? ink;

    /// <summary>The width of the widest line and the height of all of them. An empty text has one empty line.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The text without its tags and pictures.</summary>
    public string PlainText { get; private set; } = "";

    /// <summary>Everything that leaves a mark, pictures included, in reading order.</summary>
    public ReadOnlySpan<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<InlineGlyph> InlineGlyphs => CollectionsMarshal.AsSpan(inlineGlyphs);

    /// <summary>Where a next character would go, after any trailing spaces: no width, and a line's height.</summary>
    public Rect Caret { get; private set; }

    /// <summary>Lays the text out, unless nothing has changed since the last call.</summary>
    /// <param name="maxWidth">The width to wrap at and align in; when infinite, the widest line's is used.</param>
    public void Set(FontBook fonts, string richText, TextStyle style, float maxWidth)
    {
        var next = (fonts, fonts.Language, richText, style, maxWidth);
        if (inputs.Equals(next))
            return;
        inputs = next;

        var rich = new RichText(richText);
        var shaped = new ShapedText(fonts, rich, style);
        PlainText = rich.Text.Replace($"{RichText.Placeholder}", "");
        Place(BreakLines(shaped.Clusters, style.Wrap ? maxWidth : float.PositiveInfinity), style, maxWidth);
        ink?.Dispose();
        ink = new TextInk(shaped);
    }

    /// <summary>How opaque one of the <see cref="Characters"/> is when a reveal has come this far (0..1).</summary>
    public float Opacity(int character, float reveal) =>
        Maths.Clamp01((reveal * (characters.Count - 1 + RevealSoftness) - character) / RevealSoftness);

    /// <summary>Draws all but the inline pictures. Coloured parts take only the opacity of the colour.</summary>
    internal void Draw(SKCanvas canvas, Color color, float reveal = 1)
    {
        if (ink == null || reveal <= 0)
            return;
        if (reveal >= 1)
        {
            ink.DrawAll(canvas, color);
            return;
        }
        for (var i = 0; i < characters.Count && Opacity(i, reveal) is > 0 and var opacity; i++)
            ink.DrawCharacter(canvas, i, color.WithAlpha(color.A * opacity));
    }

    private static List<List<Cluster>> BreakLines(List<Cluster> clusters, float maxWidth)
    {
        List<List<Cluster>> lines = [];
        for (var start = 0; start < clusters.Count; start += lines[^1].Count)
            lines.Add(clusters[start..LineBreaker.EndOfLine(clusters, start, maxWidth)]);
        if (clusters is [] or [.., { EndsLine: true }])
            lines.Add([]);
        return lines;
    }

    private static float WidthOf(List<Cluster> line) =>
        line.Take(line.FindLastIndex(cluster => !cluster.IsBlank) + 1).Sum(cluster => cluster.Advance);

    private void Place(List<List<Cluster>> lines, TextStyle style, float maxWidth)
    {
        characters.Clear();
        inlineGlyphs.Clear();
        var widest = lines.Max(WidthOf);
        var box = float.IsFinite(maxWidth) ? maxWidth : widest;
        var shareOnLeft = style.Align switch { TextAlign.Center => 0.5f, TextAlign.Right => 1, _ => 0 };
        var top = 0f;
        for (var number = 0; number < lines.Count; number++)
        {
            var line = lines[number];
            var em = line.Count == 0 ? style.Size : line.Max(cluster => cluster.Size);
            if (number > 0 && line.Exists(IsThai))
                top += em * ThaiHeadroom;
            Caret = new Rect((box - WidthOf(line)) * shareOnLeft, top, 0, em * LineHeight);
            foreach (var cluster in line)
            {
                cluster.Origin = new Vector2(Caret.X, top + em * Ascent - cluster.Markup.Rise * style.Size);
                if (!cluster.IsBlank)
                    AddCharacter(cluster, number);
                Caret = Caret with { X = Caret.X + cluster.Advance };
            }
            top += Caret.Height * style.LineSpacing;
        }
        LineCount = lines.Count;
        Size = new Vector2(widest, Caret.Max.Y);
    }

    private static bool IsThai(Cluster cluster) => cluster.First.Value is >= 0x0e01 and <= 0x0e5b;

    private void AddCharacter(Cluster cluster, int line)
    {
        var index = cluster.Index - inlineGlyphs.Count;
        if (cluster.Markup is { Sprite: { } sprite } markup)
        {
            var corner = cluster.Origin - new Vector2(0, cluster.Size * InlineGlyphAscent);
            var square = new Rect(corner, new Vector2(cluster.Size));
            inlineGlyphs.Add(new InlineGlyph(sprite, square, markup.Tinted, characters.Count, markup.Color));
        }
        characters.Add(new TextCharacter(index, line, Caret with { Width = cluster.Advance }));
    }
}
