/// <summary>The frames of a piece from the front and, if they differ, from the back.</summary>
public sealed class FurnitureArt
{
    public Sprite[] art = [];
    public Sprite[] flippedArt = [];

    public bool IsFlippable => flippedArt.Length > 0;

    public bool IsAnimated => art.Length > 1;

    public Sprite GetSprite(float timer, bool flipped, float interval)
    {
        var frames = flipped && IsFlippable ? flippedArt : art;
        return frames[Maths.FloorToInt(timer / interval) % frames.Length];
    }
}
