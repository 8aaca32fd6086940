using System.Text;

namespace Host;

/// <summary>Writes the log to a file until disposed of. The file before it is kept, and neither grows large.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousName = "log.previous.txt";

    private const long LongestBytes = 4 << 20;

    private readonly string folder;
    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string folder)
    {
        this.folder = folder;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            Close();
    }

    private void Write(LogLevel level, string message)
    {
        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n");
        lock (gate)
        {
            try
            {
                file ??= Begin();
                file.Write(Encoding.UTF8.GetBytes(line));
                if (file.Position > LongestBytes)
                    Close();
            }
            catch (Exception failure) when (DurableFile.IsFailure(failure))
            {
                // A full disk costs the line and not the game, and there is nowhere left to say so.
            }
        }
    }

    private FileStream Begin()
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
