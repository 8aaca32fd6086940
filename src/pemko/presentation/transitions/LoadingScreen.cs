/// <summary>A pattern for the start-up screen, and when it may be chosen. An empty list rules nothing out.</summary>
public sealed class LoadingScreen
{
    private const int Always = 100;

    /// <summary>Its name in the folder LoadingScreens.</summary>
    public string texName = "";

    /// <summary>Used instead of the generic palettes.</summary>
    public ScreenPalette[] exclusivePalettes = [];

    public DateRange[] dateRanges = [];
    public LocationHandler.Location[] locations = [];
    public TimeRange[] timings = [];

    /// <summary>The chance, in percent, that it is allowed.</summary>
    public int rarity = Always;

    public Action? onSelected;

    public bool Viable() =>
        (rarity >= Always || Rng.Range(0, Always) < rarity)
        && (dateRanges.Length == 0 || dateRanges.Any(range => range.Check(Platform.Clock.Now)))
        && (timings.Length == 0 || timings.Any(range => range.Check()))
        && (locations.Length == 0 || PemkoSave.Held is { } save && locations.Contains(save.location));
}
