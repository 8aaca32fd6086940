/*
 * Lists the loose props under their full asset names, each on a new Drawing with its own origin;
 * trunks and crowns are separate sprites, and colour alone tells the three clumps apart.
 */
namespace Art.Places;

/// <summary>The trunks, leaves, rocks and flowers of content/data/props.yaml.</summary>
public sealed class ScatteredProps : IArtSet
{
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("places/props/trunk-oak", new Drawing().Trunk(Walnut)),
        ("places/props/trunk-birch", new Drawing().Trunk(Paper)
            .Stroke("M-14 -28h12m4 -30h9m-22 -18h8", Walnut.Right, 5)),
        ("places/props/leaves-apple", new Drawing().Crown(Leaf.Mix(Pine, 0.25f), Berry)),
        ("places/props/leaves-lemon", new Drawing().Crown(Pine, Honey)),
        ("places/props/leaves-blossom", new Drawing().Crown(Rose, Cream)),
        ("places/props/leaves-amber", new Drawing().Crown(Honey.Mix(Carrot, 0.45f), Honey)),
        ("places/props/rock-big", new Drawing().Rock(0, 0, 1.1f, Stone).Rock(62, 12, 0.45f, Stone)),
        ("places/props/rock-mossy", new Drawing().Rock(0, 0, 0.75f, Stone).Ellipse(-6, -37, 27, 11, Leaf, -8)),
        ("places/props/flower-daisy", Clump(Cream)),
        ("places/props/flower-poppy", Clump(Berry)),
        ("places/props/flower-buttercup", Clump(Honey)),
        ("places/props/flower-lavender", new Drawing().Spikes(0, 0, Plum)),
    ];

    /// <summary>
    /// The largest flower, 52, goes on first and highest; the smaller two are set lower, at y 2 and
    /// 8, and painted after it, so they stand in front.
    /// </summary>
    private static Drawing Clump(Paint paint) =>
        new Drawing().Flower(0, -6, 52, paint).Flower(-30, 2, 36, paint).Flower(28, 8, 34, paint);
}
