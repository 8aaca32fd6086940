/*
 * Draws a round icon for each entry of Sites and one map on which roads link them. Home lies at
 * the map's origin and y grows downwards. Map paints from back to front: sea, coast, river, hills,
 * fields, roads, then trees and cottages where IsOpenGround finds room. Roads and clearings are
 * worked out from Sites through Ways, so moving a site moves them; the river, bridge, pier and
 * rails are fixed numbers and stay behind.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>The phone's map of the village, and the landmark icon of each place on it.</summary>
public sealed class VillageMap : IArtSet
{
    private const float IconSize = 150;
    /// <summary>
    /// The corners lie beyond the map's edges at 1200 and 550, so the stroked border shows along
    /// the shore alone.
    /// </summary>
    private const string Coast = "M1260 170Q1000 330 760 250T380 330T-60 380T-520 400T-1260 330V-600H1260Z";
    /// <summary>
    /// Left open, because Map appends a relative line to carry the water on into the sea.
    /// </summary>
    private const string River = "M-560 -560Q-420 -330 -520 -160T-500 120T-560 420";

    /// <summary>
    /// Home must come first and at the origin: Ways skips it and ranks the rest by distance from
    /// there. The farm, 333 from home but 330 from Chi's house, is joined to Chi's house.
    /// </summary>
    private static readonly Site[] Sites =
    [
        new("home", new(0, 0), Honey, d => d.Cottage(-2, 38, 0.31f, Cream, Carrot.Mix(Berry, 0.35f))),
        new("riras-shop", new(290, 110), Rose, d => d.Armchair()),
        new("chis-house", new(-280, -150), Honey, Burrow),
        new("mocas-house", new(-960, -200), Leaf, d => d.Bonsai()),
        new("pier", new(560, 270), Sky, d => d.Rect(-70, 30, 140, 40, Teal).Lighthouse(0, 50, 0.29f)),
        new("rosemarys-shop", new(880, -280), Plum, d => d.BittenBoot()),
        new("farm", new(-280, 180), Leaf, Windmill),
        new("town-hall", new(560, -80), Sky, d => d.ClockTower(0, 70, 0.3f)),
        new("momos-tea-house", new(200, -300), Rose, d => d.Teapot(Plum)),
        new("train-station", new(970, 70), Stone, d => Shrunk(d, 4, 34, 0.22f, small => small.Engine())),
        new("dawns-shop", new(-660, -20), Carrot, d => d.EggBasket()),
        new("garden", new(-940, 170), Teal, d => Shrunk(d, 0, 34, 0.17f, small => small.Glasshouse(Teal))),
    ];

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
        Sites.Select(site => ("places/icons/" + site.Name, Icon(site))).Append(("places/map", Map()));

    private static Drawing Icon(Site site)
    {
        var d = Drawing.Centred(IconSize, IconSize).Circle(0, 0, 74, Cream)
            .Circle(0, 0, 67, site.Ground.Lighter(0.45f));
        // Two half circles trace the inner disc, and the clip lasts until the emblem is drawn, so
        // nothing of it covers the Cream rim.
        using (d.Clipped("M-67 0a67 67 0 1 0 134 0a67 67 0 1 0 -134 0Z"))
            return site.Emblem(d);
    }

    private static Drawing Shrunk(Drawing d, float x, float y, float scale, Func<Drawing, Drawing> draw)
    {
        using (d.At(x, y, scale))
            return draw(d);
    }

    private static Drawing Burrow(Drawing d) => d.Stroke("M28 -20V-44h9", Dusk, 9).Ellipse(0, 46, 64, 80, Leaf)
        .Door(0, 46, 54, 58, Walnut).Rect(-70, 44, 140, 30, Pine).Blossom(-34, -12, 6, Cream);

    /// <summary>
    /// Mill is called before Shrunk sets its scale, so only the sails take the 0.22.
    /// </summary>
    private static Drawing Windmill(Drawing d) => Shrunk(d.Mill(0, 62, 0.24f), 0, -16, 0.22f, small => small.Sails());

    private static Drawing Map()
    {
        var d = Drawing.Centred(2400, 1100).Rect(-1200, -550, 2400, 1100, Teal.Top)
            .Ripples(1, 40, -1200, 330, 1200, 540).Stroke(Coast, Sky, 110).Stroke(Coast, Sand, 70).Path(Coast, Grass);
        foreach (var at in Strewn(2, 22, -1200, -400, 1200, 160))
            d.Ellipse(at.X, at.Y, 130, 50, Cream.Alpha(0.08f));
        d.Stroke(River, Sky, 58).Stroke(River + "l-44 110", Teal.Top, 44)
            .Ellipse(-1080, 240, 86, 42, Sand).Ellipse(-1080, 240, 76, 34, Teal.Top);
        Highlands(d);
        Fields(d);
        Roads(d);
        foreach (var at in Strewn(4, 190, -1190, -330, 1190, 190).Where(IsOpenGround))
            Countryside(d, at);
        return d.Path("M-150 500h90l-16 22h-58Z", Berry, 6).Path("M-104 490v-60l44 60Z", Cream, 4)
            .Rock(980, 450, 0.8f, Stone);
    }

    private static void Highlands(Drawing d)
    {
        d.Gradient(Band(-550, -410), Blue, Cream);
        foreach (var at in Strewn(3, 13, -1200, -410, 1200, -396))
            d.Mountain(at.X, at.Y, 0.3f + Math.Abs(at.X) % 9 / 70, Dusk.Mix(Sky, 0.4f));
        using (d.At(0, -392, 0.4f))
            d.Treeline(-3000, 3050, 0, Pine.Mix(Leaf, 0.5f));
    }

    private static void Fields(Drawing d)
    {
        foreach (var (x, y, crop) in new[] { (-130, 250, Honey), (30, 250, Wood), (-290, 280, Wood) })
            using (d.At(x, y, 1, -6))
                d.Rect(-66, -36, 132, 72, crop, 14).Stroke("M-50 -18H50M-50 0H50M-50 18H50", crop.Right, 5);
    }

    private static void Countryside(Drawing d, Vector2 at)
    {
        // Tests run in order, and the remainders compared with 0 rely on whole coordinates: x 400
        // gives a cottage, 402 a tree and 1004 a fir.
        if (at.X is < -760 or > 1000)
            d.Fir(at.X, at.Y, 0.26f, Pine);
        else if (at.X > 200 && at.X % 4 == 0)
            d.Cottage(at.X, at.Y, 0.24f, Cream, at.Y % 2 == 0 ? Berry : Dusk);
        else
            d.Tree(at.X, at.Y, 0.2f, at.X % 5 == 0 ? Rose : Pine.Mix(Leaf, 0.3f), Honey);
    }

    private static void Roads(Drawing d)
    {
        d.Lane(string.Concat(Ways().Select(way => Bend(way.From, way.To))), 26)
            .Rect(-604, -76, 96, 44, Wood, 8, -12).Stroke("M-608 -66l94 -20M-598 -22l94 -20", Walnut, 7)
            .Stroke("M1000 60H1200M1000 84H1200", Dusk, 6);
        for (var y = 250; y < 460; y += 22)
            d.Rect(528, y, 64, 22, Walnut, 4).Rect(528, y, 64, 19, Wood, 4);
        for (var x = 1050; x < 1200; x += 26)
            d.Line(x, 52, x, 92, Walnut, 6);
    }

    private static string Bend(Vector2 from, Vector2 to)
    {
        // The curve's control point is set off from the midpoint by a fixed amount: (290, 110) to
        // (0, 0) gives (169, 85).
        var pull = (from + to) / 2 + new Vector2(24, 30);
        return $"M{from.X} {from.Y}Q{pull.X} {pull.Y} {to.X} {to.Y}";
    }

    /// <summary>Each site is joined to the nearest of those that lie closer to Home.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Ways() => Sites.Skip(1).Select(site => (site.At, Sites
        .Select(other => other.At).Where(at => at.Length() < site.At.Length())
        .MinBy(at => Vector2.Distance(at, site.At))));

    /// <summary>
    /// Rules out, in turn, the river's strip, the railway, a circle of 135 around a point just
    /// below each site, and the roads.
    /// </summary>
    private static bool IsOpenGround(Vector2 at) =>
        at.X is < -590 or > -440 && !(at.X > 970 && at.Y is > 30 and < 170)
        && Sites.All(site => Vector2.Distance(site.At + new Vector2(0, 40), at) > 135)
        && Ways().All(way => Detour(way.From, at, way.To) > 45);

    /// <summary>
    /// The extra distance of going through the middle point: 0 on the straight line, growing to
    /// either side. Beside the middle of a road 300 long, the limit of 45 is passed about 85 away.
    /// </summary>
    private static float Detour(Vector2 from, Vector2 by, Vector2 to) =>
        Vector2.Distance(from, by) + Vector2.Distance(by, to) - Vector2.Distance(from, to);

    private sealed record Site(string Name, Vector2 At, Paint Ground, Func<Drawing, Drawing> Emblem);
}
