/*
 * Produces the named drawings of a bonsai: four layers for each repair level, three for each
 * growth step, and one whole drawing of the dead tree. Draw works out lean, size, leaf colour and
 * fullness for a stage and hands each part to Layer, which draws it on a fresh Drawing. The parts
 * share one origin on the floor under the stand, so layers of a stage fit together without
 * offsets. Growth steps have no pot layer of their own.
 */
namespace Art;

/// <summary>Moca's bonsai on its stand, as four layers: through its mending, through its growth, and dead.</summary>
public sealed class BonsaiArt : IArtSet
{
    /// <summary>
    /// Counts the levels from 0, the broken one, to 3. Draw divides by Repairs - 1, so there must
    /// be at least two.
    /// </summary>
    private const int Repairs = 4;
    private const int GrowthSteps = 5;

    /// <summary>From the middle of the floor under the stand up to the soil.</summary>
    private const float SoilHeight = -78;

    /// <summary>
    /// The stump ends at (-4, -34), and InCrown puts the crown's origin at that point. If this end
    /// moves, the frame there must move with it, or the trunk comes apart.
    /// </summary>
    private const string Stump = "M-2 0Q-16 -18 -4 -34";
    private const string Crown = "M0 0Q18 -16 6 -36Q0 -46 6 -58M5 -8Q-16 -6 -36 -14M9 -26Q26 -22 40 -30";

    public IEnumerable<(string Name, Drawing Drawing)> Draw()
    {
        for (var level = 0; level < Repairs; level++)
        {
            // The share of Leaf goes 0, a third, two thirds, 1, so withered leaves are green at
            // the last level.
            var leaves = Honey.Mix(Walnut, 0.25f).Mix(Leaf, level / (Repairs - 1f));
            // The crown hangs at 52 degrees for levels 0 and 1 and is upright from level 2, when
            // the wire appears. Fullness goes from 0.62 to 0.80, and growth carries on from 0.88.
            var (lean, fullness) = (level < 2 ? 52 : 0, 0.62f + level * 0.06f);
            yield return Layer($"mend-pot-{level}", d => Pot(d, level));
            yield return Layer($"mend-trunk-{level}", d => Trunk(d, Walnut, lean, 1, wired: level >= 2));
            yield return Layer($"mend-foliage-{level}", d => FarLeaves(d, leaves, lean, 1, fullness));
            yield return Layer($"mend-near-{level}", d => NearLeaves(d, leaves, lean, 1, fullness, blossoms: 0));
        }
        for (var step = 0; step < GrowthSteps; step++)
        {
            var (size, fullness) = (1 + step * 0.09f, 0.88f + step * 0.08f);
            // Gives 0, 0, 0, 3 and 6 blossoms. NearLeaves has six buds, so the last step uses them
            // all; more growth steps would need more buds.
            var blossoms = Math.Max(0, step - 2) * 3;
            yield return Layer($"grow-trunk-{step}", d => Trunk(d, Walnut, 0, size, wired: false));
            yield return Layer($"grow-foliage-{step}", d => FarLeaves(d, Leaf, 0, size, fullness));
            yield return Layer($"grow-near-{step}", d => NearLeaves(d, Leaf, 0, size, fullness, blossoms));
        }
        yield return Layer("dead", Dead);
    }

    /// <summary>
    /// Calls draw at once, before the loop moves on, and adds the folder to the name.
    /// </summary>
    private static (string, Drawing) Layer(string name, Action<Drawing> draw)
    {
        var drawing = new Drawing();
        draw(drawing);
        return ($"quests/bonsai/{name}", drawing);
    }

    private static void Dead(Drawing d)
    {
        // Uses the broken pot and the same lean as the first levels, but draws no foliage, only
        // three fallen leaves about the stand.
        Pot(d, 0);
        Trunk(d, Stone.Mix(Walnut, 0.35f), 52, 1, wired: false);
        d.Ellipse(-52, -42, 8, 4, Walnut.Top, 20).Ellipse(60, 14, 8, 4, Wood, -15).Ellipse(-14, 34, 8, 4, Wood, 10);
    }

    private static void Stand(Drawing d)
    {
        const float half = 1.15f, underside = 1, top = 1.3f;
        d.Ellipse(0, 4, 92, 44, ContactShadow);
        // The far corner at (0.9, 0.9) gets no leg, as it is straight behind the near one. The
        // near leg is drawn last, over the others.
        foreach (var (x, y) in new[] { (-0.9f, 0.9f), (0.9f, -0.9f), (-0.9f, -0.9f) })
            d.Line(Walnut.Right, 12, Iso.At(x, y), Iso.At(x, y, underside));
        Vector2 Corner(int x, int y, float z) => Iso.At(x * half, y * half, z);
        // Both visible sides share the near corner (-1, -1), so only the other end has to be given
        // for each.
        foreach (var (paint, x, y) in new[] { (Wood, -1, 1), (Wood.Right, 1, -1) })
            d.Polygon(
                paint, 5, Corner(x, y, top), Corner(-1, -1, top), Corner(-1, -1, underside), Corner(x, y, underside));
        d.Polygon(Wood.Top, 5, Corner(-1, -1, top), Corner(1, -1, top), Corner(1, 1, top), Corner(-1, 1, top));
    }

    private static void Pot(Drawing d, int repairs)
    {
        const string crack = "M4 17L10 26L3 32L9 43M10 26L24 28L34 14";
        var soil = Walnut.Darker(0.45f);
        Stand(d);
        // The frame lasts to the end of the method, so the moss is raised as well. Stand is
        // measured from the floor and must be drawn before it opens.
        using var raised = d.At(0, SoilHeight);
        d.Path("M-46 0L-37 32Q0 54 37 32L46 0Z", Dusk, 5).Path("M14 0L12 43Q28 40 37 32L46 0Z", Dusk.Right, 5)
            .Ellipse(0, 0, 50, 20, Dusk.Top).Ellipse(0, 0, 42, 14, soil);
        // Level 0 shows a hole, spilt soil and a loose shard; after that the same crack is a Honey
        // seam. Moss comes only with the last level.
        if (repairs == 0)
            d.Path("M2 10L10 26L24 28L37 8Z", soil, 3).Stroke("M10 26L3 32L9 43", Ink.Alpha(0.6f), 3)
                .Ellipse(30, 46, 17, 7, soil).Path("M46 34L66 28L60 42L48 43Z", Dusk.Top, 3);
        else
            d.Stroke(crack, Honey, 3.5f);
        if (repairs >= Repairs - 1)
            d.Ellipse(-20, 1, 20, 10, Leaf).Ellipse(19, 3, 20, 9, Pine.Top).Ellipse(-24, -2, 9, 4, Leaf.Top);
    }

    private static void Trunk(Drawing d, Paint bark, float lean, float size, bool wired)
    {
        using (d.At(0, SoilHeight, size))
            d.Stroke(Stump, bark, 15).Stroke("M-14 2L-4 -6L10 3", bark, 7).Stroke("M-7 -6Q-14 -18 -8 -28", bark.Top, 3);
        // The stump above takes size but no lean; only what is drawn in here tilts. The torn wood
        // shows when there is a lean, the wire when asked for, and no caller wants both.
        InCrown(d, lean, size, () =>
        {
            d.Stroke(Crown, bark, 7).Stroke("M0 0Q18 -16 6 -36", bark, 11);
            if (lean != 0)
                d.Path("M-10 4L-13 -8L-6 -3L-5 -12L0 2Z", Paper, 2);
            if (wired)
                d.Stroke("M-13 12L1 15M-10 3L5 7M-3 -5L12 0M2 -14L16 -10", Carrot.Top, 3);
        });
    }

    private static void FarLeaves(Drawing d, Paint paint, float lean, float size, float fullness) =>
        InCrown(d, lean, size, () =>
        {
            Pad(d, 42, -35, fullness * 0.9f, paint.Mix(Pine, 0.55f));
            Pad(d, -12, -50, fullness * 0.8f, paint.Mix(Pine, 0.55f));
        });

    private static void NearLeaves(Drawing d, Paint paint, float lean, float size, float fullness, int blossoms) =>
        InCrown(d, lean, size, () =>
        {
            Pad(d, -38, -17, fullness * 0.9f, paint);
            Pad(d, 8, -62, fullness * 1.1f, paint);
            (float X, float Y)[] buds = [(20, -68), (-46, -21), (48, -38), (-6, -72), (-26, -24), (33, -56)];
            foreach (var (x, y) in buds.Take(blossoms))
                d.Circle(x, y, 5.5f, Rose).Circle(x, y, 2, Cream);
        });

    /// <summary>The crown turns about the place where the trunk broke.</summary>
    private static void InCrown(Drawing d, float lean, float size, Action draw)
    {
        // The outer frame scales from the soil and the inner one turns about the break, so the
        // break stays on the stump at any size: at 1.36 it is about 46 above the soil. They close
        // in reverse order after draw returns.
        using var tree = d.At(0, SoilHeight, size);
        using var crown = d.At(-4, -34, 1, lean);
        draw();
    }

    private static void Pad(Drawing d, float x, float y, float scale, Paint paint)
    {
        using var placed = d.At(x, y, scale);
        d.Ellipse(0, 3, 31, 11, paint.Right).Ellipse(-1, 0, 29, 10, paint).Ellipse(-3, -8, 18, 10, paint)
            .Ellipse(-9, -10, 9, 4, paint.Top);
    }
}
