/// <summary>Music for a special occasion, written as <c>{tune: NAME, conditions: [...]}</c>.</summary>
public sealed class CustomBGM : BGM, IReadable<CustomBGM>
{
    public Condition[] conditions = [];

    public bool Viable() => conditions.Check();

    static CustomBGM IReadable<CustomBGM>.Read(DataReader reader, DataNode node)
    {
        node.Allow("tune", "conditions");
        var tune = Read(reader, node["tune"]);
        return new CustomBGM
        {
            clip = tune.clip,
            sequentialTrack = tune.sequentialTrack,
            sampleBars = tune.sampleBars,
            introLoop = tune.introLoop,
            introSamplePoint = tune.introSamplePoint,
            conditions = reader.Read<Condition[]>(node["conditions"]),
        };
    }
}
