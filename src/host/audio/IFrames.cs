namespace Host;

/// <summary>The sample frames of a clip, with left in X and right in Y.</summary>
internal interface IFrames
{
    Vector2 this[int frame] { get; }
}
