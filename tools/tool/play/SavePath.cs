using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tool;

/// <summary>
/// A place in a stored save, such as items.slots[0].ID. A step may also be [-1] for the last element, [key=value] for
/// the first that has it, or count; and a path goes on into a text that is itself JSON.
/// </summary>
public sealed partial class SavePath(string path)
{
    private readonly string[] steps = [.. Step().Matches(path).Select(step => step.Value)];

    /// <summary>The value as it is written in JSON, a text without its quotes; "none" where there is nothing.</summary>
    public string Read(string save) => Text(Walk(Parse(save), steps));

    /// <summary>The save with that value in this place. A step past the end of a list adds to it.</summary>
    public string Write(string save, string json) => Put(Parse(save), steps, JsonNode.Parse(json))!.ToJsonString();

    private JsonNode? Put(JsonNode? node, string[] rest, JsonNode? value)
    {
        if (rest is not [var step, .. var further])
            return value;
        if (Inside(node) is { } inner)
            return Put(inner, rest, value)!.ToJsonString();

        var before = Take(node, step);
        var after = Put(before, further, value);
        if (node is JsonObject record)
            record[step] = after;
        else if (node is JsonArray list && (before?.Parent != null || IsPastEnd(list, step)))
            Replace(list, before, after);
        else
            throw new PlayFailure($"The save has no {path}.");
        return node;
    }

    private static bool IsPastEnd(JsonArray list, string step) =>
        int.TryParse(step.Trim('[', ']'), out var index) && index >= list.Count;

    private static void Replace(JsonArray list, JsonNode? before, JsonNode? after)
    {
        if (before == null)
            list.Add(after);
        else if (before != after)
            list[before.GetElementIndex()] = after;
    }

    /// <summary>What a text holds, if that is JSON.</summary>
    private static JsonNode? Inside(JsonNode? node) =>
        node is JsonValue text && text.ToString().StartsWith('{') ? JsonNode.Parse(text.ToString()) : null;

    private static JsonNode Parse(string save) =>
        save.Length > 0 ? JsonNode.Parse(save)! : throw new PlayFailure("Nothing has been stored.");

    private static JsonNode? Walk(JsonNode? node, IEnumerable<string> steps) => steps.Aggregate(node, Take);

    private static JsonNode? Take(JsonNode? node, string step) => (node, step.Trim('[', ']').Split('=')) switch
    {
        _ when Inside(node) is { } inner => Take(inner, step),
        (JsonObject record, [var key]) => record[key],
        (JsonArray list, ["count"]) => list.Count,
        (JsonArray list, [var index]) when int.TryParse(index, out var i) => list.ElementAtOrDefault(i < 0 ? ^-i : i),
        (JsonArray list, [var key, var value]) =>
            list.FirstOrDefault(each => Text(Walk(each, key.Split('.'))) == value),
        _ => null,
    };

    private static string Text(JsonNode? node) => node is JsonValue ? node.ToString() : node?.ToJsonString() ?? "none";

    [GeneratedRegex(@"\[[^\]]*\]|[^.\[]+")]
    private static partial Regex Step();
}
