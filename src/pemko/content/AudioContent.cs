/// <summary>
/// Reads the sound effects and the tunes. One whose file is missing is silent; the content check reports it.
/// </summary>
public sealed class AudioContent : IContentSource
{
    public void Load(DataReader reader)
    {
        var file = reader.File("audio.yaml");
        file.Allow("sfx", "tunes");
        AudioData.Instance = new AudioData
        {
            sfx = [.. file["sfx"].Entries.Select(entry => ReadEffect(reader, entry.Key, entry.Value))],
            tunes = file["tunes"].Entries
                .ToDictionary(entry => entry.Key, entry => ReadTune(reader, entry.Key, entry.Value)),
        };
    }

    private static SFXData ReadEffect(DataReader reader, string name, DataNode node) =>
        reader.Populate(new SFXData { clip = Assets.Sounds.Find("sfx/" + name) }, node);

    private static BGM ReadTune(DataReader reader, string name, DataNode node) =>
        reader.Populate(new BGM { clip = Assets.Sounds.Find("music/" + name) }, node);
}
