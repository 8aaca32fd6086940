/// <summary>The picture of a crop, from seed to harvest.</summary>
public sealed class CropSeed : SpriteObject
{
    private const float FadeSpeed = 2;

    public Sprite? seeds;

    /// <summary>From just sprouted to ripe.</summary>
    public Sprite[] stages = [];
    public Sprite[] harvestAnim = [];

    public void SetCropStage(float progress) => SR.Sprite = stages.Floored(progress);

    /// <summary>The frames run from 0 to 1; after that the last one fades.</summary>
    public void RunHarvestAnim(float t)
    {
        SR.Color = Color.White.WithAlpha(1 - Maths.Clamp01((t - 1) * FadeSpeed));
        SR.Sprite = harvestAnim.Clamped(t);
    }
}
