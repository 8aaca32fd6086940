/// <summary>A paw that taps on something every two seconds, until a condition holds.</summary>
public sealed class TapIndicator : UIPopup
{
    private const float TapsPerSecond = 3;
    private const float LoopSeconds = 2;

    public Func<bool>? closeCondition;
    public required Image image;
    public required Sprite[] sprites;
    public float animTime;

    public void Show(Vector3 position, Func<bool>? closeCondition)
    {
        Entity.Position2D = position.XY();
        cachedPosition = Box.AnchoredPosition;
        this.closeCondition = closeCondition;
        Open();
    }

    /// <summary>Points at the middle of the piece's tiles.</summary>
    public void Show(BaseFurniture furniture, Func<bool>? closeCondition) =>
        Show(furniture.Entity.Position + furniture.TrueSize.IsoPoint / 2, closeCondition);

    /// <summary>The paw's frame now, from a time that this moves on and starts again every two seconds.</summary>
    public static Sprite Tap(Sprite[] sprites, ref float animTime)
    {
        var frame = sprites.Clamped(animTime * TapsPerSecond);
        animTime = animTime > LoopSeconds ? 0 : animTime + Time.Delta;
        return frame;
    }

    public override void UIUpdate()
    {
        base.UIUpdate();
        if (visibleState == VisibleState.NotVisible)
            return;
        image.Sprite = Tap(sprites, ref animTime);
        if (closeCondition?.Invoke() == true)
            Close();
    }
}
