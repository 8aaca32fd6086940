namespace Art.Furnishings;

/// <summary>Colours that go together: a main one, a trim that shows against it, and a timber.</summary>
internal sealed record Colourway(string Name, Paint Main, Paint Trim, Paint Timber)
{
    private static readonly Paint Driftwood = Wood.Mix(Stone, 0.5f).Lighter(0.2f);

    private static readonly Colourway[] All =
    [
        new("honey", Honey, Cream, Wood),
        new("carrot", Carrot, Cream, Walnut),
        new("berry", Berry, Cream, Walnut),
        new("rose", Rose, Berry, Paper.Mix(Wood, 0.35f)),
        new("plum", Plum, Honey, Walnut.Darker(0.3f)),
        new("dusk", Dusk, Cream, Walnut),
        new("sky", Sky.Mix(Teal, 0.25f), Dusk, Driftwood),
        new("teal", Teal, Honey, Wood),
        new("leaf", Leaf, Cream, Wood),
        new("pine", Pine, Honey, Walnut),
        new("cream", Paper, Berry, Wood),
        new("oak", Wood, Pine, Wood),
        new("walnut", Walnut, Honey, Walnut),
        new("stone", Stone.Lighter(0.2f), Teal, Driftwood),
    ];

    /// <summary>The colourways in a list of names with spaces between.</summary>
    public static IEnumerable<Colourway> Named(string names) =>
        names.Split(' ').Select(name => All.Single(colourway => colourway.Name == name));
}
