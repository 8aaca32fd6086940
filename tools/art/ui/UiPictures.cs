/*
 * Draws the larger shared pictures by painting layers back to front, so the order of calls decides
 * what covers what. DrawCarrot is reused by the currency and the letter's stamp, and DrawWord by
 * both logos with different weights and paints. A scope opened with At moves, scales or turns only
 * what is drawn before it is disposed.
 */
namespace Art;

/// <summary>The pictures that many screens share: the currency, the logo, the letter, hints and particles.</summary>
internal sealed class UiPictures : IArtSet
{
    private static readonly Paint Fur = Paint.Rgb(0xe9a860);

    /// <summary>
    /// For each frame of the tapping hint, how far the paw is lifted and how wide the ripple has spread.
    /// </summary>
    private static readonly (float Lift, float Ripple)[] TapFrames = [(22, 0), (9, 0), (0, 44), (7, 60)];

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("ui/carrot", Currency()),
        ("ui/logo", Logo()),
        ("ui/logo-plain", PlainLogo()),
        ("ui/letter", Letter()),
        ("ui/stripes", Stripes()),
        ("ui/pin-tip", Drawing.Centred(150, 150).Path("M-30 36L0 69L30 36Z", White, 8)),
        ("ui/glyph/bullet", Drawing.Centred(96, 96).Circle(0, 0, 17, White)),
        ("ui/puff", Puff()),
        ("ui/sparkle", Drawing.Centred(64, 64).Path("M0 -29Q4 -4 29 0Q4 4 0 29Q-4 4 -29 0Q-4 -4 0 -29Z", White, 3)),
        .. TapFrames.Select((frame, i) => ($"ui/tap-{i}", Tap(frame.Lift, frame.Ripple))),
    ];

    /// <summary>An upright carrot about 100 high, centred on the origin.</summary>
    public static void DrawCarrot(Drawing drawing) => drawing
        .Ellipse(-11, -33, 7, 15, Pine, -30).Ellipse(11, -33, 7, 15, Pine, 30).Ellipse(0, -37, 8, 17, Leaf)
        .Path("M0 48Q-22 6 -19 -12Q0 -32 19 -12Q22 6 0 48Z", Carrot, 5)
        .Stroke("M-18 -3h12M17 9h-11M-11 22h9", Carrot.Right, 3.5f);

    private static Drawing Currency()
    {
        var drawing = Drawing.Centred(96, 96);
        // The carrot is a little taller than the 96-unit frame when upright; the tilt of 36
        // degrees makes it fit.
        using (drawing.At(-1, 1, degrees: 36))
            DrawCarrot(drawing);
        return drawing;
    }

    private static Drawing Tap(float lift, float ripple)
    {
        var drawing = Drawing.Centred(200, 200);
        // The ring fades as it spreads: 44 gives an alpha of about 0.92 and 60 about 0.57. The
        // formula stays between 0 and 1 only for ripples from 40.5 to 85.5.
        if (ripple > 0)
            drawing.Ring(-30, -30, ripple, ripple, Cream.Alpha(1.9f - ripple / 45), 8);
        // Lift moves the paw down and to the right and enlarges it: 0 gives (-24, -24) at 0.86,
        // and 22 gives (-2, -2) at 0.97.
        using (drawing.At(lift - 24, lift - 24, 0.86f + lift / 200, -35))
        {
            // The same outline goes down twice, and the wider cream rim of the first pass shows as
            // a pale edge round the fur.
            foreach (var (paint, rim) in new[] { (Cream, 12f), (Fur, 1f) })
                drawing.Path("M-26 66V22Q-46 -4 -27 -16Q-24 -34 -8 -30Q0 -37 8 -30"
                    + "Q24 -34 27 -16Q46 -4 26 22V66Q0 82 -26 66Z",
                    paint, rim);
            drawing.Ellipse(0, 11, 15, 12, Cream).Circle(-19, -8, 7, Cream).Circle(0, -17, 7, Cream)
                .Circle(19, -8, 7, Cream).Stroke("M-23 62Q0 74 23 62", Teal, 14);
        }
        return drawing;
    }

    /// <summary>
    /// Three passes build the word: a brown one 10 lower as its shadow, a wide cream one, then the
    /// colours. The cream shows (62 - 30) / 2 = 16 beyond each side of a coloured stroke.
    /// </summary>
    private static Drawing Logo()
    {
        var drawing = Drawing.Centred(760, 320);
        using (drawing.At(0, 10))
            DrawWord(drawing, 62, _ => Wood.Right);
        DrawWord(drawing, 62, _ => Cream);
        // One paint for each letter, in the order of DrawWord's array; an added letter needs a
        // paint here or the index runs out of range.
        Paint[] colours = [Carrot, Berry, Teal, Leaf, Fur];
        DrawWord(drawing, 30, letter => colours[letter]);
        // The last letter is a ring of radius 51 whose stroke of 30 reaches 66, so a disc of 66
        // fills it exactly and makes it the face.
        drawing.Ellipse(236, -46, 20, 14, Walnut, -35).Ellipse(334, -46, 20, 14, Walnut, 35).Circle(285, 14, 66, Fur)
            .Path("M285 -51C276 -30 278 -4 260 20C252 52 318 52 310 20C292 -4 294 -30 285 -51Z", Cream)
            .Stroke("M282 -52q-4 -16 -14 -18M288 -52q2 -17 12 -20", Fur, 7).Ellipse(285, 16, 7, 4.5f, Berry)
            .Stroke("M274 25q5.5 8 11 0q5.5 8 11 0", Ink, 3.5f);
        // The glints sit 2 to the right of both eyes, not mirrored, as if lit from one side.
        foreach (var side in (int[])[-1, 1])
            drawing.Ellipse(285 + side * 30, 6, 7, 8, Ink).Circle(287 + side * 30, 3, 2.4f, Cream)
                .Ellipse(285 + side * 44, 26, 11, 7, Rose);
        return DrawSprig(drawing, Leaf);
    }

    private static Drawing PlainLogo()
    {
        var drawing = Drawing.Centred(760, 320);
        DrawWord(drawing, 30, _ => White);
        return DrawSprig(drawing.Ellipse(238, -46, 20, 14, White, -35).Ellipse(332, -46, 20, 14, White, 35), White);
    }

    private static Drawing DrawSprig(Drawing drawing, Paint paint) =>
        drawing.Ellipse(-322, -126, 21, 11, paint, 35).Ellipse(-283, -130, 25, 13, paint, -35);

    /// <summary>
    /// Paints the whole word in one pass, so a wide layer laid first can't cover a neighbouring
    /// letter's colour.
    /// </summary>
    private static void DrawWord(Drawing drawing, float weight, Func<int, Paint> paint)
    {
        string[] letters =
        [
            "M-330 66V-88H-292C-222 -88 -222 4 -292 4H-330",
            "M-220 20H-134C-134 -48 -222 -48 -222 18C-222 70 -166 76 -142 56",
            "M-88 62V-34M-88 -8C-76 -46 -24 -46 -24 -6V62M-24 -6C-14 -46 40 -46 40 -6V62",
            "M94 -88V68M166 -26L100 22M122 10L172 68",
            GlyphShape.Disc(285, 14, 51),
        ];
        for (var i = 0; i < letters.Length; i++)
            drawing.Stroke(letters[i], paint(i), weight);
    }

    private static Drawing Letter()
    {
        // The margins keep the ornaments from stretching: the stamp and postmark lie in the top
        // 200 and right 190, the leaves in the left 70 and bottom 90.
        var drawing = new Drawing { Frame = new(0, 0, 480, 480), Slice = (70, 200, 190, 90) };
        drawing.Rect(6, 18, 468, 460, ContactShadow, 30).Rect(6, 6, 468, 460, Paper, 30)
            .Rect(22, 22, 436, 428, Cream, 18)
            .Ellipse(50, 420, 13, 6, Leaf, -70).Ellipse(57, 430, 11, 5, Pine, -15);
        using (drawing.At(392, 100, degrees: 6))
        {
            drawing.Rect(-46, -56, 92, 112, Rose);
            // These dots have the cream of the panel beneath, so they look like perforations
            // bitten out of the stamp; change both colours together.
            for (var i = 0; i < 6; i++)
                drawing.Circle(-46, i * 20 - 50, 5, Cream).Circle(46, i * 20 - 50, 5, Cream)
                    .Circle(i * 16 - 40, -56, 5, Cream).Circle(i * 16 - 40, 56, 5, Cream);
            drawing.Rect(-34, -44, 68, 88, Sky, 5);
            using (drawing.At(0, 1, 0.72f, 25))
                DrawCarrot(drawing);
        }
        // Drawn after the stamp's scope has ended, so the postmark is upright and overlaps the
        // stamp's edge.
        return drawing.Ring(338, 146, 32, 32, Dusk.Alpha(0.55f), 4)
            .Stroke("M322 138q8 -7 16 0t16 0M322 154q8 -7 16 0t16 0", Dusk.Alpha(0.55f), 4);
    }

    /// <summary>
    /// The bands cover x + y from -64 to 0 and from 64 to 128. That repeats every 128, the side of
    /// the picture, so copies join without a seam.
    /// </summary>
    private static Drawing Stripes() =>
        Drawing.Centred(128, 128).Path("M-128 64L64 -128H128L-128 128ZM-64 128L128 -64V0L0 128Z", White);

    private static Drawing Puff() => Drawing.Centred(96, 96)
        .Circle(-20, 6, 22, White).Circle(-4, -16, 23, White).Circle(22, -2, 22, White).Circle(5, 17, 22, White);
}
