/*
 * Draws eyes, lips and beaks around a point that the caller gives, in the drawing's current
 * coordinates. Figure calls Eye once for each side, and the figures' snouts can choose between
 * Lips and Beak. The shapes are added to the drawing that is passed in, and nothing is kept
 * between calls.
 */
namespace Art;

/// <summary>The eyes, mouths and beaks that the characters share.</summary>
internal static class FaceParts
{
    /// <summary>
    /// The side, -1 or 1, matters only to squeezed eyes: it mirrors the angle so that both tips
    /// point inwards, from x + 6 to x - 5 on the right. Open eyes take the last case.
    /// </summary>
    public static void Eye(Drawing drawing, float x, float y, int side, Eyes eyes) => _ = eyes switch
    {
        Eyes.Shut => drawing.Stroke($"M{x - 7} {y}q7 7 14 0", Ink, 4),
        Eyes.Happy => drawing.Stroke($"M{x - 7} {y + 3}q7 -10 14 0", Ink, 4),
        Eyes.Squeezed => drawing.Stroke($"M{x + side * 6} {y - 6}l{side * -11} 6l{side * 11} 6", Ink, 4),
        Eyes.Drowsy => drawing.Path($"M{x - 6.5f} {y - 1}a6.5 7.5 0 0 0 13 0Z", Ink)
            .Line(x - 8, y - 1, x + 8, y - 1, Ink, 3),
        Eyes.Wide => drawing.Ellipse(x, y, 8.5f, 10, Ink).Circle(x + 2.5f, y - 4, 3.2f, Cream)
            .Circle(x - 3, y + 4, 1.6f, Cream),
        _ => drawing.Ellipse(x, y, 6.5f, 7.5f, Ink).Circle(x + 2, y - 3, 2.2f, Cream),
    };

    public static void Lips(Drawing drawing, float x, float y, Mouth mouth) => _ = mouth switch
    {
        Mouth.Laugh => drawing.Path($"M{x - 8} {y + 1}h16q-1 12 -8 12t-8 -12Z", Ink, 2)
            .Ellipse(x, y + 9, 4.5f, 3.2f, Rose),
        Mouth.Round => drawing.Ellipse(x, y + 6, 4.5f, 5.5f, Ink),
        Mouth.Sad => drawing.Stroke($"M{x - 7} {y + 7}q7 -7 14 0", Ink, 3),
        _ => drawing.Stroke($"M{x - 10} {y}q5 7 10 0q5 7 10 0", Ink, 3),
    };

    public static void Beak(Drawing drawing, float x, float y, Paint horn, Mouth mouth)
    {
        // An open beak is layered from the back: lower half, inside of the mouth, then the upper
        // half over both. Other moods share the closed beak.
        if (mouth is Mouth.Laugh or Mouth.Round)
            drawing.Path($"M{x - 8} {y + 5}h16l-8 18Z", horn.Right, 3).Ellipse(x, y + 11, 5, 5, Ink)
                .Path($"M{x - 9} {y}h18l-9 9Z", horn, 3);
        else
            drawing.Path($"M{x - 8} {y}h16l-8 15Z", horn, 3);
    }
}
