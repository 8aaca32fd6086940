namespace Host;

/// <summary>Which way up a screen that can turn is held.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
