using HarfBuzzSharp;
using SkiaSharp;

namespace Host;

/// <summary>One font file, opened when a character is first asked of it.</summary>
internal sealed class FontFace(string path, FontWeight? weight, string[] languages)
{
    /// <summary>Shaping measures in these units to the em, whatever the font's own grid.</summary>
    public const int UnitsPerEm = 2048;

    /// <summary>The one weight that it serves, or null for all.</summary>
    public FontWeight? Weight => weight;

    public string[] Languages => languages;

    public Font Shaper => field ??= OpenShaper();

    private SKTypeface Typeface =>
        field ??= SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font");

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Unhinted and placed between pixels, so that it keeps its shape at any canvas scale.</summary>
    public SKFont CreateFont(float size) => new(Typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private Font OpenShaper()
    {
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        var font = new Font(face);
        font.SetFunctionsOpenType();
        font.SetScale(UnitsPerEm, UnitsPerEm);
        return font;
    }
}
