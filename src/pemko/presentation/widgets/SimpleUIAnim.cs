/// <summary>A flipbook in an image, stepped by its owner.</summary>
public sealed class SimpleUIAnim : Component
{
    public required Sprite[] sprites;
    public required Image image;
    public int fps = 4;
    public float timer;
    public bool isPlaying;
    public bool loop;

    public float Interval => 1f / fps;
    /// <summary>
    /// The cast keeps the fraction: 6 sprites at 4 fps last 1.5 seconds, not 1.
    /// </summary>
    public float AnimLength => (float)sprites.Length / fps;

    public void Play()
    {
        ResetAnim();
        isPlaying = true;
    }

    public void ResetAnim() => (timer, image.Sprite) = (0, sprites[0]);

    public void RunAnim()
    {
        // The and-assignment means that a finished run stays stopped until Play sets the flag
        // again.
        isPlaying &= loop || timer < AnimLength;
        if (isPlaying)
            image.Sprite = GetSprite(timer += Time.Delta, sprites);
    }

    /// <summary>
    /// The remainder lets a looping timer grow without a reset: with 6 sprites at 4 fps, 1.6
    /// seconds gives step 6, which is sprite 0.
    /// </summary>
    public Sprite GetSprite(float timer, Sprite[] sprites) =>
        sprites[Maths.FloorToInt(timer / Interval) % sprites.Length];
}
