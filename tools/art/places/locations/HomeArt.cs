/*
 * Draws the cottage's three sprites: the headland behind it, the house shell and a washing line.
 * Sprites pairs each name with the drawing its helper builds. Calls in a chain paint over the ones
 * before them, so Headland runs from the far sea and hills forward to the lane, fences and
 * flowers.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>Pemko's cottage, on a green headland with the sea behind it.</summary>
public sealed class HomeArt() : PlaceArt("home")
{
    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
        [("backdrop", Headland()), ("shell", Shell()), ("washing", Washing())];

    private static Drawing Headland() => Backdrop(Cream.Mix(Rose, 0.15f), -420).Sea(-430, -250)
        .Hills(Leaf.Mix(Sky, 0.55f), -520, -570, -450, -380, -250, -230, -260, -450, -420)
        .Lighthouse(1330, -440, 0.45f).Treeline(-1720, -700, -290, Pine.Mix(Sky, 0.4f)).Meadow(1, -250, Grass)
        .Lane("M-1760 520Q-1100 420 -700 640T100 760T900 620T1760 700", 100)
        .SteppingStones(Paper, new(-330, 400), new(-290, 470), new(-330, 545), new(-280, 620))
        .Fence(-1500, -620, 60, Cream).Fence(620, 1060, -20, Cream)
        .Sunflower(-740, 100, 170).Sunflower(-830, 110, 140).Sunflower(-660, 120, 120)
        .Post(780, 330, 230, Walnut).Post(1260, 330, 230, Walnut).Bench(-1000, 340, Teal)
        .Bush(480, 420, 0.85f, Pine.Mix(Leaf, 0.5f), Rose).Bush(370, 440, 0.6f, Leaf.Mix(Pine, 0.3f), Cream)
        .Post(-450, 560, 90, Walnut).Rect(-494, 430, 88, 60, Teal, 26).Rect(-480, 452, 40, 8, Teal.Darker(0.5f), 4)
        .Path("M-414 456v-52h26v18h-22v34Z", Berry, 3).Verge(1, Rose);

    private static Drawing Shell() => new Drawing().Chimney(270, -560, Walnut.Top).TiledRoof(Carrot.Mix(Berry, 0.35f))
        .Circle(0, -500, 62, Walnut).Porthole(0, -500, 34, Sky).Room(Walnut, Cream).Steps(Wood);

    private static Drawing Washing()
    {
        // The span is 480, the same as the gap between the posts at x 780 and 1260 in Headland, so
        // change the two together.
        Vector2 from = new(-240, 0), to = new(240, 0);
        Paint[] cloths = [Rose, Cream, Teal, Honey];
        var d = new Drawing().Cord(from, to, 26, Cream);
        // Sagging gets the cord's own ends and sag, which keeps the cloths on the cord. It is
        // asked for one point per cloth, because Zip drops whatever has no partner.
        foreach (var (at, cloth) in Fixtures.Sagging(from, to, 26, cloths.Length).Zip(cloths))
            d.Rect(at.X - 36, at.Y, 72, cloth == Cream ? 120 : 90, cloth, 8)
                .Rect(at.X - 36, at.Y + 62, 72, 10, cloth.Right)
                .Stroke($"M{at.X - 24} {at.Y - 7}v16m48 0v-16", Walnut, 6);
        return d;
    }
}
