namespace Host;

/// <summary>Analytics that go to the log and no further.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Send(string name, params (string Key, object Value)[] values) =>
        Log.Info($"Analytics: {Describe(name, values)}");

    internal static string Describe(string name, (string Key, object Value)[] values) =>
        string.Join(' ', [name, .. values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"))]);
}
