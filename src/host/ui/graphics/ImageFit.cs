namespace Host;

/// <summary>How an image's sprite covers its box.</summary>
public enum ImageFit
{
    /// <summary>Sliced if the sprite has a border, and otherwise with its aspect kept.</summary>
    Auto,
    KeepAspect,
    Stretch,
    Sliced,

    /// <summary>At the sprite's own size, whatever the box's.</summary>
    Native,
}
