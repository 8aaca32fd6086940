/// <summary>A part that shows a flipbook, turned by its owner's refresh.</summary>
public class SimpleAnim : SpriteObject, IObjectU
{
    public SimpleAnimation anim;
    public float timer;
    public bool stopped;

    /// <summary>The animation that is to play now.</summary>
    public virtual SimpleAnimation Anim => anim;

    public virtual void UpdateSprite()
    {
        if (stopped || anim.NoFrames)
            return;
        timer += Time.Delta;
        var playing = Anim;
        if (timer >= playing.AnimTime)
            PassEnd(playing);
        // A flipbook that has just ended with stopOnLastFrame keeps the picture it has; without it
        // the timer is back at 0, so the first frame shows.
        if (!(stopped && playing.stopOnLastFrame))
            Show(playing.GetFrame(timer));
    }

    public virtual void Flip() { }

    public void Play() => (stopped, timer) = (false, 0);

    public void ResetTimer() => timer = 0;

    private void PassEnd(SimpleAnimation playing)
    {
        stopped = playing.loopMode == SimpleAnimation.LoopMode.None;
        // At 10 fps with 4 frames the end is at 0.4 s: a loop at 0.43 goes on from 0.03, while a
        // transition to frame 2 sets 0.2.
        timer = playing.loopMode switch
        {
            SimpleAnimation.LoopMode.Loop => timer - playing.AnimTime,
            SimpleAnimation.LoopMode.Transition => playing.Interval * playing.transitionPoint.X,
            _ => 0,
        };
    }

    private void Show(AnimFrame frame)
    {
        // Compares pictures, not indexes, so a frame with the same sprite as the one showing does
        // not fire its event.
        if (SR.Sprite == frame.sprite)
            return;
        SR.Sprite = frame.sprite;
        if (frame.useEvent)
            frame.onFrame?.Invoke();
    }
}
