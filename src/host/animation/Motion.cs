namespace Host;

/// <summary>A clip for an <see cref="Animator"/>.</summary>
/// <param name="Pose">
/// Sets whatever moves, given the progress from 0 to 1; a clip that ends is posed at exactly 1.
/// </param>
public sealed record Motion(float Seconds, Action<float> Pose)
{
    public bool Loop { get; init; }

    /// <summary>What plays when this one has ended.</summary>
    public Motion? Next { get; set; }

    /// <summary>Calls made as the progress passes them.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}
