/// <summary>One picture of a flipbook, and what may happen as it comes up.</summary>
public struct AnimFrame(Sprite? sprite)
{
    public Sprite? sprite = sprite;
    public bool useEvent;
    public Action? onFrame;

    /// <summary>A frame without an event for each picture.</summary>
    public static AnimFrame[] Of(IEnumerable<Sprite> sprites) => [.. sprites.Select(sprite => new AnimFrame(sprite))];
}
