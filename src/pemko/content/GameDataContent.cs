/// <summary>Reads the shared data and the reminders.</summary>
public sealed class GameDataContent : IContentSource
{
    private const string File = "game.yaml";

    public void DeclareNames(DataReader reader)
    {
        var game = reader.File(File);
        foreach (var (index, part) in game["colorTime"].Items.Index())
            reader.Names(Tables.ColorTimes).Add(part["name"].Text, index, part);
        // Counted from 1, since 0 means that a piece has no designer.
        foreach (var (index, designer) in game["designers"].Items.Index())
            reader.Names(Tables.Designers).Add(designer["designerName"].Text, index + 1, designer);
    }

    public void Load(DataReader reader)
    {
        GameData.Instance = reader.Read<GameData>(reader.File(File).Over(reader.File("props.yaml")));
        NotificationData.Instance = reader.Read<NotificationData>(reader.File("reminders.yaml"));
    }
}
