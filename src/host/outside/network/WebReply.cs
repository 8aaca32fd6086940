namespace Host;

/// <summary>The text of a web document, or why there is none.</summary>
public sealed record WebReply(string? Text, string? Error = null);
