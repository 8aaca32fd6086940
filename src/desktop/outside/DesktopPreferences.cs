using System.Text.Json;
using System.Text.Json.Nodes;

namespace Desktop;

/// <summary>
/// What the desktop keeps for itself between runs, such as where the window was, in a small file of its own beside the
/// store: keeping it never rewrites the save, nor turns the save's last good copy over.
/// </summary>
internal sealed class DesktopPreferences
{
    public const string FileName = "desktop.json";

    /// <summary>What earlier builds kept in the store.</summary>
    private static readonly string[] MovedFromStore = [WindowPlace.Key];

    private readonly string path;
    private readonly Dictionary<string, string> texts;

    /// <summary>Whether the latest write failed, so that a disk that goes on refusing is told of once.</summary>
    private bool failing;

    /// <param name="store">
    /// What it still holds of this is taken from it once, and leaves its file at the store's next write of a change.
    /// </param>
    public DesktopPreferences(string folder, FileStore store)
    {
        path = Path.Combine(folder, FileName);
        texts = Read(path);
        var taken = false;
        foreach (var key in MovedFromStore.Where(store.Has))
        {
            taken |= texts.TryAdd(key, store.Get(key));
            store.Forget(key);
        }
        if (taken)
            Write();
    }

    /// <summary>Empty for a key that has no text.</summary>
    public string Get(string key) => texts.GetValueOrDefault(key, "");

    /// <summary>Writes the file if the text is new. A failure costs only the setting, and is logged.</summary>
    public void Set(string key, string text)
    {
        if (texts.GetValueOrDefault(key) == text)
            return;
        texts[key] = text;
        Write();
    }

    /// <summary>Whatever is wrong with the file, the settings begin afresh, and the next change writes it whole.</summary>
    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return [];
            using var file = JsonDocument.Parse(File.ReadAllBytes(path));
            if (file.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It holds no settings.");
            var found = new Dictionary<string, string>();
            foreach (var entry in file.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                    throw new JsonException($"{entry.Name} is not text.");
                if (!found.TryAdd(entry.Name, entry.Value.GetString()!))
                    throw new JsonException($"{entry.Name} is there twice.");
            }
            return found;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException
            || DurableFile.IsFailure(failure))
        {
            // The reader finds bytes that are not UTF-8, or half of a surrogate pair, only as it makes them a string.
            Log.Warning($"{path} cannot be read, so the desktop's settings begin afresh. {failure.Message}");
            return [];
        }
    }

    private void Write()
    {
        var file = new JsonObject();
        foreach (var (key, text) in texts)
            file[key] = text;
        try
        {
            DurableFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(file));
            failing = false;
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            if (!failing)
                Log.Warning($"Could not keep the desktop's settings in {path}. {failure.Message}");
            failing = true;
        }
    }
}
