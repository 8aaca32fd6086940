/// <summary>A pattern that keeps its scale whatever the size of its box, and can drift.</summary>
public class FixTileRawImage : TiledImage
{
    /// <summary>How many repeats fit in the pattern's own size.</summary>
    public float tileScale = 1;

    /// <summary>In repeats a second.</summary>
    public Vector2 scrollSpeed;

    public int texWidth;
    public int texHeight;

    /// <inheritdoc cref="Rhombus.inverseMask"/>
    public bool inverseMask
    {
        get => Masking == Masking.Outside;
        set => Masking = value ? Masking.Outside : default;
    }

    public void SetTexture(Sprite newTexture)
    {
        Sprite = newTexture;
        (texWidth, texHeight) = (Maths.RoundToInt(newTexture.Size.X), Maths.RoundToInt(newTexture.Size.Y));
        OnResized();
    }

    protected override void OnCreate() => OnResized();

    protected override void OnResized()
    {
        if (Entity != null && texWidth > 0 && texHeight > 0)
            Window = new Rect(Window.Min, Box.Size * tileScale / new Vector2(texWidth, texHeight));
    }

    protected override void OnUpdate()
    {
        if (scrollSpeed == default)
            return;
        var origin = Window.Min + scrollSpeed * Time.Delta;
        Window = Window with { X = origin.X % 1, Y = origin.Y % 1 };
    }
}
