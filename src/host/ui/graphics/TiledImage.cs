namespace Host;

/// <summary>Fills a box with a window onto an endlessly repeating sprite.</summary>
public class TiledImage(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part of the pattern that shows; one repeat is 1 by 1.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    private protected override void Paint(Painter painter, in Look look)
    {
        if (Sprite != null)
            painter.DrawTiled(Sprite, Box.Rect, Window, look);
    }
}
