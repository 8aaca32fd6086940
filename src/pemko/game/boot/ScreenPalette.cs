/// <summary>The colours of a loading screen.</summary>
public struct ScreenPalette
{
    public Color backgroundColor;

    /// <summary>Of the pattern on the background.</summary>
    public Color texColor;

    /// <summary>Of the logo and the loading bar.</summary>
    public Color accent;
}
