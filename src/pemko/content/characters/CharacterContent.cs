/// <summary>Reads the cast with everybody's activities, and the rules of progression.</summary>
public sealed class CharacterContent : IContentSource
{
    private const string ProgressionFile = "progression.yaml";

    /// <summary>A map from characters to further entries of their lists.</summary>
    private const string FirstDayFile = "first-day/activities.yaml";

    /// <summary>
    /// In the order of the enum's values, which thereby becomes the order of ActivityData's npcs.
    /// </summary>
    private static IEnumerable<CharEnum> Neighbours => Enum.GetValues<CharEnum>().Except([CharEnum.Pemko]);

    /// <summary>
    /// Gives each name its position in its own list, counted from 0. Conditions store that number
    /// and not the name, so the lists built later in Load must keep the same order.
    /// </summary>
    public void DeclareNames(DataReader reader)
    {
        foreach (var character in Enum.GetValues<CharEnum>())
            Declare(reader, CharacterTables.ActivitiesOf(character), Activities(reader, character), "name");
        foreach (var neighbour in Neighbours)
        {
            // The conditions may be left out: Find then gives null, which Declare takes as an
            // empty list.
            var conditions = FileOf(reader, neighbour).Find("conditions");
            Declare(reader, CharacterTables.ConditionsOf(neighbour), conditions?.Items, "name");
        }

        var rules = reader.File(ProgressionFile);
        Declare(reader, CharacterTables.ComplexConditions, rules.Find("complexConditions")?.Items, "conditionName");
        Declare(reader, CharacterTables.FurnitureSets, rules.Find("sets")?.Items, "setName");
    }

    public void Load(DataReader reader)
    {
        // Activities looks this file up by character name alone, so entries under any other key
        // would never be read.
        reader.File(FirstDayFile).Allow(Enum.GetNames<CharEnum>());
        FileOf(reader, CharEnum.Pemko).Allow("activities");
        ProgressionTool.Instance = reader.Read<ProgressionTool>(reader.File(ProgressionFile));

        // The neighbours come first, since an activity may ask its owner about hours and tiles as it is built.
        var cast = ActivityData.Instance = new ActivityData
        {
            npcs = [.. Neighbours.Select(neighbour => ReadNeighbour(reader, neighbour))],
            pemkoProfilePic = Assets.Sprite("Profile Pics/Pemko"),
        };
        cast.activities = ReadActivities(reader, CharEnum.Pemko);
        foreach (var npc in cast.npcs)
            npc.activities = ReadActivities(reader, npc.character);
    }

    /// <summary>
    /// The whole path is put in lower case, so CharEnum.Pemko is read from characters/pemko.yaml.
    /// </summary>
    private static DataNode FileOf(DataReader reader, CharEnum character) =>
        reader.File($"characters/{character}.yaml".ToLowerInvariant());

    private static void Declare(DataReader reader, string table, IEnumerable<DataNode>? entries, string nameKey)
    {
        foreach (var (number, entry) in (entries ?? []).Index())
            reader.Names(table).Add(entry[nameKey].Text, number, entry);
    }

    /// <summary>
    /// Merges a character's own list with the first-day list and sorts by id. DeclareNames and
    /// ReadActivities both call it, so a name's number, its id and its index in the finished list
    /// agree.
    /// </summary>
    private static List<DataNode> Activities(DataReader reader, CharEnum character)
    {
        DataNode?[] lists =
            [FileOf(reader, character).Find("activities"), reader.File(FirstDayFile).Find($"{character}")];
        var entries = lists.SelectMany(list => list?.Items ?? [])
            .OrderBy(entry => reader.Read<int>(entry["id"])).ToList();
        // After sorting, the entry at index n must have id n. Ids 0 and 2 in one file and 1 in the
        // other pass; 0, 1, 3 fail at the third entry, where 2 is due, and 0, 1, 1 fail there too.
        foreach (var (due, entry) in entries.Index())
            if (reader.Read<int>(entry["id"]) != due)
                throw entry.Error($"ids must run without gaps or repeats, and {due} is due here");
        return entries;
    }

    /// <summary>
    /// ConvertAll keeps the order, so an activity's index is still its id. Building one may consult
    /// its owner, so for a neighbour the NPC must already be in ActivityData.Instance.
    /// </summary>
    private static List<GenericActivityBehaviour> ReadActivities(DataReader reader, CharEnum character) =>
        Activities(reader, character).ConvertAll(entry =>
            ActivityRecipe.Read(reader, entry, typeof(GenericActivityBehaviour), character)
                is GenericActivityBehaviourRecipe recipe
                ? recipe.Define<GenericActivityBehaviour>()
                : throw entry.Expected("a kind of activity that is not a piece's"));

    private static NPC ReadNeighbour(DataReader reader, CharEnum character)
    {
        // NeighbourEntry has no member for the activities, so they are taken out here; Load reads
        // them in a later pass.
        var entry = reader.Read<NeighbourEntry>(FileOf(reader, character).Without("activities"));
        // A condition with Minutes 30 expires, with 30 as its default time; left out, Minutes is 0
        // and the condition does not expire. Without a shop the hours and conditions become empty
        // arrays, and ToPointers is called on null, which it has to accept.
        return new NPC
        {
            charName = entry.name,
            phoneName = entry.phoneName,
            accountName = entry.account,
            home = entry.home,
            colour = entry.colour,
            locked = entry.locked,
            genericConvos = Conversations.Generics(character),
            messages = Array.ConvertAll(entry.messages, text => new NPCMessage { message = text }),
            conditions = Array.ConvertAll(entry.conditions, condition => new NPCCondition
            {
                character = character,
                conditionName = condition.Name,
                expires = condition.Minutes > 0,
                defaultExpireTime = condition.Minutes,
                emotion = condition.Mood,
            }),
            shopkeeper = entry.shop != null,
            shopTime = entry.shop?.Hours ?? [],
            shopkeeperGrids = (entry.shop?.Tiles).ToPointers(0, GridPointer.PointerType.Room),
            shopConditions = entry.shop?.Conditions ?? [],
        };
    }

    /// <summary>A neighbour's file, apart from the activities.</summary>
    private sealed class NeighbourEntry
    {
        public required StringT name { get; init; }
        public StringT? phoneName { get; init; }
        public required string account { get; init; }
        public required SLocation home { get; init; }
        public required Color colour { get; init; }
        public bool locked { get; init; }
        public StringT[] messages { get; init; } = [];
        public ConditionEntry[] conditions { get; init; } = [];
        public ShopEntry? shop { get; init; }
    }

    private sealed record ConditionEntry(string Name, float Minutes = 0, NPCCondition.Emotion Mood = default);

    /// <summary>
    /// Conditions may be null here; ReadNeighbour replaces that with an empty array.
    /// </summary>
    private sealed record ShopEntry(TimeRange[] Hours, Grid[] Tiles, Condition[]? Conditions = null);
}
