namespace Host;

/// <summary>
/// The screen as the game sees it: always 1920 units high, as wide as the window's shape allows, origin bottom left.
/// </summary>
public sealed class GameScreen
{
    public const float ReferenceHeight = 1920;

    private const float NarrowestAspect = 9 / 21f;
    private const float WidestAspect = 16 / 9f;

    internal GameScreen() => Fit(540, 960);

    public float Width { get; private set; }
    public float Height => ReferenceHeight;
    public Vector2 Size => new(Width, Height);
    public float Aspect => Width / Height;
    public Rect SafeArea => new(default, Size);

    /// <summary>The pixels of the window that show the screen, from its top left; the rest are bars.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>Pixels per screen unit.</summary>
    public float PixelScale => Viewport.Height / Height;

    /// <summary>The screen point under a pixel of the window.</summary>
    public Vector2 FromPixel(Vector2 pixel) => new Vector2(pixel.X - Viewport.X, Viewport.Max.Y - pixel.Y) / PixelScale;

    /// <returns>Whether the width in screen units has changed.</returns>
    internal bool Fit(int pixelWidth, int pixelHeight)
    {
        var window = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        var size = Vector2.Min(window, Vector2.Round(new Vector2(window.Y * WidestAspect, window.X / NarrowestAspect)));
        Viewport = new Rect(Vector2.Round((window - size) / 2), size);
        var before = Width;
        Width = size.X * Height / size.Y;
        return Width != before;
    }
}
