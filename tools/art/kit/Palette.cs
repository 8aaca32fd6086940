/*
 * Gives the drawing code one shared set of base paints, from which Paint's methods derive lighter,
 * darker and translucent tones.
 */
namespace Art;

/// <summary>The sixteen colours that everything is mixed from.</summary>
public static class Palette
{
    public static readonly Paint Ink = Paint.Rgb(0x4a3540);
    /// <summary>
    /// Paint.Lighter mixes towards this colour, and Top goes through it, so a change here shifts
    /// the lightened tones of the other paints too.
    /// </summary>
    public static readonly Paint Cream = Paint.Rgb(0xfff6e5);
    public static readonly Paint Paper = Paint.Rgb(0xf6e7cb);
    public static readonly Paint Wood = Paint.Rgb(0xd9a066);
    public static readonly Paint Walnut = Paint.Rgb(0xa86a48);
    public static readonly Paint Carrot = Paint.Rgb(0xf28a3c);
    public static readonly Paint Berry = Paint.Rgb(0xd9596b);
    public static readonly Paint Rose = Paint.Rgb(0xf4a9a0);
    public static readonly Paint Honey = Paint.Rgb(0xf7c95c);
    public static readonly Paint Leaf = Paint.Rgb(0x7fb56a);
    public static readonly Paint Pine = Paint.Rgb(0x4e8a68);
    public static readonly Paint Teal = Paint.Rgb(0x5fb3b3);
    public static readonly Paint Sky = Paint.Rgb(0xbfe3e8);
    public static readonly Paint Dusk = Paint.Rgb(0x6f7fb5);
    public static readonly Paint Plum = Paint.Rgb(0x8d6a9f);
    public static readonly Paint Stone = Paint.Rgb(0xb9b2ad);

    /// <summary>Only for shapes that the game tints.</summary>
    public static readonly Paint White = Paint.Rgb(0xffffff);

    /// <summary>
    /// Must stay below Ink, because static fields are initialised in the order they are written.
    /// </summary>
    public static readonly Paint ContactShadow = Ink.Alpha(0.14f);
}
