/*
 * Draws the farm as four sprites under its folder. Fields paints the backdrop from the hills
 * forward, Buildings puts the mill and barn into one picture, and the sails are a sprite apart
 * around their own origin, so they can turn while the mill stands still.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>The carrot field, with its barn, windmill and scarecrow.</summary>
public sealed class FarmArt() : PlaceArt("farm")
{
    private const float FieldTiles = 16;

    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
    [
        ("backdrop", Fields()),
        ("buildings", Buildings()),
        ("sails", new Drawing().Sails()),
        ("scarecrow", Scarecrow()),
    ];

    private static Drawing Fields()
    {
        var d = Backdrop(Cream).Hills(Leaf.Mix(Sky, 0.6f), -500, -560, -450, -520, -440, -540)
            .Hills(Honey.Lighter(0.3f), -440, -380, -430, -360, -450);
        // Furrows fan out from the middle because both offsets grow with x. Whole-number division
        // drops fractions: x -1000 gives -33 and -100, so that line ends at -1100.
        for (var x = -1700; x < Side; x += 70)
            d.Stroke($"M{x} -350q{x / 30} 40 {x / 10} 130", Wood.Alpha(0.4f), 9);
        d.Treeline(-Side, -900, -230, Pine.Mix(Sky, 0.3f)).Meadow(16, -230, Grass)
            .Lane("M-1760 560Q-900 420 -400 600T700 640T1760 520", 110).Fence(-1500, -620, -40, Wood)
            .Fence(620, 1500, -40, Wood).Bed(FieldTiles, Wood.Mix(Leaf, 0.3f), Wood);
        // With x from 720 to 1380 the remainder is never negative, so heights run from 140 to just
        // under 190.
        foreach (var at in Strewn(3, 9, 720, 130, 1380, 300))
            d.Sunflower(at.X, at.Y, 140 + at.X % 50);
        // The round end is painted over the body and 50 to its left, which makes a bale seen at an
        // angle.
        foreach (var at in (Vector2[])[new(-1060, 250), new(-880, 300), new(-1260, 330)])
            d.Ellipse(at.X + 20, at.Y, 100, 15, ContactShadow)
                .Rect(at.X - 30, at.Y - 120, 120, 120, Honey.Mix(Wood, 0.6f), 44)
                .Circle(at.X - 20, at.Y - 60, 60, Honey).Ring(at.X - 20, at.Y - 60, 38, 38, Wood, 5)
                .Ring(at.X - 20, at.Y - 60, 16, 16, Wood, 5);
        return d.Crate(-440, 440, Carrot).Verge(16, Honey);
    }

    private static Drawing Buildings() => new Drawing().Mill(330, -150, 1)
        .Ellipse(-350, -130, 210, 22, ContactShadow)
        .Path("M-510 -130V-320L-450 -420L-350 -470L-250 -420L-190 -320V-130Z", Berry)
        .Stroke("M-470 -136V-370M-230 -136V-370", Berry.Right, 4)
        .Stroke("M-524 -306L-456 -426L-350 -478L-244 -426L-176 -306", Cream, 22).Rect(-420, -270, 140, 136, Berry.Right)
        .Stroke("M-420 -134V-270H-280V-134L-420 -270M-280 -270L-420 -134", Cream, 9).Porthole(-350, -360, 34, Sky);

    /// <summary>
    /// Sleeves to 60 go over straw arms to 84, which leaves about 24 showing at each cuff.
    /// </summary>
    private static Drawing Scarecrow() => new Drawing().Post(0, 0, 150, Walnut).Line(-84, -132, 84, -132, Honey, 14)
        .Line(-60, -132, 60, -132, Dusk, 28).Path("M-30 -140H30L38 -62H-38Z", Dusk, 8)
        .Rect(4, -100, 22, 22, Rose, 3, 10)
        .Circle(0, -180, 34, Paper).Circle(-12, -182, 4, Ink).Circle(12, -182, 4, Ink)
        .Stroke("M-10 -168q10 8 20 0", Ink, 3)
        .Path("M-26 -204L0 -250L26 -204Z", Wood, 8).Ellipse(0, -204, 54, 10, Wood).Line(-22, -147, 22, -147, Berry, 11);
}
