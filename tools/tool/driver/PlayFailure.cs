namespace Tool;

/// <summary>The game did not do what a script or a test expected.</summary>
public sealed class PlayFailure(string message) : Exception(message);
