using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>The phone's map of the village, and the landmark icon of each place on it.</summary>
public sealed class VillageMap : IArtSet
{
    private const float IconSize = 150;
    private const string Coast = "M1260 170Q1000 330 760 250T380 330T-60 380T-520 400T-1260 330V-600H1260Z";
    private const string River = "M-560 -560Q-420 -330 -520 -160T-500 120T-560 420";

    private static readonly Site[] Sites =
    [
        new("home", new(0, 0), Honey, d => d.Cottage(-2, 38, 0.31f, Cream, Carrot.Mix(Berry, 0.35f))),
        new("riras-shop", new(290, 110), Rose, d => d.Armchair()),
        new("chis-house", new(-280, -150), Honey, Burrow),
        new("mocas-house", new(-960, -200), Leaf, d => d.Bonsai()),
        new("pier", new(560, 350), Sky, d => d.Rect(-70, 30, 140, 40, Teal).Lighthouse(0, 50, 0.29f)),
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

    private static Drawing Windmill(Drawing d) => Shrunk(d.Mill(0, 62, 0.24f), 0, -16, 0.22f, small => small.Sails());

    private static Drawing Map()
    {
        var d = Drawing.Centred(2400, 1100).Rect(-1200, -550, 2400, 1100, Teal.Top)
            .Ripples(1, 40, -1200, 330, 1200, 540).Stroke(Coast, Sky, 110).Stroke(Coast, Sand, 70).Path(Coast, Grass);
        foreach (var at in Strewn(2, 22, -1200, -400, 1200, 160))
            d.Ellipse(at.X, at.Y, 130, 50, Cream.Alpha(0.12f));
        d.Stroke(River, Sky, 58).Stroke(River, Teal.Top, 42).Ellipse(-1080, 240, 76, 34, Teal.Top);
        foreach (var at in Strewn(3, 11, -1200, -440, 1200, -400))
            d.Mountain(at.X, at.Y, 0.36f, Dusk.Mix(Sky, 0.35f));
        Roads(d);
        foreach (var at in Strewn(4, 150, -1190, -360, 1190, 200).Where(IsOpenGround))
            if (at.X is < -760 or > 1000)
                d.Fir(at.X, at.Y, 0.26f, Pine);
            else
                d.Tree(at.X, at.Y, 0.2f, at.X % 5 == 0 ? Rose : Pine.Mix(Leaf, 0.3f), Honey);
        return d.Path("M-150 490h90l-16 22h-58Z", Berry, 6).Path("M-104 480v-70l44 70Z", Cream, 4)
            .Rock(980, 450, 0.8f, Stone);
    }

    private static void Roads(Drawing d)
    {
        var network = string.Concat(Ways().Select(way =>
            $"M{way.From.X} {way.From.Y}Q{(way.From.X + way.To.X) / 2 + 24} {(way.From.Y + way.To.Y) / 2 + 30} {way.To.X} {way.To.Y}"));
        d.Lane(network, 26).Rect(528, 290, 64, 190, Wood, 8).Stroke("M532 430h56m0 24h-56", Walnut, 4)
            .Stroke("M1000 60H1200M1000 84H1200", Dusk, 6);
        for (var x = 1050; x < 1200; x += 26)
            d.Line(x, 52, x, 92, Walnut, 6);
    }

    /// <summary>Each site is joined to the nearest of those that lie closer to Home.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Ways() => Sites.Skip(1).Select(site => (site.At, Sites
        .Select(other => other.At).Where(at => at.Length() < site.At.Length())
        .MinBy(at => Vector2.Distance(at, site.At))));

    private static bool IsOpenGround(Vector2 at) =>
        at.X is < -590 or > -440 && !(at.X > 970 && at.Y is > 30 and < 170)
        && Sites.All(site => Vector2.Distance(site.At + new Vector2(0, 40), at) > 135)
        && Ways()
            .All(way => Vector2.Distance(at, way.From) + Vector2.Distance(at, way.To) > Vector2.Distance(way.From, way.To) + 45);

    private sealed record Site(string Name, Vector2 At, Paint Ground, Func<Drawing, Drawing> Emblem);
}
