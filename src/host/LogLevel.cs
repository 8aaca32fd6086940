namespace Host;

public enum LogLevel
{
    Trace,
    Info,
    Warning,
    Error,

    /// <summary>A fault in the code. The player's game goes on; a test or a play fails.</summary>
    Exception,
}
