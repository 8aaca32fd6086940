/// <summary>The small pictures of buttons and of running text.</summary>
public static class Glyphs
{
    public const int CarrotIndex = 43;
    public const int BulletIndex = 53;

    /// <summary>Rich text for a carrot, as after a price.</summary>
    public const string Carrot = "<sprite index=43>";

    /// <summary>Rich text for a dot in the colour of the words.</summary>
    public const string Bullet = "<sprite index=53 tint=1>";

    /// <summary>One of the white pictures in ui/glyph.</summary>
    public static Sprite Named(string name) => Assets.Sprite("ui/glyph/" + name);

    public static void RegisterInline()
    {
        UI.InlineGlyphs[CarrotIndex] = Assets.Sprite("ui/carrot");
        UI.InlineGlyphs[BulletIndex] = Named("bullet");
    }
}
