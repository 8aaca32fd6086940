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

    /// <summary>Fixed, and before every clock that the tests and plays set, so that none of them ages.</summary>
    public DateTime BuildDate { get; set; } = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    string IClipboard.Text { get; set; } = "";

    /// <summary>What giving memory back does: nothing, unless a tool puts in the machine's own way.</summary>
    public Action GivingBack { get; set; } = static () => { };

    public Pending<string> RequestAdvertisingId() => new(AdvertisingId);

    public void GiveBackMemory() => GivingBack();
}
