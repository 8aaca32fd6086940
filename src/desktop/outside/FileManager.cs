using System.ComponentModel;
using System.Diagnostics;

namespace Desktop;

/// <summary>The system's file manager.</summary>
internal static class FileManager
{
    /// <summary>The path goes over as an argument of its own, with no shell to read anything into it.</summary>
    public static void Reveal(string fullPath)
    {
        ProcessStartInfo command =
            OperatingSystem.IsWindows() ? new("explorer.exe", ["/select,", fullPath])
            : OperatingSystem.IsMacOS() ? new("open", ["-R", fullPath])
            : new("xdg-open", [Path.GetDirectoryName(fullPath)!]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not show {fullPath} in a file manager: {failure.Message}");
        }
    }
}
