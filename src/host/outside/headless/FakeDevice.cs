using System.Globalization;

namespace Host;

/// <summary>A machine, with its clipboard, whose every fact can be set.</summary>
public sealed class FakeDevice : IDevice, IClipboard
{
    public float BatteryLevel { get; set; } = 1;
    public string Language { get; set; } = "en";
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;
    public ScreenOrientation Orientation { get; set; }
    public string AdvertisingId { get; set; } = "";

    string IClipboard.Text { get; set; } = "";

    public Pending<string> RequestAdvertisingId() => new(AdvertisingId);
}
