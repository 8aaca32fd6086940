namespace Host;

/// <summary>The one finger, or the mouse while its left button is down, in this frame.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    /// <summary>There is only ever one finger, so this is the same for every touch.</summary>
    public int FingerId => 0;

    public bool Lifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
