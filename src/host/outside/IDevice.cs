using System.Globalization;
using System.Reflection;

namespace Host;

/// <summary>Facts about the machine and the program.</summary>
public interface IDevice
{
    /// <summary>From 0 to 1; 1 where there is no battery.</summary>
    float BatteryLevel { get; }

    /// <summary>The player's preferred language as a tag such as "en", "fr-CA" or "zh-TW".</summary>
    string Language { get; }

    /// <summary>How the player likes dates and times written.</summary>
    CultureInfo Culture { get; }

    /// <summary>The program's version, as three numbers with dots between.</summary>
    string Version => typeof(IDevice).Assembly.GetName().Version!.ToString(3);

    /// <summary>The day, in UTC, on which the program was built: no true clock can be earlier.</summary>
    DateTime BuildDate => DateTime.ParseExact(
        typeof(IDevice).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(metadata => metadata.Key == nameof(BuildDate)).Value!,
        "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    bool SupportsHaptics => false;

    /// <summary>A window counts as upright whatever its shape, and setting this leaves it as it is.</summary>
    ScreenOrientation Orientation
    {
        get => ScreenOrientation.Portrait;
        set { }
    }

    /// <summary>Empty on a device that has none.</summary>
    Pending<string> RequestAdvertisingId() => new("");

    /// <summary>
    /// Gives the memory that the program has freed back to the system, while the screen is covered. Does nothing where
    /// the system takes it back by itself.
    /// </summary>
    void GiveBackMemory() { }

    /// <summary>Does nothing on a device without haptics.</summary>
    void Vibrate(Haptic pattern) { }
}
