/// <summary>The sixteen colours that the whole game is drawn in.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x4a3540);
    public static readonly Color Cream = Color.Rgb(0xfff6e5);
    public static readonly Color Paper = Color.Rgb(0xf6e7cb);
    public static readonly Color Wood = Color.Rgb(0xd9a066);
    public static readonly Color Walnut = Color.Rgb(0xa86a48);
    public static readonly Color Carrot = Color.Rgb(0xf28a3c);
    public static readonly Color Berry = Color.Rgb(0xd9596b);
    public static readonly Color Rose = Color.Rgb(0xf4a9a0);
    public static readonly Color Honey = Color.Rgb(0xf7c95c);
    public static readonly Color Leaf = Color.Rgb(0x7fb56a);
    public static readonly Color Pine = Color.Rgb(0x4e8a68);
    public static readonly Color Teal = Color.Rgb(0x5fb3b3);
    public static readonly Color Sky = Color.Rgb(0xbfe3e8);
    public static readonly Color Dusk = Color.Rgb(0x6f7fb5);
    public static readonly Color Plum = Color.Rgb(0x8d6a9f);
    public static readonly Color Stone = Color.Rgb(0xb9b2ad);

    /// <summary>
    /// Only Darker blends towards this, so changing it alters the darkened shades and no named
    /// colour.
    /// </summary>
    private static readonly Color ShadeTone = Color.Rgb(0x5b3a5e);

    /// <summary>
    /// Blends towards Cream rather than pure white. Cream first takes on the colour's own alpha, so
    /// a colour at alpha 0.5 stays at 0.5 whatever the amount.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Cream.WithAlpha(color.A), amount);

    /// <summary>
    /// An amount of 0 leaves the colour as it is, and 1 gives ShadeTone at the colour's alpha, not
    /// black.
    /// </summary>
    public static Color Darker(this Color color, float amount) =>
        Color.Lerp(color, ShadeTone.WithAlpha(color.A), amount);
}
