using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fixtures;

/// <summary>A program that a test has started. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    /// <param name="display">The X display to use; without one the program finds no desktop at all.</param>
    /// <param name="machineSound">Whether it may use the machine's sound system rather than none.</param>
    /// <param name="environment">Variables to set for it besides.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, string? display = null, bool machineSound = false,
        IEnumerable<KeyValuePair<string, string>>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = machineSound ? null : "none",
            },
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public int Id => process.Id;

    public void AssertRunning()
    {
        if (process.HasExited)
            throw Failure("has ended");
    }

    public void WaitForSuccess(TimeSpan? limit = null)
    {
        if (WaitForExit(limit) != 0)
            throw Failure("has failed");
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit(TimeSpan? limit = null)
    {
        if (!process.WaitForExit(limit ?? Patience.Limit))
            throw Failure("did not end");

        // Only the wait with no limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does at logging out.</summary>
    /// <returns>The exit code.</returns>
    public int Terminate()
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
        return WaitForExit();
    }

    /// <summary>Kills what it started too, such as the program that a tracer runs.</summary>
    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private InvalidOperationException Failure(string how) =>
        new($"{process.StartInfo.FileName} {how}: {string.Join('\n', Output.Concat(Errors))}");

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }
}
