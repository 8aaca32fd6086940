using static Art.ItemStyle;

namespace Art;

/// <summary>Every prize and its golden twin (in a room, as an icon and large), and the logos of the sets.</summary>
public sealed class PrizeFigures : IArtSet
{
    private const int LargeSize = 360;
    private const float RoomScale = 0.56f;

    /// <summary>The colour of the base for each rarity, and the place in a set at which that rarity starts.</summary>
    private static readonly (int From, Paint Base)[] Rarities = [(0, Wood), (10, Teal), (15, Plum), (18, Berry)];

    /// <summary>The base of a golden twin, dark so that the gold stands out from it.</summary>
    private static readonly Paint Velvet = Dusk.Darker(0.75f);

    private static readonly Paint[] GoldTones =
        [Walnut.Darker(0.55f), Walnut.Mix(Carrot, 0.25f), Brass.Mix(Carrot, 0.2f), Honey, Honey.Lighter(0.6f)];

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. EarlyRisers.All.SelectMany(Prize),
        .. SmallWeather.All.SelectMany(Prize),
        ("gacha/logos/earlyrisers", Logo("Early", "Risers", Carrot.Mix(Berry, 0.4f), EarlyRisers.All[0],
            EarlyRisers.All[1])),
        ("gacha/logos/smallweather", Logo("Small", "Weather", Dusk, SmallWeather.All[10], SmallWeather.All[0])),
    ];

    /// <summary>The tone of gold that is as light as a colour.</summary>
    public static Paint Gilded(Paint paint)
    {
        var lightness = 0.3f * paint.Color.R + 0.59f * paint.Color.G + 0.11f * paint.Color.B;
        var place = Math.Clamp((lightness - 0.22f) / 0.76f, 0, 0.999f) * (GoldTones.Length - 1);
        return GoldTones[(int)place].Mix(GoldTones[(int)place + 1], place % 1);
    }

    private static IEnumerable<(string, Drawing)> Prize(PrizeFigure figure, int place)
    {
        var rarity = Array.FindLastIndex(Rarities, rarity => place >= rarity.From);
        void Standing(Drawing d) => d.Posed(0, -5, 0, 1, figure.Draw);
        void Normal(Drawing d) => Standing(Base(d, rarity, Rarities[rarity].Base));
        void Golden(Drawing d) => Base(d, rarity, Velvet).Ring(0, -9, 41, 20, Honey, 2.5f).Repainted(Standing, Gilded)
            .Twinkle(-48, -88, 9, Honey).Twinkle(54, -76, 6, Honey);
        return [.. Pictures(figure.Key, Normal), .. Pictures("golden" + figure.Key, Golden)];
    }

    private static (string, Drawing)[] Pictures(string key, Action<Drawing> draw)
    {
        void Fitted(Drawing d) => d.Posed(0, 39, 0, 0.88f, draw);
        return
        [
            ($"gacha/figures/{key}", new Drawing().Ellipse(0, 1, 26, 13, ContactShadow)
                .Posed(0, 0, 0, RoomScale, draw)),
            ($"gacha/large/{key}", ItemIcon(Fitted, LargeSize)),
            ($"FurnitureIcons/{key}", ItemIcon(Fitted)),
        ];
    }

    /// <summary>A round base with one stud for each step of rarity.</summary>
    private static Drawing Base(Drawing d, int rarity, Paint paint) => d
        .Plump("M-42-9V0a42 21 0 0 0 84 0V-9Z", paint).Ellipse(0, -9, 42, 21, paint.Top)
        .Ellipse(1, -7, 30, 12, ContactShadow)
        .Times(rarity + 1, i => d.Circle((i - rarity / 2f) * 8, 16, 2.3f, Cream));

    private static Drawing Logo(string first, string second, Paint paint, PrizeFigure left, PrizeFigure right) =>
        Drawing.Centred(600, 240).Rect(-290, -88, 580, 196, paint.Right, 90).Rect(-290, -98, 580, 196, paint, 90)
            .Stroke(CardPath(-278, -86, 556, 172, 80), Cream.Alpha(0.45f), 4)
            .Posed(-205, 54, -8, 1.25f, left.Draw).Posed(205, 54, 8, 1.25f, right.Draw)
            .Lettering(first, 0, -10, 68, Cream, 2).Lettering(second, 0, 56, 68, Cream, 2);
}
