namespace DialogueSystem;

/// <summary>The ways out of the nodes of a conversation.</summary>
public static class PortNames
{
    public const string Output = "output";
    public const string Accept = "accept";
    public const string Reject = "reject";
    public const string Success = "success";
    public const string Fail = "fail";
    public const string Cheat = "cheat";
    public const string Invalid = "invalid";
}
