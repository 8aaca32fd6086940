/// <summary>A catalogue icon in a square frame. A wide picture gets a frame of twice the size.</summary>
public sealed class ItemIcon(Image picture) : Widget
{
    public const float OrdinarySize = 128;

    // Pictures are cut tight to what they show, so the frame supplies the margin.
    private const float OrdinaryMargin = 0.05f;
    private const float WideMargin = 0.22f;

    public Sprite? Sprite
    {
        get => picture.Sprite;
        set
        {
            picture.Sprite = value;
            var margin = new Vector2(IsWide ? WideMargin : OrdinaryMargin);
            picture.Box.Between(margin, Vector2.One - margin);
        }
    }

    public float Alpha
    {
        get => picture.Alpha;
        set => picture.Alpha = value;
    }

    public int Magnification => IsWide ? 2 : 1;

    public float FullSize => OrdinarySize * Magnification;

    private bool IsWide => Sprite?.Size.X > OrdinarySize;

    public static ItemIcon On(Box frame) =>
        frame.Add(new ItemIcon(frame.Child("Picture").Add(new Image { Hittable = false })));
}
