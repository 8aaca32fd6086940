/// <summary>The keys under which this build is known to the advert service.</summary>
public sealed class AdSettings
{
    public required string androidAppKey;

    /// <summary>For every other platform.</summary>
    public required string appKey;

    public string KeyOfThisPlatform => OperatingSystem.IsAndroid() ? androidAppKey : appKey;
}
