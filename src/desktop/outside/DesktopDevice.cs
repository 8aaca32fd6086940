/*
 * Answers for the battery, language, culture and clipboard through SDL and .NET. The language is
 * worked out at first use and then kept, while battery and clipboard are asked afresh each time.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The machine's battery, language and clipboard.</summary>
internal sealed unsafe class DesktopDevice : IDevice, IClipboard
{
    public float BatteryLevel
    {
        get
        {
            var percent = -1;
            SDL_GetPowerInfo(null, &percent);
            // A negative percentage means that SDL knows of no charge, which counts as full; 45
            // becomes 0.45.
            return percent < 0 ? 1 : percent / 100f;
        }
    }

    public string Language => field ??= PreferredLanguage();

    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;

    public void GiveBackMemory() => NativeHeap.GiveBack();

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private static string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";
        var language = Marshal.PtrToStringUTF8((nint)locales[0].language)!;
        // The country may be missing: "en" with "GB" gives "en-GB", without it "en".
        return Marshal.PtrToStringUTF8((nint)locales[0].country) is { } country ? $"{language}-{country}" : language;
    }
}
