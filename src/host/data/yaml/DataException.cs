namespace Host;

/// <summary>A mistake in the designer data, worded as "file:line: message".</summary>
public sealed class DataException(string file, int line, string message) : Exception($"{file}:{line}: {message}");
