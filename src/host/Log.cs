namespace Host;

/// <summary>The diagnostic log. Whoever runs the engine decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Least { get; set; } = LogLevel.Info;

    public static void Trace(string message) => Write(LogLevel.Trace, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string message)
    {
        if (level >= Least)
            Written?.Invoke(level, message);
    }
}
