/// <summary>One named pose of a <see cref="SimpleAnimState"/>.</summary>
public sealed class AnimState
{
    public string stateName = "";
    public AnimFrame[] frames = [];
    public AnimFrame[] flippedFrames = [];
    public SimpleAnimation anim;
    public SimpleAnimation flippedAnim;
    public Sprite[] sprites = [];
    public Sprite[] flippedSprites = [];

    /// <summary>
    /// Replaces both arrays, so events set on the old frames are lost; anim and flippedAnim, which
    /// SimpleAnimState.SwitchState hands on, are left alone.
    /// </summary>
    public void UseFrames() => (frames, flippedFrames) = (AnimFrame.Of(sprites), AnimFrame.Of(flippedSprites));
}
