/*
 * Lays out rich text with the content folder's fonts and checks the plain text, line breaks,
 * positions and inked pixels. Most tests go through Lay, which sets a fresh TextLayout, and then
 * read its characters and size. Strongest draws a layout into a small bitmap to judge how far a
 * reveal has come. Fonts is shared by these tests, so the one that changes the language makes a
 * FontBook of its own.
 */
using SkiaSharp;

namespace Host.Tests;

/// <summary>Tags, wrapping, placing and drawing of rich text, with the real fonts.</summary>
public sealed class TextLayoutTests
{
    private const float Em = 40;

    private static readonly FontBook Fonts = new(Path.Combine(ContentFolder.Find(), "fonts"));

    /// <summary>
    /// A tag with an unknown name or value stays as text, and a closing tag without an opening one
    /// disappears. In "&lt;&lt;b&gt;&gt;" just the inner tag goes, which leaves "&lt;&gt;".
    /// </summary>
    [Theory]
    [InlineData("9:15<sup>AM</sup>", "9:15AM")]
    [InlineData("80 <color=grey><s>100</s></color>", "80 100")]
    [InlineData("<sprite index=43 tint=1><size=50%><b>12</b></size>", "12")]
    [InlineData("a < b <who> <color=nope>c <size=0%> <<b>>", "a < b <who> <color=nope>c <size=0%> <>")]
    [InlineData("</b></color>stray🥕", "stray🥕")]
    public void KnownTagsGoAndTheRestStays(string rich, string plain) => Assert.Equal(plain, Lay(rich).PlainText);

    /// <summary>
    /// The second text sets the width, so the rows need no measured numbers. The expected lines
    /// lack spaces and Thai marks, which have no entry of their own among the characters. A
    /// no-break space holds "b cc" together, and a Japanese full stop may not begin a line, so 晴
    /// moves down with it although it would fit. Where not even one character fits, a line still
    /// takes one.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "onetwo|three")]
    [InlineData("one\n\ntwo\n", "one two", "one||two|")]
    [InlineData("oooooooo", "ooo", "ooo|ooo|oo")]
    [InlineData("a b\u00a0cc", "a b c", "a|bcc")]
    [InlineData("well-known", "well-kn", "well-|known")]
    [InlineData("今日は晴。明日「雨」", "今日は晴", "今日は|晴。明日|「雨」")]
    [InlineData("วัน\u200bจันทร์", "วันจันท", "วน|จนทร", 0.3f)]
    [InlineData("ab", "", "a|b")]
    [InlineData("", "", "")]
    public void WrapsWhereTheScriptAllows(string text, string asWideAs, string lines, float headroom = 0)
    {
        var layout = Lay(text, Lay(asWideAs).Size.X);

        var characters = layout.Characters.ToArray();
        var found = Enumerable.Range(0, layout.LineCount).Select(line =>
            string.Concat(characters.Where(c => c.Line == line).Select(c => layout.PlainText[c.Index])));
        Assert.Equal(lines, string.Join('|', found));
        // Height is counted in ems: lines times LineHeight, plus extra room that the row with Thai
        // marks needs.
        Assert.Equal((layout.LineCount * TextLayout.LineHeight + headroom) * Em, layout.Size.Y, 0.001f);
    }

    [Theory]
    [InlineData(TextAlign.Left, 0)]
    [InlineData(TextAlign.Center, 0.5f)]
    [InlineData(TextAlign.Right, 1)]
    public void AlignsInTheBoxWithoutCountingTrailingSpaces(TextAlign align, float share)
    {
        var layout = Lay("tea  ", 300, align);

        // The room left over is measured against "tea" without its spaces, and share is the part
        // of it that lies to the left. The caret does come after the spaces.
        Assert.Equal((300 - Lay("tea").Size.X) * share, layout.Characters[0].Quad.X, 0.01f);
        Assert.True(layout.Caret.X > layout.Characters[^1].Quad.Max.X);
    }

    [Fact]
    public void AnInlineGlyphTakesAnEmSquare()
    {
        var layout = Lay("a<sprite index=53 tint=1>b");

        var glyph = Assert.Single(layout.InlineGlyphs.ToArray());
        // The glyph takes place 1 among the characters, so b is number 2 there although it is
        // number 1 in the plain text. That is why the last assertion goes through Index.
        Assert.Equal((53, true, 1, new Vector2(Em)), (glyph.Index, glyph.Tinted, glyph.Character, glyph.Rect.Size));
        Assert.Equal(glyph.Rect.Max.X, layout.Characters[2].Quad.X);
        Assert.Equal('b', layout.PlainText[layout.Characters[2].Index]);
    }

    [Fact]
    public void TheFontsCoverEveryScriptAndTheLanguageChoosesAmongThem()
    {
        var fonts = new FontBook(Path.Combine(ContentFolder.Find(), "fonts"));
        Assert.True(fonts.Covers("Çà Größe ñ ã ğış łż\nСреда 星期三 这们 這們 水曜日 ねこ 수요일 วันพุธ\u200b…“”"));
        Assert.False(fonts.Covers("🥕"));

        string[] languages = ["ja", "zh-CN", "zh-Hant-TW"];
        // Language is set just before each lookup, since the same Han character is drawn
        // differently in Japanese and in the two Chinese scripts. The regional codes fall back to
        // the face's own language, as zh-CN does to zh.
        var chosen = languages.Select(language =>
        {
            fonts.Language = language;
            return fonts.FaceFor(new System.Text.Rune('直'), FontWeight.Bold).Languages[0];
        });
        Assert.Equal(["ja", "zh", "zh-Hant"], chosen);
    }

    [Fact]
    public void ARevealInksTheTextFromItsStart()
    {
        // The first four letters take the blue that Strongest draws with, the last four the red of
        // their tag. At half the reveal the first is fully inked and the last untouched; at 0.85
        // the last is partly there.
        var layout = Lay("mmmm<color=#ff0000>mmmm</color>");
        var (first, last) = (layout.Characters[0].Quad, layout.Characters[^1].Quad);

        Assert.Equal(0, Strongest(layout, 0, first).Alpha);
        Assert.Equal(SKColors.Blue, Strongest(layout, 0.5f, first));
        Assert.Equal(0, Strongest(layout, 0.5f, last).Alpha);
        Assert.InRange(Strongest(layout, 0.85f, last).Alpha, 100, 150);
        Assert.Equal(SKColors.Red, Strongest(layout, 1, last));
    }

    [Fact]
    public void AnUnchangedTextAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var canvas = surface.Canvas;
        var layout = new TextLayout();
        // Two frames go unmeasured, so that the third finds its caches filled and its code
        // compiled.
        Frame();
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            layout.Set(Fonts, "Good <s>morning</s>", new TextStyle(Em), 100);
            layout.Draw(canvas, Color.White);
            layout.Draw(canvas, Color.White, 0.7f);
        }
    }

    private static TextLayout Lay(string text, float width = float.PositiveInfinity, TextAlign align = TextAlign.Left)
    {
        var layout = new TextLayout();
        layout.Set(Fonts, text, new TextStyle(Em, Align: align), width);
        return layout;
    }

    /// <summary>
    /// Moves the area to the bitmap's origin and returns its most opaque pixel, so soft letter
    /// edges don't count. An area without ink gives alpha 0.
    /// </summary>
    private static SKColor Strongest(TextLayout layout, float reveal, Rect area)
    {
        using var bitmap = new SKBitmap((int)area.Width, (int)area.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-area.X, -area.Y);
        layout.Draw(canvas, new Color(0, 0, 1), reveal);
        return bitmap.Pixels.MaxBy(pixel => pixel.Alpha);
    }
}
