using Art.Places;

namespace Art.Diary;

/// <summary>A square picture being composed, from -225 to 225 each way. Feet stand at about 170.</summary>
public sealed partial class Snapshot
{
    private const float Half = 225;
    private const float Enlargement = 2;

    /// <summary>Every other picture of the game, to be used as a prop.</summary>
    private static readonly Dictionary<string, Drawing> Props = ArtSets.Draw(except: typeof(DiaryArt)).ToDictionary();

    private readonly Drawing d = new();

    public Drawing Finish()
    {
        var picture = Drawing.Centred(2 * Half * Enlargement, 2 * Half * Enlargement);
        using (picture.At(0, 0, Enlargement))
            return picture.Add(d);
    }

    public Snapshot With(Action<Drawing> draw)
    {
        draw(d);
        return this;
    }

    /// <summary>Whoever is right of the middle faces left, so that people look at each other.</summary>
    public Snapshot Who(Figure figure, string pose, float x, float y = 178, float scale = 1.05f)
    {
        using (d.At(x, y, scale, mirror: x > 40))
            figure.Draw(d, pose, 1);
        return this;
    }

    public Snapshot Put(string sprite, float x, float y, float scale = 1, float degrees = 0)
    {
        using (d.At(x, y, scale, degrees))
            d.Add(Props[sprite]);
        return this;
    }

    /// <summary>The front of a piece of furniture, in its first colourway or a later one.</summary>
    public Snapshot Piece(string design, float x, float y, float scale = 1, int colourway = 0) => Put(
        Props.Keys.Where(name => name.StartsWith($"furniture/{design}/") && !name.Split('/')[^1].Contains('-'))
            .ElementAt(colourway), x, y, scale);

    public Snapshot Scenery(string name, float x, float y, float scale = 1) =>
        Put("places/shared/" + name, x, y, scale);

    public Snapshot Glow(float x, float y, float radius) => With(d => d.Glow(x, y, radius, radius, Honey.Alpha(0.6f)));

    /// <summary>Turns all that has been drawn so far to night.</summary>
    public Snapshot Dim() => With(d => d.Path(Band(-Half, Half), Dusk.Darker(0.45f).Alpha(0.45f)));

    public Snapshot Rain() => Strew(46, (at, _) => d.Line(at.X, at.Y, at.X - 5, at.Y + 20, Cream.Alpha(0.6f), 3));

    public Snapshot Snow() => Strew(50, (at, i) => d.Circle(at.X, at.Y, 2.5f + i % 3, Cream));

    public Snapshot Falling(Paint paint) => Strew(22, (at, i) => d.Ellipse(at.X, at.Y, 9, 4.5f, paint, 47 * i));

    private Snapshot Strew(int count, Action<Vector2, int> draw)
    {
        foreach (var (i, at) in Terrain.Strewn(count, count, -Half, -Half, Half, Half).Index())
            draw(at, i);
        return this;
    }

    private static string Band(float top, float bottom) => $"M{-Half} {top}H{Half}V{bottom}H{-Half}Z";
}
