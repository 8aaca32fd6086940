/// <summary>A flipbook with other frames for the mirrored facings.</summary>
public class SimpleAnimOriented : SimpleAnim
{
    public Orientation internalOrientation;
    public SimpleAnimation flippedAnim;

    public bool IsFlippable => !flippedAnim.NoFrames;

    public override Orientation Orientation
    {
        get => internalOrientation;
        set => SetOrientation(value);
    }

    public override SimpleAnimation Anim => internalOrientation.IsSpriteFlipped() && IsFlippable ? flippedAnim : anim;

    /// <summary>
    /// Keeps the timer, so the new facing goes on at the same moment of the flipbook; the sprite is
    /// set directly, which skips the frame's event.
    /// </summary>
    public override void SetOrientation(Orientation o)
    {
        internalOrientation = o;
        if (!Anim.NoFrames)
            SR.Sprite = Anim.GetFrame(timer).sprite;
    }

    /// <summary>Turns a quarter, and starts again.</summary>
    public override void Flip()
    {
        // Reset before the turn, because SetOrientation picks its picture by the timer and has to
        // find the first frame.
        timer = 0;
        SetOrientation(internalOrientation.Next());
        Entity.LocalScale = internalOrientation.Scale();
    }
}
