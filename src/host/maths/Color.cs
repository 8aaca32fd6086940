/*
 * Holds a colour as floats for blending and turns it into and out of packed numbers and hex text.
 * Products and hand-built colours are not clamped; channels are brought into 0..1 only on the way
 * out, in ToArgb and ToHex.
 */
using System.Globalization;

namespace Host;

/// <summary>A colour with straight (not premultiplied) channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // Nine characters put alpha in the lowest byte: "#ff000080" splits into 0xff0000 and 128 /
        // 255.
        color = text.Length == 7 ? Rgb(value) : Rgb(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public uint ToArgb() => Byte(A) << 24 | Byte(R) << 16 | Byte(G) << 8 | Byte(B);

    public string ToHex() => A >= 1 ? $"#{ToArgb() & 0xffffff:x6}" : $"#{ToArgb() & 0xffffff:x6}{Byte(A):x2}";

    /// <summary>
    /// The added half makes the cast round to nearest: 0.5 becomes 127.5 + 0.5 = 128, and a byte
    /// read by Rgb comes back unchanged.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
