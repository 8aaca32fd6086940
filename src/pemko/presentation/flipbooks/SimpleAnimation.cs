/// <summary>The frames of a flipbook, their speed, and what follows the last.</summary>
public struct SimpleAnimation(int fps)
{
    public AnimFrame[]? frames;
    public int fps = fps;
    public LoopMode loopMode;

    /// <summary>Its X is the frame that follows the last one in a <see cref="LoopMode.Transition"/>.</summary>
    public (int X, int Y) transitionPoint;

    /// <summary>Whether one that does not loop ends on its last frame, and not on its first.</summary>
    public bool stopOnLastFrame;

    public SimpleAnimation(int fps, IEnumerable<Sprite> sprites) : this(fps) => frames = AnimFrame.Of(sprites);

    public enum LoopMode { Loop, Transition, None }

    public readonly float Interval => 1f / fps;
    public readonly float AnimTime => Interval * Count;

    /// <summary>The index of the last frame.</summary>
    public readonly int FramesLength => Math.Max(0, Count - 1);

    public readonly bool NoFrames => Count == 0;

    private readonly int Count => frames?.Length ?? 0;

    public readonly AnimFrame GetFrame(float timer) =>
        frames![Math.Clamp(Maths.FloorToInt(timer / (fps == 0 ? 1 : Interval)), 0, FramesLength)];
}
