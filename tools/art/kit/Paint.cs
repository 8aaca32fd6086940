using Host;

namespace Art;

/// <summary>A flat colour with the tones that the light from the upper left gives it.</summary>
public readonly record struct Paint(Color Color)
{
    private static readonly Paint ShadeTone = Rgb(0x5b3a5e);

    /// <summary>The tone of a face turned up.</summary>
    public Paint Top => Lighter(0.22f);

    /// <summary>The tone of a face turned right; a face turned left has the colour itself.</summary>
    public Paint Right => Darker(0.2f);

    public static Paint Rgb(uint rgb) => new(Color.Rgb(rgb));

    public Paint Mix(Paint other, float amount) => new(Color.Lerp(Color, other.Color.WithAlpha(Color.A), amount));

    public Paint Lighter(float amount) => Mix(Cream, amount);

    public Paint Darker(float amount) => Mix(ShadeTone, amount);

    public Paint Alpha(float alpha) => new(Color.WithAlpha(alpha));

    public override string ToString() => Color.WithAlpha(1).ToHex();
}
