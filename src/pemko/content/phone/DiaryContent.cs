/// <summary>Reads the diary's pictures.</summary>
public sealed class DiaryContent : IContentSource
{
    private const string File = "diary.yaml";

    public void DeclareNames(DataReader reader)
    {
        foreach (var entry in reader.File(File).Items)
            reader.Names(Tables.Diary).Add(entry["name"].Text, reader.Read<int>(entry["id"]), entry);
    }

    public void Load(DataReader reader) => DiaryData.Instance = new DiaryData
    {
        entries = [.. reader.File(File).Items.OrderBy(entry => reader.Read<int>(entry["id"]))
            .Select((entry, id) => Read(reader, entry, id))],
    };

    /// <summary>
    /// Entries arrive sorted, so the test makes each one's index equal to its id; ids 0, 2 fail at
    /// the second, where 1 is due. The name is dropped because only DeclareNames uses it.
    /// </summary>
    private static DiaryEntry Read(DataReader reader, DataNode entry, int id) => reader.Read<int>(entry["id"]) == id
        ? reader.Read<DiaryEntry>(entry.Without("id", "name"))
        : throw entry.Error($"the diary's numbers must run without gaps or repeats, and {id} is due here");
}
