using static BlurbPopup;
using static BlurbPopup.BlurbData;

/// <summary>The layers that most banners are made of.</summary>
public static class BlurbLayers
{
    private const int SparkleFrames = 4;

    /// <summary>Where a picture sits when there is a text beside it.</summary>
    public static readonly Vector2 BesideText = new(-260, 0);

    /// <summary>A picture in a sunburst, with a line of text beside it.</summary>
    public static BlurbData Announce(StringT text, Sprite picture) => new()
    {
        blurbText = text,
        layers = [Band(), Burst(BesideText), Picture(picture, BesideText), Sparkles(BesideText)],
    };

    /// <summary>The cream ribbon across the screen.</summary>
    public static BlurbLayer Band() => new() { sprite = Assets.Sprite("ui/banner/band"), scale = 1 };

    public static BlurbLayer Burst(Vector2 at) => Popping(Assets.Sprite("ui/banner/burst"), at, 1, delay: 0.1f);

    /// <param name="size">What its longer side grows to.</param>
    public static BlurbLayer Picture(Sprite sprite, Vector2 at, float size = 170) =>
        Popping(sprite, at, size / MathF.Max(sprite.Size.X, sprite.Size.Y), delay: 0.25f);

    public static BlurbLayer Sparkles(Vector2 at)
    {
        Sprite[] frames = [.. Enumerable.Range(0, SparkleFrames).Select(i => Assets.Sprite($"ui/banner/sparkles-{i}"))];
        var layer = Popping(frames[0], at, 1, delay: 0.4f);
        (layer.animType, layer.spriteAnim, layer.loop) = (BlurbLayer.AnimType.SpriteAnim, frames, true);
        (layer.alsoScale, layer.diffScaleSpeed, layer.scaleSpeed) = (true, true, layer.animSpeed);
        layer.animSpeed = 2 * BlurbLayer.OneSecond;
        return layer;
    }

    private static BlurbLayer Popping(Sprite sprite, Vector2 at, float scale, float delay) => new()
    {
        sprite = sprite,
        rectType = BlurbLayer.RectType.NativeSize,
        anchorMin = Anchor.Center,
        anchorMax = Anchor.Center,
        spawnPosition = at,
        delay = delay,
        scaleStart = 0,
        scale = scale,
        animSpeed = 3 * BlurbLayer.OneSecond,
        useCurve = true,
        curve = Curve.Overshoot,
    };
}
