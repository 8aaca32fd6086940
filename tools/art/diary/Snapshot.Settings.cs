/*
 * Lays the backdrop of a picture. The static methods each start a new Snapshot with a sky or a
 * room across the whole square, and the instance methods paint grounds and fittings over it. All
 * of them draw into the same d, where later shapes cover earlier ones, and return the Snapshot for
 * chaining. So a sky or room comes first, then a ground, then whoever stands on it.
 */
using Art.Places;

namespace Art.Diary;

// The skies and grounds that pictures are taken against.
public sealed partial class Snapshot
{
    public static Snapshot Day() => Under(Terrain.Blue, Cream)
        .Scenery("cloud-big", -130, -150, 0.45f).Scenery("cloud-small", 130, -175, 0.5f);

    /// <summary>
    /// The glow goes down before the disc that shares its centre. The disc reaches y 42, so a
    /// ground chained afterwards hides its foot: Sea starts at y 0.
    /// </summary>
    public static Snapshot Sunrise() => Under(Sky.Mix(Plum, 0.25f), Rose.Lighter(0.3f), Honey.Lighter(0.4f))
        .Glow(-20, -10, 190).With(d => d.Circle(-20, -10, 52, Honey.Lighter(0.45f)));

    public static Snapshot Sunset() => Under(Plum.Mix(Rose, 0.35f), Rose, Honey)
        .Glow(40, -20, 170).With(d => d.Circle(40, -20, 60, Carrot.Mix(Honey, 0.5f)));

    public static Snapshot Overcast() => Under(Dusk.Lighter(0.4f), Sky.Mix(Stone, 0.4f))
        .Scenery("cloud-big", -120, -160, 0.7f).Scenery("cloud-big", 120, -185, 0.6f);

    public static Snapshot Night()
    {
        var sky = Under(Dusk.Darker(0.45f), Dusk.Lighter(0.1f)).Scenery("moon", 140, -150, 0.7f);
        // Halving y and taking off 110 squeezes the scatter into the upper half: -225 becomes
        // -222.5 and 225 becomes 2.5. Radii cycle through 1.2, 1.9 and 2.6.
        return sky.Strew(34, (at, i) => sky.d.Circle(at.X, at.Y / 2 - 110, 1.2f + i % 3 * 0.7f, Cream));
    }

    public static Snapshot Indoors(Paint wall)
    {
        var room = new Snapshot();
        room.d.Path(Band(-Half, Half), wall.Lighter(0.5f));
        // Stripes run down to y 75, and the bands painted next hide their ends.
        for (var x = -Half; x < Half; x += 50)
            room.d.Rect(x + 14, -Half, 20, 300, wall.Lighter(0.62f));
        room.d.Path(Band(10, 70), wall.Lighter(0.25f)).Path(Band(4, 14), Cream).Path(Band(70, Half), Wood.Top)
            .Path(Band(62, 76), Cream);
        for (var y = 106; y < Half; y += 36)
            room.d.Line(-Half, y, Half, y, Wood, 2);
        return room;
    }

    public Snapshot Window(float x, Paint outside) => With(d => d.Pane(x, -100, 110, 120, outside));

    public Snapshot Rug(Paint paint) =>
        With(d => d.Ellipse(0, 172, 190, 42, paint).Ring(0, 172, 166, 31, paint.Lighter(0.5f), 5));

    public Snapshot Meadow(Paint? ground = null)
    {
        var grass = ground ?? Terrain.Grass;
        // Three hills from far to near, each closed along the bottom edge so that the next can
        // overlap it without a gap.
        d.Path("M-225 10Q-120 -50 -10 10T225 -10V225H-225Z", grass.Mix(Sky, 0.5f))
            .Path("M-225 75Q-40 20 225 70V225H-225Z", grass)
            .Path("M-225 200Q0 170 225 205V225H-225Z", grass.Darker(0.06f));
        return this;
    }

    public Snapshot Field()
    {
        Meadow().d.Fence(-230, 230, 78, Cream).Path(Band(104, Half), Walnut.Top);
        for (var y = 124; y < Half; y += 38)
            d.Line(-Half, y, Half, y, Walnut, 12);
        return this;
    }

    public Snapshot Sea() => With(d => d.Gradient(Band(0, Half), Teal.Lighter(0.35f), Teal)
        .Stroke("M-190 26h50M-40 44h70M120 22h60M-130 66h40M150 70h50", Cream.Alpha(0.6f), 4));

    /// <summary>
    /// The cream shape starts 12 to 14 units above the sand, which leaves a strip of foam.
    /// </summary>
    public Snapshot Beach() => Sea().With(d => d.Path("M-225 96Q-110 66 0 90T225 80V225H-225Z", Cream)
        .Path("M-225 108Q-110 80 0 102T225 94V225H-225Z", Terrain.Sand));

    public Snapshot Pier()
    {
        Sea().d.Post(-195, 130, 80, Walnut).Post(195, 130, 80, Walnut).Path(Band(118, Half), Wood);
        // Joints spread from 0.8x to 1.1x, so the boards seem to come nearer: x -225 runs from
        // -180 to -247.5.
        for (var x = -Half; x <= Half; x += 50)
            d.Line(x * 0.8f, 120, x * 1.1f, Half, Wood.Right, 3);
        return this;
    }

    public Snapshot Pond() => Meadow()
        .With(d => d.Ellipse(90, 120, 190, 52, Leaf.Right).Ellipse(90, 122, 180, 45, Teal.Lighter(0.3f)))
        .Scenery("reeds", 200, 112, 0.7f);

    public Snapshot Square() => Meadow().With(d => d.ClockTower(0, 70, 0.36f).Cottage(-160, 76, 0.55f, Cream, Berry)
        .Cottage(165, 76, 0.55f, Paper, Teal).Paving(0, 190, 300, 90, Paper));

    public Snapshot Platform() => Meadow().With(d => d.Path(Band(84, 112), Stone).Line(-Half, 94, Half, 94, Ink.Top, 5)
        .Path(Band(112, Half), Paper.Darker(0.08f)).Path(Band(112, 124), Honey));

    /// <summary>
    /// The last paint fills the square first, because the gradient stops at y 40. At least one
    /// paint is needed, or sky[^1] throws.
    /// </summary>
    private static Snapshot Under(params Paint[] sky) =>
        new Snapshot().With(d => d.Path(Band(-Half, Half), sky[^1]).Gradient(Band(-Half, 40), sky));
}
