namespace Host;

/// <summary>The one finger, or the mouse while its left button is down, in this frame.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    /// <summary>There is only ever one finger, so this is 0 for every real touch.</summary>
    public int FingerId { get; init; }

    public bool Lifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
