/*
 * Cuts a rich text into runs that share markup and font, shapes each with HarfBuzz, and stores the
 * result as clusters over two flat lists. A cluster owns GlyphCount entries from FirstGlyph on,
 * and the same index serves Glyphs and Offsets. Line feeds and pictures become clusters without
 * glyphs. Advances are set here, but origins stay unset until the text is placed.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Host;

/// <summary>A rich text turned into glyphs, in clusters that can be neither split nor revealed apart.</summary>
internal sealed class ShapedText
{
    // A ligature would make two letters one step of a reveal, and leave no place for a caret between them.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly RichText rich;
    private readonly TextStyle style;

    public ShapedText(FontBook fonts, RichText rich, TextStyle style)
    {
        (this.rich, this.style) = (rich, style);
        using var buffer = new Buffer();
        for (var start = 0; start < rich.Text.Length;)
        {
            var face = FaceAt(fonts, start);
            var end = start + 1;
            while (end < rich.Text.Length && ContinuesRun(fonts, face, end))
                end++;
            if (StandsAlone(start))
                AddGap(face, start);
            else
                ShapeRun(buffer, face, start, end);
            start = end;
        }
    }

    public List<Cluster> Clusters { get; } = [];

    public List<ushort> Glyphs { get; } = [];

    /// <summary>Each glyph's place relative to its cluster's origin.</summary>
    public List<Vector2> Offsets { get; } = [];

    private bool StandsAlone(int index) => rich.Text[index] is '\n' or RichText.Placeholder;

    private Rune RuneAt(int index) => Rune.TryGetRuneAt(rich.Text, index, out var rune) ? rune : Rune.ReplacementChar;

    /// <summary>
    /// A line feed or picture asks for the font of a space, which is the first in the chain that
    /// fits the weight.
    /// </summary>
    private FontFace FaceAt(FontBook fonts, int index) => fonts.FaceFor(
        StandsAlone(index) ? new Rune(' ') : RuneAt(index),
        rich.Markups[index].Heavy ? FontWeight.ExtraBold : style.Weight);

    private bool ContinuesRun(FontBook fonts, FontFace face, int index)
    {
        if (StandsAlone(index) || StandsAlone(index - 1) || rich.Markups[index] != rich.Markups[index - 1])
            return false;
        // The second half of a surrogate pair is no rune by itself, so it must stay with the
        // first. A combining mark stays with its base if this font has it, even where the fallback
        // order prefers another, because marks are placed only within a run.
        var category = char.GetUnicodeCategory(rich.Text[index]);
        return char.IsLowSurrogate(rich.Text[index])
            || (category == UnicodeCategory.NonSpacingMark && face.Has(rich.Text[index]))
            || FaceAt(fonts, index) == face;
    }

    private void AddGap(FontFace face, int index)
    {
        var cluster = StartCluster(face, index);
        cluster.Advance = cluster.Markup.Sprite == null ? 0 : cluster.Size;
    }

    private void ShapeRun(Buffer buffer, FontFace face, int start, int end)
    {
        buffer.ClearContents();
        // Passing the whole text with a range makes cluster values count from the start of the
        // text, as StartCluster needs.
        buffer.AddUtf16(rich.Text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        Cluster? cluster = null;
        for (var i = 0; i < infos.Length; i++)
        {
            if (cluster == null || cluster.Index != infos[i].Cluster)
                cluster = StartCluster(face, (int)infos[i].Cluster);
            var unit = cluster.Size / FontFace.UnitsPerEm;
            Glyphs.Add((ushort)infos[i].Codepoint);
            // The advance so far is the pen's place inside the cluster, so it is read before this
            // glyph adds to it. At size 32 a unit is 1/64 pixel, and an advance of 1024 becomes
            // 16. HarfBuzz's y runs up and the canvas's down, hence the minus.
            Offsets.Add(new Vector2(cluster.Advance + positions[i].XOffset * unit, -positions[i].YOffset * unit));
            cluster.Advance += positions[i].XAdvance * unit;
            cluster.GlyphCount++;
        }
    }

    private Cluster StartCluster(FontFace face, int index)
    {
        var markup = rich.Markups[index];
        // The glyph count marks the cluster's first glyph only if none of its own has been added
        // yet.
        Clusters.Add(new Cluster(index, RuneAt(index), markup, face, style.Size * markup.Scale, Glyphs.Count));
        return Clusters[^1];
    }
}
