/*
 * Turns the text of one node into a Condition, or throws an error on that node. Read first splits
 * the line by a pattern into an optional "not", a subject and an optional comparison, and queues
 * the subject's words. ReadKind and then ReadSubject take words from the front of that queue; the
 * kind must be known first, since it decides which words follow. What is left of the line is then
 * read as a yes or no by ReadAnswer or as a number by ReadComparison. The steps share the
 * condition and the queue as fields, so an instance serves for one line.
 */
using System.Text.RegularExpressions;
using static Condition;

/// <summary>
/// Reads a condition from one line: perhaps "not", the kind, whom or what it is about, and for a number a comparison.
/// A neighbour's own conditions begin with the neighbour: "Vuriz PenStolen Done", "Moca Repairs Level >= 2".
/// </summary>
public sealed partial class ConditionLine(DataReader reader, DataNode node)
{
    private const string Here = "here";

    /// <summary>
    /// Tried before the word is read as a ConditionType, and case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, ConditionType> ShortNames = new()
    {
        ["Item"] = ConditionType.ItemRequired,
        ["KeyItem"] = ConditionType.KeyItemAcquired,
        ["Unlocked"] = ConditionType.LocationUnlocked,
        ["Emotion"] = ConditionType.CurrentEmotion,
    };

    private readonly Condition condition = new();
    private Queue<string> words = [];

    public Condition Read()
    {
        var line = Line().Match(node.Text);
        words = new(line.Groups["subject"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        ReadKind();
        ReadSubject();
        if (words.Count > 0)
            throw node.Error($"\"{string.Join(' ', words)}\" is left over in this condition");
        if (condition.Simple)
            ReadAnswer(line);
        else
            ReadComparison(line);
        return condition;
    }

    /// <summary>
    /// "Moca Repairs Level &gt;= 2" gives the subject "Moca Repairs Level", the sign "&gt;=" and
    /// the number 2. The pattern matches even a malformed line: in "Moca Repairs Level &gt;= two"
    /// the comparison stays in the subject, and Read reports "&gt;= two" as left over.
    /// </summary>
    [GeneratedRegex(
        @"^(?<not>not )?(?<subject>.*?)( *(?<sign>[<>]=?|==) *(?<number>-?\d+))?$", RegexOptions.Singleline)]
    private static partial Regex Line();

    private void ReadKind()
    {
        // A line may open with a character in place of a kind. Pemko is in the enum too, so that
        // name also goes this way and is refused by Neighbour.
        var first = Word();
        if (Enum.GetNames<CharEnum>().Contains(first.Text))
        {
            ReadOwnCondition(CharacterTables.Neighbour(reader, first));
            return;
        }
        condition.conditionType =
            ShortNames.TryGetValue(first.Text, out var kind) ? kind : reader.Read<ConditionType>(first);
        // Activity is tested before UsingFriend because its character may be Pemko, whom Neighbour
        // refuses.
        if (condition.UsingFriendCondition)
            ReadOwnCondition(CharacterTables.Neighbour(reader, Word()));
        else if (condition.conditionType == ConditionType.Activity)
            condition.friendshipChar = reader.Read<CharEnum>(Word());
        else if (condition.UsingFriend)
            condition.friendshipChar = CharacterTables.Neighbour(reader, Word());
    }

    /// <summary>
    /// Takes two words: a condition from the owner's table, whose name must therefore be a single
    /// word, and then Level, ReadyLevel or a state. The last word settles conditionType, replacing
    /// what ReadKind may have set: "Vuriz PenStolen Done" becomes a FriendCondition with the state
    /// Done.
    /// </summary>
    private void ReadOwnCondition(CharEnum owner)
    {
        condition.friendshipChar = owner;
        condition.secondValue = reader.Names(CharacterTables.ConditionsOf(owner))[Word()];
        var wanted = Word();
        condition.readyLevel = wanted.Text == nameof(NPCCondition.ReadyLevel);
        var isLevel = condition.readyLevel || wanted.Text == nameof(NPCCondition.Level);
        condition.conditionType = isLevel ? ConditionType.FriendConditionLevel : ConditionType.FriendCondition;
        if (!isLevel)
            condition.npcConditionState = reader.Read<NPCCondition.ConditionState>(wanted);
    }

    private void ReadSubject()
    {
        // The place and the emotion take one word each, and must come before any name, since Named
        // empties the queue.
        if (condition.UsingLocation)
            ReadPlace(Word());
        if (condition.UsingEmotion)
            condition.emotion = reader.Read<NPCCondition.Emotion>(Word());
        if (condition.conditionType == ConditionType.SetFurnitureBought)
            condition.secondValue = Named(CharacterTables.FurnitureSets);
        // Kinds not listed get 0 here. For one that is compared with a number, ReadComparison
        // overwrites the value afterwards.
        condition.value = condition.conditionType switch
        {
            ConditionType.DayOfWeek => (int)reader.Read<DayOfWeek>(Word()),
            ConditionType.Random => reader.Read<int>(Word()),
            ConditionType.ItemRequired or ConditionType.KeyItemAcquired => Named(Tables.Items),
            ConditionType.Time => Named(Tables.ColorTimes),
            ConditionType.Activity => Named(CharacterTables.ActivitiesOf(condition.friendshipChar)),
            ConditionType.FurnInLocation or ConditionType.UniqueFurnitureBought => Named(Tables.Furniture),
            ConditionType.Complex => Named(CharacterTables.ComplexConditions),
            _ => 0,
        };
    }

    /// <summary>
    /// For "here" only the flag is set, and sLocation keeps its default.
    /// </summary>
    private void ReadPlace(DataNode place)
    {
        condition.currLocation = place.Text == Here;
        if (!condition.currLocation)
            condition.sLocation = reader.Read<SLocation>(place);
    }

    private void ReadAnswer(Match line)
    {
        if (line.Groups["sign"].Success)
            throw node.Error($"{condition.conditionType} is a yes or a no, and cannot be compared with a number");
        condition.CheckVal = !line.Groups["not"].Success;
        if (condition is { CheckVal: false, conditionType: ConditionType.Random })
            throw node.Error("a chance cannot be denied: give the opposite chance");
    }

    private void ReadComparison(Match line)
    {
        if (!line.Groups["sign"].Success || line.Groups["not"].Success)
            throw node.Error($"{condition.conditionType} is a number: compare it with >=, ==, <, > or <=, without not");
        // The numbers are whole, so the two signs without a check of their own move the limit by
        // one: "> 2" is stored as at least 3, and "<= 2" as less than 3.
        var number = reader.Read<int>(node.Scalar(line.Groups["number"].Value));
        (condition.checkType, condition.value) = line.Groups["sign"].Value switch
        {
            ">=" => (Range.ConditionCheck.MORE_OR_EQUAL, number),
            ">" => (Range.ConditionCheck.MORE_OR_EQUAL, number + 1),
            "<" => (Range.ConditionCheck.LESS, number),
            "<=" => (Range.ConditionCheck.LESS, number + 1),
            _ => (Range.ConditionCheck.EQUAL, number),
        };
    }

    private DataNode Word() =>
        words.TryDequeue(out var word) ? node.Scalar(word) : throw node.Error("this condition ends too soon");

    /// <summary>A name takes all the words that are left.</summary>
    private int Named(string table)
    {
        // Joined with single spaces, so "Item Lost  Page" with two spaces still looks up "Lost
        // Page".
        var name = string.Join(' ', words);
        words.Clear();
        return reader.Names(table)[node.Scalar(name)];
    }
}
