/*
 * Keeps the button symbols as tables of names and shapes, and turns each entry into a picture of
 * its own. Draw joins the four tables and lets GlyphShape paint every shape on a fresh drawing.
 * Shapes or path pieces that serve more than one symbol are fields at the top, so editing one
 * changes all its users. Coordinates are centred on the origin, and a closed outline within
 * another in the solid part cuts a hole.
 */
using static Art.GlyphShape;

namespace Art;

/// <summary>The white symbols that the game tints and puts on its buttons.</summary>
internal sealed class UiGlyphs : IArtSet
{
    /// <summary>
    /// Paths run from -48 to 48 at most, and thick lines need half their weight of room within
    /// that.
    /// </summary>
    private const float Size = 96;
    private const string Heart = "M0 34C-52 0 -38 -32 -17 -32Q-5 -32 0 -19Q5 -32 17 -32C38 -32 52 0 0 34Z";
    /// <summary>
    /// The lit lamp fills this closed outline, while the unlit one strokes it together with Stand
    /// and so looks hollow.
    /// </summary>
    private const string Shade = "M-12 -24H12L22 6H-22Z";
    private const string Stand = "M0 6V36M-14 37H14";
    /// <summary>
    /// Left open at the foot of the right wall, (28, 34). Whoever appends to it must carry on from
    /// there along the floor, up the left wall at -28 and out to the eave at -38 before closing.
    /// </summary>
    private const string Roof = "M0 -36L38 -2H28V34";
    /// <summary>
    /// Stays left of x = -2, which leaves the right half free for the sound waves or the cross.
    /// </summary>
    private const string Speaker = "M-37 -12H-22L-2 -29V29L-22 12H-37Z";

    /// <summary>
    /// The disc lies inside the body, so it becomes the eye as a hole. LoadingPatterns uses this
    /// shape too.
    /// </summary>
    public static readonly GlyphShape Fish = new("M-40 0Q-14 -42 20 -6L38 -20Q32 0 38 20L20 6Q-14 42 -40 0Z"
        + Disc(-19, -3, 6.5f));
    public static readonly GlyphShape FiveStar = new(Star(5, 40, 20));

    private static readonly GlyphShape Chair = new(Box(-20, -37, 40, 30, 9) + Box(-27, 4, 54, 9, 3),
        "M-21 12V36M21 12V36M-13 -8V4M13 -8V4");
    private static readonly GlyphShape Sprout = new(
        "M-3 2Q-38 4 -37 -24Q-4 -26 -3 2ZM4 -8Q4 -38 38 -35Q38 -5 4 -8Z", "M0 -4V32M-20 35H20");
    /// <summary>
    /// The box lies wholly inside the body and is cut out as a band; the handles are lines, since
    /// filling them would close their loops.
    /// </summary>
    private static readonly GlyphShape Urn = new(
        "M-16 -36H16L10 -22C36 -6 26 18 9 28L15 36H-15L-9 28C-26 18 -36 -6 -10 -22Z" + Box(-15, -5, 30, 11, 4),
        "M-14 -24C-44 -32 -40 0 -26 2M14 -24C44 -32 40 0 26 2", 6);
    /// <summary>
    /// Three faces that don't touch: the sides stop at x = -5 and 5, and the gaps between them draw
    /// the parcel's edges.
    /// </summary>
    private static readonly GlyphShape Parcel = new(
        "M0 -38L30 -23L0 -8L-30 -23ZM-34 -14L-5 1V37L-34 22ZM34 -14L5 1V37L34 22Z");
    private static readonly GlyphShape Root = new("M-33 35Q-24 -2 -8 -16Q2 -22 12 -12Q22 -2 15 8Q2 24 -33 35Z",
        "M14 -15L17 -37M14 -15L33 -33M14 -15L36 -17");

    /// <summary>
    /// An iterator, so pictures are made one at a time as the caller asks for them. The four tables
    /// share one prefix, so a name must be unique across all of them, and also differ from
    /// "bullet", which UiPictures yields under the same prefix.
    /// </summary>
    public IEnumerable<(string Name, Drawing Drawing)> Draw()
    {
        foreach (var (name, shape) in Buttons().Concat(Editing()).Concat(Signs()).Concat(FurnitureTypes()))
        {
            var drawing = Drawing.Centred(Size, Size);
            shape.Draw(drawing);
            yield return ($"ui/glyph/{name}", drawing);
        }
    }

    /// <summary>
    /// Symbols that are only strokes, such as the cross and the arrows, use a weight of 15 in place
    /// of the default 8. Passing one triangle as both solid and lines, as "play" does, fills it and
    /// then thickens it by half the weight, 6, with the stroke. In "edit-done" the tick is a second
    /// outline inside the house, so it is a hole.
    /// </summary>
    private static (string, GlyphShape)[] Buttons() =>
    [
        ("edit", new(Roof + "H10V16a10 10 0 0 0 -20 0V34H-28V-2H-38Z")),
        ("edit-done", new(Roof + "H-28V-2H-38ZM-21 8L-11 -2L-4 5L11 -11L21 -1L-4 25Z")),
        ("farm-edit", new("M-35 35Q-40 6 -18 -8L8 18Q-6 40 -35 35Z", "M-6 6L22 -22M14 -33L33 -14", 10)),
        ("harvest", new("M-35 0H35L27 34H-27Z" + Box(-19, 9, 11, 18, 5) + Box(-5.5f, 9, 11, 18, 5)
            + Box(8, 9, 11, 18, 5),
            "M-25 0C-25 -46 25 -46 25 0M0 -2L-7 -14M0 -2L7 -17", 7)),
        ("plant", new(Box(-28, -23, 56, 60, 6)
            + "M-5 26V14Q-22 14 -21 -6Q-6 -7 -1 2Q2 -14 22 -12Q23 10 5 11V26Z", "M-26 -34H26")),
        ("phone", new(Box(-23, -38, 46, 76, 9) + Box(-18, -30, 36, 49, 5) + Disc(0, 29, 6))),
        ("options", new(Gear(8, 38, 28) + Disc(0, 0, 15))),
        ("close", new(Lines: "M-24 -24L24 24M24 -24L-24 24", Weight: 15)),
        ("back", new(Lines: "M11 -28L-17 0L11 28", Weight: 15)),
        ("next", new(Lines: "M-11 -28L17 0L-11 28", Weight: 15)),
        ("check", new(Lines: "M-29 2L-9 23L30 -22", Weight: 15)),
        ("plus", new(Lines: "M-28 0H28M0 -28V28", Weight: 15)),
        ("minus", new(Lines: "M-28 0H28", Weight: 15)),
        ("talk", new("M-16 -30H16Q38 -30 38 -6T16 18H0L-20 35V18Q-38 15 -38 -6Q-38 -30 -16 -30Z"
            + Disc(-18, -6, 7) + Disc(0, -6, 7) + Disc(18, -6, 7))),
        ("sell", new("M0 -34H34V0L-3 37L-37 3Z" + Disc(17, -17, 9))),
        ("play", new("M-17 -27L28 0L-17 27Z", "M-17 -27L28 0L-17 27Z", 12)),
        ("eject", new("M0 -27L27 5H-27Z", "M0 -27L27 5H-27ZM-27 28H27", 11)),
        ("travel", new("M-28 -28H22L36 -16L22 -4H-28ZM28 6H-22L-34 15L-22 24H28Z", "M0 -38V39")),
        ("door", new("M-25 34V-14a25 24 0 0 1 50 0V34Z" + Disc(12, 6, 7), "M-35 35H35")),
        ("share", new(Disc(21, -25, 11) + Disc(-23, 0, 11) + Disc(21, 25, 11), "M21 -25L-23 0L21 25", 7)),
    ];

    /// <summary>
    /// The eye of "view" shows how nesting alternates: the almond is filled, the disc of 19 inside
    /// it is a hole, and the disc of 7 inside that is filled again. Discs passed as lines, as in
    /// the shears, become rings instead. In "duplicate" the rear sheet is an open line that ends
    /// short of the front one, so a gap parts them.
    /// </summary>
    private static (string, GlyphShape)[] Editing() =>
    [
        ("shears", new(Lines: Disc(-19, 24, 11) + Disc(19, 24, 11) + "M-12 14L22 -36M12 14L-22 -36")),
        ("delete", new("M-25 -11H25L21 36H-21Z" + Box(-15, -2, 11, 30, 5) + Box(4, -2, 11, 30, 5),
            "M-30 -24H30M-10 -25V-35H10V-25")),
        ("rotate", new("M35 -34V-6H7Z", "M22 -18A29 29 0 1 0 25 17", 11)),
        ("view", new("M-41 0Q0 -54 41 0Q0 54 -41 0Z" + Disc(0, 0, 19) + Disc(0, 0, 7))),
        ("orient", new("M-14 -22V22L-39 0ZM14 -22V22L39 0Z", "M0 -35V35", 7)),
        ("duplicate", new(Box(-12, -12, 46, 46, 8), "M-24 14Q-33 14 -33 5V-23Q-33 -33 -23 -33H5Q14 -33 14 -24")),
        ("steal", new("M-40 -16Q-20 -26 0 -15Q20 -26 40 -16Q44 20 18 21Q7 21 0 11Q-7 21 -18 21Q-44 20 -40 -16Z"
            + "M-33 -5Q-16 -16 -7 4Q-26 18 -33 -5ZM33 -5Q16 -16 7 4Q26 18 33 -5Z")),
        ("set-item", new("M-17 -8H17L0 12Z", "M0 -35V-6M-32 10V32H32V10", 10)),
        ("lamp-auto", new("M-26 -32H-4L6 -4H-36Z", "M-15 -4V34M-27 35H-3M11 35L24 2L37 35M17 26H31", 7)),
        ("lamp-on", new(Shade, Stand + "M0 -41V-35M-27 -34L-23 -30M27 -34L23 -30M-38 -12L-31 -11M38 -12L31 -11", 7)),
        ("lamp-off", new(Lines: Shade + Stand, Weight: 7)),
        ("outdoors", new("M0 -38L20 -12H11L31 19H-31L-11 -12H-20Z", "M0 19V35", 12)),
        ("indoors", new(Lines: "M-37 -2L0 -34L37 -2M-27 -9V33H27V-9" + Box(-8, 0, 16, 16, 2))),
        ("tabletop", new("M-14 -32H12V-16Q12 -6 -1 -6T-14 -16Z",
            "M13 -27C28 -28 26 -13 12 -14M-36 7H36M-25 8V35M25 8V35", 7)),
    ];

    /// <summary>
    /// "heart" and "heart-outline" use the same path, once as a solid and once as lines. The
    /// ticket's side notches are arcs of radius 9 that bend inwards, part of the outline itself,
    /// whereas its star is a hole. The sun's rays start at 30, well clear of its disc of 17.
    /// </summary>
    private static (string, GlyphShape)[] Signs() =>
    [
        ("ticket", new("M-39 -24H39V-9a9 9 0 0 0 0 18V24H-39V9a9 9 0 0 0 0 -18Z" + Star(5, 20, 11))),
        ("fish", Fish),
        ("music", new(Disc(-22, 24, 11) + Disc(19, 17, 11)
            + "M-12 -26L29 -35V-22L-12 -13Z", "M-12 24V-26M29 17V-34", 7)),
        ("music-off", new(Disc(-23, 22, 11) + "M-12 -33Q8 -30 6 -10Q0 -19 -12 -19Z",
            "M-12 22V-32M14 -15L40 15M40 -15L14 15", 7)),
        ("sound", new(Speaker, "M12 -13Q22 0 12 13M25 -26Q46 0 25 26")),
        ("sound-off", new(Speaker, "M14 -15L40 15M40 -15L14 15")),
        ("bell", new("M-32 19Q-22 8 -22 -8a22 22 0 0 1 44 0Q22 8 32 19ZM-9 29H9a9 9 0 0 1 -18 0Z", "M0 -37V-30")),
        ("haptics", new(Box(-16, -31, 32, 62, 7) + Box(-11, -24, 22, 42, 4),
            "M-29 -20l-8 10l8 10l-8 10l8 10M29 -20l8 10l-8 10l8 10l-8 10", 6)),
        ("heart", new(Heart)),
        ("heart-outline", new(Lines: Heart)),
        ("star", FiveStar),
        ("sprout", Sprout),
        ("relic", Urn),
        ("item", Parcel),
        ("furniture", Chair),
        ("sun", new(Disc(0, 0, 17), Rays(8, 30, 38))),
    ];

    /// <summary>
    /// The rug's fringe is computed: i from 0 to 3 gives the heights -19.5, -6.5, 6.5 and 19.5,
    /// each with a tassel 10 long at either end, symmetrical about the middle. The floor repeats
    /// one diamond about four centres; each reaches 16 sideways and 11 up and down, and the centres
    /// are far enough apart to leave gaps as joints. The wall decoration's inner box is a hole,
    /// which lets the white landscape line show.
    /// </summary>
    private static (string, GlyphShape)[] FurnitureTypes() =>
    [
        ("type-table", new(Box(-38, -23, 76, 11, 4), "M-25 -12L-29 28M25 -12L29 28M-25 3H25")),
        ("type-chair", Chair),
        ("type-bed", new(Disc(-19, -7, 6) + "M-4 -13H24Q36 -13 36 0V16H-36V8H-4Z", "M-36 -26V28M35 10V28")),
        ("type-lamp", new("M-16 -35H16L27 0H-27Z", "M0 0V35M-16 36H16M17 2V13")),
        ("type-cupboard",
            new(Box(-28, -36, 23, 62, 4) + Box(5, -36, 23, 62, 4) + Disc(-13, -3, 5.5f) + Disc(13, -3, 5.5f),
            "M-21 27V36M21 27V36")),
        ("type-bathtub", new("M-36 0H36Q36 27 14 27H-14Q-36 27 -36 0Z" + Disc(10, -14, 5) + Disc(25, -23, 3),
            "M-29 0V-24C-29 -38 -10 -38 -10 -25M-20 26L-24 35M20 26L24 35", 7)),
        ("type-rug", new(Box(-29, -25, 58, 50, 3) + "M0 -20L23 0L0 20L-23 0Z" + Disc(0, 0, 4),
            string.Concat(Enumerable.Range(0, 4).Select(i => $"M-40 {i * 13 - 19.5f}h10M30 {i * 13 - 19.5f}h10")), 5)),
        ("type-pot", new(Box(-32, -28, 64, 13, 3) + "M-26 -5H26L19 32H-19Z")),
        ("type-plant", new("M-20 12H20L15 37H-15ZM0 -40Q15 -22 0 -4Q-15 -22 0 -40Z"
            + "M-8 2Q-32 0 -32 -22Q-12 -20 -8 2ZM8 2Q32 0 32 -22Q12 -20 8 2Z", "M0 -6V12", 5)),
        ("type-floor", new(string.Concat(new[] { (0, -17), (-24, 0), (24, 0), (0, 17) }
            .Select(tile => $"M{tile.Item1 - 16} {tile.Item2}l16 -11l16 11l-16 11Z")))),
        ("type-wallpaper", new(Box(-32, -35, 52, 20, 6) + Box(-8, 14, 10, 24, 4), "M22 -25H33V-2H-3V14", 7)),
        ("type-walldeco",
            new(Box(-34, -18, 68, 53, 5)
                + Box(-27, -11, 54, 39, 3), "M-15 -20L0 -36L15 -20M-22 25L-8 6L4 19L12 12L22 25", 6)),
        ("type-misc", new(Disc(-20, 20, 14) + Box(6, 6, 28, 28, 5) + "M0 -35L19 -6H-19Z")),
        ("type-relic", Urn),
        ("type-crop", Root),
        ("type-plot",
            new("M-38 32L-30 15H30L38 32Z", "M-17 14V-6l-9 -10M-17 -6l8 -12M16 14V-16l-10 -12M16 -16l11 -14")),
        ("type-gacha", new("M-33 5H33A33 30 0 0 1 -33 5Z" , "M-32 -6A32 30 0 0 1 32 -6ZM-13 -18Q-9 -23 -3 -24", 6)),
    ];
}
