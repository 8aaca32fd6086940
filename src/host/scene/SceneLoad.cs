namespace Host;

/// <summary>A scene on its way onto the stage.</summary>
public sealed class SceneLoad
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool Done => !Routine.Running;

    /// <summary>Can be yielded to wait for the scene.</summary>
    public Routine Routine { get; internal set; } = null!;
}
