namespace Desktop;

/// <summary>The console that the game was started from, if any. Whatever it is told takes one line.</summary>
internal static class Terminal
{
    /// <returns>The line as it was written.</returns>
    public static string Say(string message)
    {
        var line = string.Join(' ', message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries));
        Console.Error.WriteLine($"pemko: {line}");
        return line;
    }
}
