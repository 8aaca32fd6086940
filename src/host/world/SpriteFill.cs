namespace Host;

/// <summary>How a sprite covers the size that it is given.</summary>
public enum SpriteFill
{
    /// <summary>At its own size, whatever the size given.</summary>
    Natural,
    Stretched,
    Sliced,
    Tiled,
}
