/*
 * Draws plants from overlapping ellipses, lines and paths, back to front, with lighter and darker
 * forms of one paint for the light. Crown, Boughs and Trunk take no position and draw about the
 * origin of the open frame; Tree and Fir open a frame at the foot, draw the stem, then open a
 * second one higher up for the leaves. Bush and Flower leave their blooms to Blossom.
 */
namespace Art.Places;

/// <summary>Things that grow, each standing on the point it is given.</summary>
public static class Plants
{
    public static Drawing Bush(this Drawing d, float x, float y, float scale, Paint paint, Paint bloom)
    {
        using (d.At(x, y, scale))
        {
            d.Ellipse(6, 0, 96, 14, ContactShadow).Ellipse(50, -32, 44, 36, paint.Darker(0.14f))
                .Ellipse(-50, -30, 42, 34, paint).Ellipse(0, -46, 56, 50, paint)
                .Ellipse(-16, -70, 26, 16, paint.Top, -20);
            foreach (var at in (Vector2[])[new(-58, -36), new(-20, -24), new(14, -68), new(26, -34), new(62, -40)])
                d.Blossom(at.X, at.Y, 4.5f, bloom);
        }
        return d;
    }

    /// <summary>
    /// petal is both the distance of the petals from the heart and the measure of their size, so
    /// the bloom reaches 1.75 times as far: 15.75 for Flower's 9. The heart is Honey, except on a
    /// Honey bloom, where it would not show and Carrot is used.
    /// </summary>
    public static Drawing Blossom(this Drawing d, float x, float y, float petal, Paint paint)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five petals stand 72 degrees apart. Taking the cosine away from y puts the first one
            // straight up.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
            d.Circle(x + sin * petal, y - cos * petal, petal * 0.75f, paint);
        }
        return d.Circle(x, y, petal * 0.55f, paint == Honey ? Carrot : Honey);
    }

    public static Drawing Flower(this Drawing d, float x, float y, float height, Paint paint) => d
        .Line(x, y, x, y - height, Pine, 4).Ellipse(x + 9, y - 11, 10, 4.5f, Pine, -35)
        .Blossom(x, y - height, 9, paint);

    public static Drawing Spikes(this Drawing d, float x, float y, Paint paint)
    {
        // The five stalks fan out from the middle: the outermost stand 18 to the side, lean 22
        // degrees and are 0.76 of full size. In C# -1 % 2 is -1, so the test against 0 gives the
        // stalks at -1 and 1 the same paint.
        for (var i = -2; i <= 2; i++)
            using (d.At(x + i * 9, y, 1 - Math.Abs(i) * 0.12f, i * 11))
                d.Line(0, 0, 0, -50, Pine, 4).Ellipse(0, -66, 9, 26, i % 2 == 0 ? paint : paint.Top);
        return d;
    }

    public static Drawing Sunflower(this Drawing d, float x, float y, float height)
    {
        d.Line(x, y, x, y - height, Pine, 8).Ellipse(x - 22, y - height * 0.45f, 24, 11, Pine, 25)
            .Ellipse(x + 22, y - height * 0.3f, 24, 11, Pine, -25);
        // Each long ellipse passes through the centre and shows as two opposite petals, so six of
        // them over half a turn make twelve. The walnut disc then covers the crossing.
        for (var turn = 0; turn < 180; turn += 30)
            d.Ellipse(x, y - height, 42, 9, Honey, turn);
        return d.Circle(x, y - height, 20, Walnut).Circle(x - 5, y - height - 5, 8, Walnut.Top);
    }

    /// <summary>A round crown about the origin, with a few of <paramref name="fruit"/> in it.</summary>
    public static Drawing Crown(this Drawing d, Paint paint, Paint fruit)
    {
        // Darker circles at the sides and below go first, then the main paint, then one light
        // patch, which makes the crown look round. Most of it lies above the origin, but it also
        // hangs 26 below.
        d.Circle(78, -42, 72, paint.Darker(0.16f)).Circle(-80, -44, 70, paint.Darker(0.05f))
            .Ellipse(0, -20, 90, 46, paint.Darker(0.16f)).Circle(44, -116, 76, paint).Circle(-28, -120, 90, paint)
            .Ellipse(-52, -160, 42, 27, paint.Top, -25);
        Vector2[] hanging = [new(-96, -46), new(-38, -76), new(22, -152), new(52, -86), new(100, -34), new(0, -22)];
        foreach (var at in hanging)
            d.Circle(at.X, at.Y, 10, fruit).Circle(at.X - 3, at.Y - 3, 3, fruit.Lighter(0.6f));
        return d;
    }

    public static Drawing Boughs(this Drawing d, Paint paint)
    {
        // Tiers go from the bottom up, each 78 higher and smaller by 0.22, so every upper tier
        // covers the tip of the one beneath. The top tier is at 0.56 size, with its tip about 234
        // above the origin.
        for (var tier = 0; tier < 3; tier++)
            using (d.At(0, -tier * 78, 1 - tier * 0.22f))
                d.Path("M-100 0L0 -140L100 0Q0 22 -100 0Z", paint.Lighter(tier * 0.07f), 18)
                    .Path("M2 -138L100 0Q60 9 24 11Z", paint.Darker(0.16f - tier * 0.04f), 16);
        return d;
    }

    public static Drawing Trunk(this Drawing d, Paint bark) => d
        .Ellipse(8, 0, 96, 20, ContactShadow).Path("M-26 0Q-12 -30 -13 -150H13Q12 -30 26 0Z", bark, 6)
        .Path("M6 -150H13Q12 -30 26 0H10Z", bark.Right, 4).Line(-4, -84, -44, -136, bark, 13);

    public static Drawing Tree(this Drawing d, float x, float y, float scale, Paint paint, Paint fruit)
    {
        using (d.At(x, y, scale))
        {
            d.Trunk(Walnut);
            // The frame lies inside the scaled one, so at a scale of 0.5 the crown sits 65 up. Its
            // lower edge hangs to -104, which hides the trunk's end at -150 and the tip of the
            // side branch.
            using (d.At(0, -130))
                return d.Crown(paint, fruit);
        }
    }

    public static Drawing Fir(this Drawing d, float x, float y, float scale, Paint paint)
    {
        using (d.At(x, y, scale))
        {
            d.Ellipse(6, 0, 80, 16, ContactShadow).Rect(-13, -60, 26, 62, Walnut, 6);
            // The trunk reaches up to -60, and the lowest tier hangs a little below -56, so the
            // join is covered.
            using (d.At(0, -56))
                return d.Boughs(paint);
        }
    }

    public static Drawing Toadstool(this Drawing d, float x, float y, float scale, Paint cap)
    {
        using (d.At(x, y, scale))
            return d.Ellipse(3, 0, 34, 8, ContactShadow).Rect(-11, -44, 22, 46, Paper, 10)
                .Path("M-40 -38Q-36 -80 0 -80Q36 -80 40 -38Q0 -28 -40 -38Z", cap, 6)
                .Circle(-17, -56, 7, Cream).Circle(8, -66, 5, Cream).Circle(22, -48, 6, Cream);
    }

    /// <summary>
    /// The side and top faces reuse corner points of the full outline. Move a corner in one path
    /// and it must move in the others, or gaps open between the faces.
    /// </summary>
    public static Drawing Rock(this Drawing d, float x, float y, float scale, Paint paint)
    {
        using (d.At(x, y, scale))
            return d.Ellipse(6, 2, 66, 13, ContactShadow).Path("M-50 -4L-38 -42L4 -56L40 -38L52 -4Z", paint, 14)
                .Path("M14 -30L40 -38L52 -4H16Z", paint.Right, 14).Path("M-38 -42L4 -56L40 -38L12 -32Z", paint.Top, 14);
    }
}
