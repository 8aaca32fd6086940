/*
 * Draws each icon as a run of still frames, all from one method that takes the drawing and a
 * swing. Draw turns the frame number into that swing, which is 0 at rest and close to 1 at the
 * height of the movement, and the method adds it to its resting positions, angles and sizes. No
 * state passes between frames, so each can be drawn alone. AlarmClock and Sprat also serve
 * AppPictures, so a change to them shows there as well.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The flipbooks of the phone's app icons. Each swings out of its resting pose and back into it.</summary>
internal sealed class AppIcons : IArtSet
{
    /// <summary>
    /// Needs to be at least 2, since Draw divides by one less. The first and last frames are both
    /// the resting pose.
    /// </summary>
    private const int Frames = 8;

    /// <summary>
    /// The key, not the method's name, goes into the sprite name, so renaming a key renames eight
    /// pictures.
    /// </summary>
    private static readonly Dictionary<string, Action<Drawing, float>> Icons = new()
    {
        ["messages"] = Messages,
        ["punchcard"] = Punchcard,
        ["map"] = Map,
        ["photos"] = Photos,
        ["album"] = Album,
        ["clicker"] = Clicker,
        ["clock"] = AlarmClock,
        ["fishing"] = Fishing,
        ["style"] = PaintPalette,
    };

    /// <summary>
    /// Half a sine wave over the frames: 0, 0.43, 0.78, 0.97, then the same values backwards. Swing
    /// therefore never quite reaches 1. Frame 3 of the map becomes "phone/apps/map-3". The query is
    /// lazy, so enumerating it again draws again.
    /// </summary>
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
        from icon in Icons
        from frame in Enumerable.Range(0, Frames)
        select ($"phone/apps/{icon.Key}-{frame}", ItemIcon(d => icon.Value(d, float.SinPi(frame / (Frames - 1f)))));

    /// <summary>The clock without its hands, which the game draws.</summary>
    public static void AlarmClock(Drawing d, float swing) => d
        .Tilted(swing * 14, _ => d.Paired(_ => d.Tilted(36, _ => d.Path("M-16-46a16 14 0 0 1 32 0Z", Honey, 3)
            .Circle(0, -59, 3.5f, Honey.Right))))
        .Paired(_ => d.Line(24, 38, 33, 52, Honey.Right, 8))
        .Plump(OvalPath(0, 0, 48, 48), Rose.Mix(Berry, 0.45f)).Circle(0, 0, 40, Cream)
        .Radial(12, _ => d.Circle(0, -34, 1.3f, Wood)).Radial(4, _ => d.Line(0, -35.5f, 0, -31, Walnut, 3));

    private static void Messages(Drawing d, float swing) => d.Tilted(-7 + swing * 12, _ =>
    {
        // The flap's tip rises from y 14 to about -19, still below its fold at -32, so the flap
        // shortens without turning over.
        d.Marked(CardPath(-48, -32, 96, 68, 11), Cream, _ => d.Path("M-48 40L0-4L48 40Z", Paper)
            .Path($"M-50-32H50L0 {14 - swing * 34}Z", Ivory.Mix(Wood, 0.25f), 4));
        // Drawn after the envelope, so the heart passes in front of it as it climbs and grows by
        // almost half.
        d.Posed(0, 6 - swing * 44, 0, 1 + swing * 0.5f, _ => Heart(d, Berry));
    });

    private static void Heart(Drawing d, Paint fill) => d.Path("M0 14C-26-4-10-20 0-7C10-20 26-4 0 14Z", fill, 3);

    /// <summary>
    /// The two cards lean opposite ways and fan further apart with the swing. The star covers the
    /// last place of the stamp grid, whose columns are -23, 0 and 23.
    /// </summary>
    private static void Punchcard(Drawing d, float swing) => d
        .Tilted(12 + swing * 10, _ => d.Rect(-36, -46, 72, 92, Sky, 10))
        .Tilted(-6 - swing * 8, _ => d
            .Marked(CardPath(-39, -48, 78, 96, 10), Cream, _ => d.Rect(-39, -48, 78, 23, Berry))
            .Specks(Cream, 3.5f, -18, -37, 0, -37, 18, -37)
            .Specks(Ivory.Mix(Wood, 0.3f), 9, 23, -6, -23, 18, 0, 18).Specks(Leaf, 9, -23, -6, 0, -6)
            .Stroke("M-27-6l3 3l5-6M-4-6l3 3l5-6", Cream, 2.6f).Line(-26, 37, 4, 37, Ivory.Mix(Wood, 0.3f), 6)
            .Posed(26, 26, swing * 72, 1 + swing * 0.5f, _ => d.Path(StarPath(0, 0, 19, 10), Honey, 6)));

    /// <summary>
    /// The pin's tip is its own origin, so it leans about the point it marks. The faint Ink strip
    /// between x -17 and 17 shades the middle panel and must follow the folds in the outline.
    /// </summary>
    private static void Map(Drawing d, float swing) => d
        .Marked("M-50-24L-17-34L17-24L50-34V36L17 46L-17 36L-50 46Z", Cream, _ => d
            .Path("M-43-18L-17-26L17-16L43-24V31L17 38L-17 28L-43 36Z", Leaf.Top)
            .Path("M-43 20Q-20 8 0 20T43 12V31L17 38L-17 28L-43 36Z", Seawater)
            .Stroke("M-33 4q8-16 20-8t20 8", Cream, 4).Rect(-17, -40, 34, 90, Ink.Alpha(0.1f)))
        .Posed(14, 6 - swing * 14, swing * 10, 1, _ => d
            .Plump("M0 0C-30-28-20-52 0-52S30-28 0 0Z", Berry).Circle(0, -32, 8, Cream));

    private static void Photos(Drawing d, float swing)
    {
        // The button comes before the body, which hides its lower end as it sinks by up to 5.
        // Meanwhile the Teal iris closes from radius 13 to about 5.
        d.Rect(-38, -38 + swing * 5, 18, 14, Berry, 4).Rect(-14, -40, 36, 20, Paper, 7)
            .Marked(CardPath(-51, -28, 102, 70, 14), Cream, _ => d.Rect(-51, -6, 102, 32, Rose))
            .Circle(3, 8, 28, Paper).Circle(3, 8, 21, Ink).Circle(3, 8, 13 - swing * 8, Teal).Circle(-3, 2, 4.5f, Cream)
            .Circle(37, -17, 5, Honey);
        // Leaves the flash out of the two resting frames, where its size would be zero or nearly
        // so.
        if (swing > 0.1f)
            d.Twinkle(37, -20, 26 * swing, Honey);
    }

    /// <summary>
    /// The lid's path starts at its left corner, so the negative turn lifts the right side as on a
    /// hinge. The bowl is drawn last to hide the star's lower part.
    /// </summary>
    private static void Album(Drawing d, float swing) => d.Tilted(-12, _ => d
        .Posed(-44, 4, -swing * 20, 1, _ => d.Path("M0 0a44 46 0 0 1 88 0Z", Cream).Stroke("M10-14q4-16 18-23", Sky, 5))
        .Posed(2, -13 - swing * 14, 0, 1, _ => d.Path(StarPath(0, 0, 21, 12), Honey, 7).SmilingFace(0, 0, 0.55f))
        .Plump("M-44 6a44 42 0 0 0 88 0Z", Teal).Rect(-47, 3, 94, 10, Teal.Top, 5));

    private static void Clicker(Drawing d, float swing) => d
        .Posed(0, 2, 26 - swing * 20, 1.2f - swing * 0.14f, _ => PhonePictures.PlumpCarrot(d).SmilingFace(0, 0, 0.75f))
        .Twinkle(-38, -24, 10 + swing * 9, Honey).Twinkle(40, 26, 8 + swing * 9, Cream);

    private static void Fishing(Drawing d, float swing) => d
        .Posed(0, 6 - swing * 10, -14 + swing * 30, 1, _ => Sprat(d, Sky))
        .Ring(-34, -32 - swing * 12, 6, 6, Cream, 3).Ring(-18, -45 - swing * 8, 4, 4, Cream, 2.5f);

    /// <summary>
    /// Faces left. The fins come first so that the body covers their roots, and they are mixed from
    /// the fill, so another body colour brings matching fins.
    /// </summary>
    public static void Sprat(Drawing d, Paint fill) => d
        .Path("M26 0L50-20Q43 0 50 20Z", fill.Mix(Teal, 0.7f), 5).Path("M-12-24Q8-42 18-16Z", fill.Mix(Teal, 0.7f), 4)
        .Marked(OvalPath(-8, 0, 42, 27), fill, _ => d.Ellipse(-8, 26, 40, 16, Cream))
        .Stroke("M4-10q6 6 0 12M16-7q5 5 0 10", fill.Mix(Teal, 0.7f), 3).BeadEye(-30, -5, 5).Circle(-22, 7, 5, Rose);

    /// <summary>
    /// The brush turns about a point in its handle, from 34 degrees to about -9.
    /// </summary>
    private static void PaintPalette(Drawing d, float swing) => d
        .Plump("M-4-44C40-46 58-8 42 8C30 18 14 8 12 22S14 46-6 46C-62 44-66-40-4-44Z", Cream)
        .Circle(-30, -10, 9.5f, Berry).Circle(-10, -27, 9.5f, Honey).Circle(17, -23, 9.5f, Leaf)
        .Circle(-25, 17, 9.5f, Teal)
        .Posed(34, 24, 34 - swing * 44, 1, _ => d
            .Rect(-4.5f, -14, 9, 48, Wood, 4.5f).Rect(-6, -20, 12, 12, Steel.Top, 2)
            .Path("M-7-21Q-11-34 0-46Q11-34 7-21Z", Carrot, 2));
}
