/*
 * Turns the text of a save into a damaged one, with each choice drawn from a single seeded source.
 * Damage either mangles the raw text or parses it and deals one to four blows, each through Strike
 * or Entangle. Strike harms one value in the tree, or goes through StrikeInside into a record
 * stored as text and calls itself there. Each act is noted in Deeds. Adding or reordering random
 * draws changes what every seed does.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>Damages a save's text. The same seed does the same harm.</summary>
public sealed class Vandal(int seed)
{
    private static readonly JsonSerializerOptions AsTheGameWrites =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// None of these is a usable save. The 5000 open brackets are nested far deeper than the 64
    /// levels that the JSON reader allows by default.
    /// </summary>
    private static readonly string[] Rubbish =
        ["", " ", "null", "7", "[]", "{}", "{", "\"text\"", "\0\0\0\0", "<html>", new('[', 5000)];

    /// <summary>
    /// Each entry must be valid JSON, because Replace parses it. The same goes for the two lists
    /// below.
    /// </summary>
    private static readonly string[] OtherTypes =
        ["\"many\"", "true", "0.5", "7", "[]", "{}", "[null]", "[{}]", "[[]]"];

    /// <summary>
    /// The last two are the ends of the int range, where adding or subtracting one overflows.
    /// </summary>
    private static readonly string[] WholeNumbers =
        ["-1", "-2", "0", "4", "13", "16", "99", "150", "436", "99999", "3000000", "2147483647", "-2147483648"];

    /// <summary>
    /// NaN and Infinity are written as strings, since JSON has no numbers for them.
    /// </summary>
    private static readonly string[] Fractions =
        ["-1", "0", "1e-30", "140000", "2958465.9", "3e6", "-657435", "1e30", "-1e300", "\"NaN\"", "\"Infinity\""];

    private readonly RandomSource random = new(seed);

    /// <summary>What was done, for the message of a failure.</summary>
    public List<string> Deeds { get; } = [];

    public string Damage(string text)
    {
        if (random.Value < 0.06f)
            return Mangle(text);
        var save = JsonNode.Parse(text)!;
        for (var blows = random.Range(1, 5); blows > 0; blows--)
            if (random.Value < 0.08f)
                Entangle(save);
            else
                Strike(save);
        return save.ToJsonString(AsTheGameWrites);
    }

    /// <summary>
    /// Lists a node's descendants, parents before children, without the node itself. Whatever is
    /// picked from it therefore has a parent, which replacing and removing need. Null values are
    /// left out.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject record ? record.Select(field => field.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// Recognises a record stored as text by its first two characters and its last. An empty
    /// record, {}, does not count, as it has no key to strike.
    /// </summary>
    private static bool HoldsARecord(JsonNode node) =>
        node.GetValueKind() == JsonValueKind.String && node.ToString() is ['{', '"', .., '}'];

    private string Mangle(string text)
    {
        var at = random.Range(0, text.Length);
        var (deed, mangled) = random.Range(0, 3) switch
        {
            0 => ($"cut at {at}", text[..at]),
            1 => ($"lost a character at {at}", text.Remove(at, 1)),
            _ => ("rubbish", Pick(Rubbish)),
        };
        Deeds.Add(deed);
        return mangled;
    }

    /// <summary>Each key is as likely as any other, however many records bear it.</summary>
    private void Strike(JsonNode root)
    {
        var nodes = Below(root).ToList();
        if (nodes.FindAll(HoldsARecord) is { Count: > 0 } nested && random.Value < 0.25f)
            StrikeInside(Pick(Pick([.. nested.GroupBy(KeysOf).Select(kind => kind.ToList())])));
        else if (nodes.Count > 0)
            Harm(Pick(Pick([.. nodes.GroupBy(KindOf).Select(kind => kind.ToList())])));

        // Dropping the digits puts all entries of a list together: $.items.slots[0].ID and
        // $.items.slots[12].ID both become $.items.slots[].ID.
        static string KindOf(JsonNode node) => string.Concat(node.GetPath().Where(c => !char.IsDigit(c)));

        // Nested records are told apart by their first 16 letters, so {"itemID":5} and
        // {"itemID":8} are of one kind.
        static string KeysOf(JsonNode text) => string.Concat(text.ToString().Where(char.IsLetter).Take(16));
    }

    private void StrikeInside(JsonNode text)
    {
        Deeds.Add($"inside {text.GetPath()}");
        // An earlier blow may have left text here that no longer parses, and such text can only be
        // mangled further.
        if (random.Value < 0.25f || !IsJson(text.ToString()))
        {
            text.ReplaceWith(Mangle(text.ToString()));
            return;
        }
        var record = JsonNode.Parse(text.ToString())!;
        Strike(record);
        // The record goes back as a string value, so the save around it stays valid JSON.
        text.ReplaceWith(record.ToJsonString(AsTheGameWrites));
    }

    private static bool IsJson(string text)
    {
        try
        {
            // The text null is valid but parses to a null node, so it counts as not JSON and is
            // never handed to Strike.
            return JsonNode.Parse(text) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Harm(JsonNode node)
    {
        // One roll is compared with rising limits. A number gets another type in 5% of cases,
        // another number in 85% and is removed in 10%. A filled list is changed in type in 5%, has
        // an entry repeated in 25%, is emptied or nulled in 45% and is removed in 25%.
        var (roll, isNumber) = (random.Value, node.GetValueKind() == JsonValueKind.Number);
        if (roll < 0.05f)
            Replace(node, Pick(OtherTypes));
        else if (isNumber && roll < 0.9f)
            Replace(node, Pick(node.ToString().Contains('.') ? Fractions : WholeNumbers));
        else if (node is JsonArray { Count: > 0 } list && roll < 0.3f)
            Repeat(list);
        else if (node is not JsonValue && roll < 0.75f)
            Replace(node, random.Value < 0.7f ? "null" : node is JsonArray ? "[]" : "{}");
        else
            Remove(node);
    }

    /// <summary>Stands one to three pieces of a room on each other, in a circle.</summary>
    private void Entangle(JsonNode save)
    {
        var rooms = Below(save).OfType<JsonArray>()
            .Where(list => list.Count > 0 && list.GetPath().EndsWith("furniturePlacements", StringComparison.Ordinal));
        if (rooms.ToList() is not { Count: > 0 } furnished)
            return;
        var pieces = Pick(furnished);
        // The same piece can be drawn twice. With [4, 7, 2], piece 4 stands on 7, 7 on 2 and 2 on
        // 4, while a circle of one stands on itself.
        int[] circle = [.. Enumerable.Range(0, random.Range(1, 4)).Select(_ => random.Range(0, pieces.Count))];
        foreach (var (i, piece) in circle.Index())
            if ((pieces[piece] as JsonObject)?["position"] is { } position)
                Replace(position, Json.Write(
                    new GridPointer(Grid.Zero, GridPointer.PointerType.Placement, circle[(i + 1) % circle.Length])));
    }

    private void Replace(JsonNode node, string json)
    {
        // The path has to be read before the replacement, as the node then leaves the tree.
        Deeds.Add($"{node.GetPath()} = {json[..Math.Min(json.Length, 70)]}");
        node.ReplaceWith(JsonNode.Parse(json));
    }

    private void Repeat(JsonArray list)
    {
        Deeds.Add($"repeated an entry of {list.GetPath()}");
        // A node can have only one parent, so adding the entry itself would throw and a clone is
        // added. A null entry is repeated as null.
        list.Add(Pick([.. list])?.DeepClone());
    }

    private void Remove(JsonNode node)
    {
        Deeds.Add($"removed {node.GetPath()}");
        // A field goes by its name and a list entry by the node itself. Entries after it move down
        // by one, so indexes stored elsewhere in the save may now point to a neighbour.
        if (node.Parent is JsonObject record)
            record.Remove(node.GetPropertyName());
        else
            node.Parent!.AsArray().Remove(node);
    }

    /// <summary>
    /// The upper bound of Range is excluded, so the index fits. The list must not be empty, which
    /// callers check first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];
}
