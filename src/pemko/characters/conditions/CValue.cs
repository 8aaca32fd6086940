/// <summary>A number read from the game's state.</summary>
public sealed class CValue : IReadable<CValue>
{
    /// <summary>
    /// Decides how Read treats the second word and which number GetValue returns.
    /// </summary>
    public Condition.ConditionType conditionType;

    /// <summary>The item or the character that it is about.</summary>
    public int SecondValue;

    public bool ReturnBool => conditionType == Condition.ConditionType.ItemRequired;

    /// <summary>Reads "FishCaught", "Friendship Rira" or "ItemRequired Shears".</summary>
    public static CValue Read(DataReader reader, DataNode node)
    {
        // Splits at the first space only, so a name with spaces stays whole: "ItemRequired Garden
        // Shears" gives "ItemRequired" and "Garden Shears".
        var words = node.Text.Split(' ', 2);
        var kind = reader.Read<Condition.ConditionType>(node.Scalar(words[0]));
        // A lone word such as "FishCaught" leaves the subject empty, which does no harm because
        // its kind looks nothing up.
        var subject = node.Scalar(words.ElementAtOrDefault(1) ?? "");
        return new CValue
        {
            conditionType = kind,
            SecondValue = kind switch
            {
                Condition.ConditionType.ItemRequired => reader.Names(Tables.Items)[subject],
                Condition.ConditionType.Friendship => (int)CharacterTables.Neighbour(reader, subject),
                _ => 0,
            },
        };
    }

    /// <summary>
    /// Read afresh on each call, so Random rolls again. Yes-or-no kinds give 1 or 0: a step of
    /// ProgressionTool with minValue 1 opens once the item is in the bag. A missing neighbour
    /// counts as friendship 0.
    /// </summary>
    public int GetValue() => conditionType switch
    {
        Condition.ConditionType.Carrots => PemkoSave.Get.carrots,
        Condition.ConditionType.DayOfWeek => (int)TrelvinTime.Now.DayOfWeek,
        Condition.ConditionType.Random => Condition.RollPercent(),
        Condition.ConditionType.Battery => Condition.BatteryPercent,
        Condition.ConditionType.ItemRequired => Condition.InBag(SecondValue) ? 1 : 0,
        Condition.ConditionType.Day => TimeRange.Day.Check() ? 1 : 0,
        Condition.ConditionType.Friendship => ((CharEnum)SecondValue).GetNPC()?.Save.friendship ?? 0,
        Condition.ConditionType.FishCaught => PemkoSave.Get.fishCaught,
        _ => 0,
    };
}
