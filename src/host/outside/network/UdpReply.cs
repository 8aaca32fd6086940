namespace Host;

/// <summary>The datagram that a server sent back, or why there is none.</summary>
/// <param name="Data">Exactly as long as it was sent; null on failure.</param>
/// <param name="NoAddress">The name was found, but has no IPv4 address.</param>
public sealed record UdpReply(byte[]? Data, string? Error = null, bool NoAddress = false)
{
    public static UdpReply TimedOut { get; } = new(null, "No answer came in time.");
    public static UdpReply Unaddressed { get; } = new(null, "The server has no IPv4 address.", NoAddress: true);
}
