namespace Host;

/// <summary>Shows a sprite in a box; without a sprite, nothing.</summary>
public class Image(Sprite? sprite = null) : Graphic, ILayoutSource
{
    private Vector2 nativeSize = sprite?.Size ?? default;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Prefetch();
            Relayout(ref nativeSize, value?.Size ?? default);
        }
    } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>How large one pixel of a sliced sprite's border is drawn.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Gives the box the sprite's size.</summary>
    public void SetNativeSize() => Box.Size = Sprite?.Size ?? Box.Size;

    public Extent Measure(Axis axis) => new(0, nativeSize.Along(axis));

    private protected override void Paint(Painter painter, in Look look)
    {
        if (Sprite is not { } shown)
            return;
        if (Fit == ImageFit.Sliced || Fit == ImageFit.Auto && shown.Border != default)
        {
            painter.DrawSliced(shown, Box.Rect, SliceScale, look);
            return;
        }
        var size = Fit switch
        {
            ImageFit.Stretch => Box.Size,
            ImageFit.Native => shown.Size,
            _ => shown.Size * Math.Min(Box.Width / shown.Size.X, Box.Height / shown.Size.Y),
        };
        painter.DrawSprite(shown, Rect.Around(Box.Rect.Center, size), look);
    }
}
