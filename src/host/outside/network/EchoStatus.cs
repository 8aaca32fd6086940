namespace Host;

/// <summary>What came of an echo request.</summary>
public enum EchoStatus
{
    Success,
    TimedOut,

    /// <summary>It could not be sent, or was refused on the way.</summary>
    Failed,
}
