namespace Art;

/// <summary>The isometric projection of rooms, in picture pixels with y down.</summary>
public static class Iso
{
    public const float PixelsPerUnit = 1920 / 13.65f;

    /// <summary>Half a floor tile's width on screen, and the height of a wall tile.</summary>
    public const float Tile = PixelsPerUnit / 4;

    /// <summary>A point in tiles: x runs up and to the right, y up and to the left, z straight up.</summary>
    public static Vector2 At(float x, float y, float z = 0) => new((x - y) * Tile, -(x + y) * Tile / 2 - z * Tile);
}
