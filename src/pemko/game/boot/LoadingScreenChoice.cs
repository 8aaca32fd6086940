/// <summary>A pattern for the start-up screen together with the palette that it is shown in.</summary>
public sealed record LoadingScreenChoice(LoadingScreen Screen, ScreenPalette Palette)
{
    /// <summary>The first of the shuffled screens that may be shown now, if any.</summary>
    public static LoadingScreenChoice? Random(LoadingScreen[] screens, ScreenPalette[] genericPalettes)
    {
        screens.Shuffle(false, 0);
        return Array.Find(screens, screen => screen.Viable()) is { } screen ? Of(screen, genericPalettes) : null;
    }

    /// <summary>The screen in one of its own palettes, or in a generic one where it has none.</summary>
    public static LoadingScreenChoice Of(LoadingScreen screen, ScreenPalette[] genericPalettes) =>
        new(screen, (screen.exclusivePalettes.IsSafe() ? screen.exclusivePalettes : genericPalettes).RandomValue());
}
