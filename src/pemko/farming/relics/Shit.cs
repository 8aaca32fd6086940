/// <summary>The picture of a pile of fertiliser.</summary>
public sealed class Shit : SpriteObject
{
    /// <summary>From fresh to spent.</summary>
    public Sprite[] sprites = [];

    public void SetDecay(float progress) => SR.Sprite = sprites.Clamped(progress);
}
