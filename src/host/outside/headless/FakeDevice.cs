using System.Globalization;

namespace Host;

/// <summary>A machine, with its clipboard, whose every fact can be set.</summary>
public sealed class FakeDevice : IDevice, IClipboard
{
    public float BatteryLevel { get; set; } = 1;
    public string Language { get; set; } = "en";
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    string IClipboard.Text { get; set; } = "";
}
