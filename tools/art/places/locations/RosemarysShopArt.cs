/*
 * Draws the second-hand shop with its patchwork roof, the mountain pasture around it and a
 * pinwheel. Sprites names the three drawings; FlowerBath is a step of Pasture and works in its own
 * shifted coordinates. Distant mountains are painted before nearer ones, and the shop's sign goes
 * on after the roof.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>Rosemary's second-hand shop, patched together on a mountain pasture.</summary>
public sealed class RosemarysShopArt() : PlaceArt("rosemarys-shop")
{
    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
        [("backdrop", Pasture()), ("shell", Shell()), ("pinwheel", Pinwheel())];

    private static Drawing Pasture()
    {
        var far = Dusk.Mix(Sky, 0.5f);
        var d = Backdrop(Cream.Mix(Plum, 0.12f)).Mountain(-1350, -230, 1.3f, far).Mountain(1400, -230, 1.35f, far)
            .Mountain(450, -230, 1.4f, far).Mountain(-480, -210, 1.45f, Plum.Mix(Sky, 0.45f))
            .Mountain(950, -200, 1, Plum.Mix(Sky, 0.45f))
            .Hills(Pine.Mix(Sky, 0.5f), -300, -250, -290, -250, -310, -255, -290).Meadow(13, -210, Leaf.Mix(Sky, 0.22f))
            .Lane("M260 400Q420 580 60 680T-900 620T-1760 700", 100).Fir(-760, -40, 1.1f, Pine)
            .Fir(-940, -100, 0.8f, Pine)
            .Fir(1380, 40, 1.4f, Pine).Fir(1580, 160, 1.1f, Pine).Fir(-1500, 200, 1.5f, Pine)
            .Fence(640, 1120, 90, Plum.Top)
            .Barrel(760, 380, Teal).Crate(900, 420, Plum).Wheel(690, 350, 52, Berry).Clock(900, 310, 34, Cream)
            .Post(450, 560, 170, Cream).Post(1120, 520, 220, Cream).Post(-680, 330, 200, Cream);
        return FlowerBath(d, -390, 530).Verge(13, Plum.Lighter(0.4f));
    }

    private static Drawing FlowerBath(Drawing d, float x, float y)
    {
        // Returning from inside the using still ends the shift, so the Verge call chained on by
        // Pasture is placed in the backdrop's own coordinates. Flowers precede the tub, which
        // hides their stems.
        using (d.At(x, y))
            return d.Ellipse(6, 0, 120, 15, ContactShadow).Spikes(-56, -60, Plum).Spikes(0, -68, Berry)
                .Spikes(56, -60, Honey).Stroke("M-58 -20l-10 18M58 -20l10 18", Honey, 13)
                .Path("M-100 -76H100Q96 -14 50 -14H-50Q-96 -14 -100 -76Z", Cream)
                .Rect(-110, -86, 220, 18, Paper.Darker(0.08f), 9).Rect(24, -56, 28, 26, Teal, 4, 14);
    }

    private static Drawing Shell()
    {
        var d = new Drawing().Chimney(-280, -550, Stone);
        Paint[] patches = [Plum, Teal, Honey, Rose, Dusk, Wood, Berry];
        // Lives outside the callback, so the count carries on from one slope to the next.
        var next = 0;
        d.BothSlopes(Walnut, tone =>
        {
            d.Path("M-536 -140L0 -408V-540L-510 -270Z", tone, 14);
            // Patches go in pairs: i / 2 is the column and i % 2 the row. For i = 3 the patch
            // lands at (-400, -303), turned -28 degrees. The tilt stays between -32 and -22, close
            // to the roof's own slope.
            for (var i = 0; i < 14; i++)
                using (d.At(-478 + i / 2 * 72 + i % 2 * 6, -204 - i / 2 * 37 - i % 2 * 62, 1, -27 + i * 5 % 11 - 5))
                    d.Rect(-44, -34, 88, 68, patches[next++ * 3 % patches.Length].Top, 8)
                        .Stroke("M-30 -22h10m14 0h10m14 0h10", Cream, 4);
        });
        d.Roundel(0, -540, 92, Plum);
        using (d.At(-4, -540, 1.1f))
            d.BittenBoot();
        return d.Room(Stone.Darker(0.15f), Paper).Steps(Plum.Top, right: true);
    }

    private static Drawing Pinwheel()
    {
        var d = new Drawing();
        // Four quarter turns about the origin, so the finished wheel can be spun around that
        // point. The hub goes on last to cover where the blades meet.
        foreach (var (i, paint) in new[] { Berry, Honey, Teal, Plum }.Index())
            using (d.At(0, 0, 1, i * 90))
                d.Path("M0 0V-62L32 -30Z", paint, 4).Path("M0 0L32 -30V0Z", paint.Right, 2);
        return d.Circle(0, 0, 8, Cream);
    }
}
