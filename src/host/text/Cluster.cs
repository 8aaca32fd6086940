using System.Text;

namespace Host;

/// <summary>A character with its marks: the unit of wrapping, placing and revealing.</summary>
internal sealed record Cluster(int Index, Rune First, Markup Markup, FontFace Face, float Size, int FirstGlyph)
{
    public bool IsBlank { get; } = FontBook.IsBlank(First);

    public bool EndsLine => First.Value == '\n';

    public int GlyphCount { get; set; }

    public float Advance { get; set; }

    /// <summary>The left end of its baseline.</summary>
    public Vector2 Origin { get; set; }
}
