namespace Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record Options(
    string DataFolder,
    bool Offline,
    ServerAddress? TimeServer,
    string? Scene,
    (int Width, int Height)? Size);
