namespace Host;

/// <summary>Drawing goes by layer, then by order within the layer, then from large z to small.</summary>
public enum SortLayer
{
    Sky,
    Background,
    Floor,
    Wall,
    Default,
    Foreground,

    /// <summary>Glows, and whatever else lies over the whole world but under the interface.</summary>
    Lighting,
    UI,
    Overlay,
}
