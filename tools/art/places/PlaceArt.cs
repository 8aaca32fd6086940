namespace Art.Places;

/// <summary>The sprites of one location, which content/data/places/<paramref name="folder"/>.yaml lays out.</summary>
public abstract class PlaceArt(string folder) : IArtSet
{
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
        Sprites().Select(sprite => ($"places/{folder}/{sprite.Name}", sprite.Drawing));

    protected abstract IEnumerable<(string Name, Drawing Drawing)> Sprites();
}
