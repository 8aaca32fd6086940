namespace Host;

/// <summary>A host, by name or by number, and a port on it.</summary>
public sealed record ServerAddress(string Host, int Port = ServerAddress.TimePort)
{
    public const int TimePort = 123;

    /// <summary>Reads HOST or HOST:PORT; none if the text is neither.</summary>
    public static ServerAddress? Parse(string text) => text.Split(':') switch
    {
        [var host] when IsHost(host) => new ServerAddress(host),
        [var host, var digits] when IsHost(host) && ushort.TryParse(digits, out var port) && port > 0 =>
            new ServerAddress(host, port),
        _ => null,
    };

    public override string ToString() => Port == TimePort ? Host : $"{Host}:{Port}";

    private static bool IsHost(string text) => Uri.CheckHostName(text) != UriHostNameType.Unknown;
}
