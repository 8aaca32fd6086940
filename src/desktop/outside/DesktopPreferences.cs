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

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return [];
            return JsonNode.Parse(File.ReadAllBytes(path)) is JsonObject found
                ? found.ToDictionary(
                    entry => entry.Key,
                    entry => entry.Value?.GetValue<string>() ?? throw new JsonException($"{entry.Key} is not text."))
                : throw new JsonException("It holds no settings.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException
            || DurableFile.IsFailure(failure))
        {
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
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            Log.Warning($"Could not keep the desktop's settings in {path}. {failure.Message}");
        }
    }
}
