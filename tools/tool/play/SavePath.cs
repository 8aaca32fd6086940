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

    /// <summary>The save with that value in this place. One step past the end of a list adds to it.</summary>
    public string Write(string save, string json)
    {
        var root = Parse(save);
        var (owner, value) = (Walk(root, steps[..^1]), JsonNode.Parse(json));
        if (owner is JsonArray list && int.Parse(steps[^1].Trim('[', ']')) is var index)
        {
            if (index >= 0 && index < list.Count)
                list[index] = value;
            else
                list.Add(value);
        }
        else
        {
            (owner ?? throw new PlayFailure($"The save has no {path}."))[steps[^1]] = value;
        }
        return root.ToJsonString();
    }

    private static JsonNode Parse(string save) =>
        save.Length > 0 ? JsonNode.Parse(save)! : throw new PlayFailure("Nothing has been stored.");

    private static JsonNode? Walk(JsonNode? node, IEnumerable<string> steps) => steps.Aggregate(node, Take);

    private static JsonNode? Take(JsonNode? node, string step) => (node, step.Trim('[', ']').Split('=')) switch
    {
        (JsonValue text, _) when text.ToString().StartsWith('{') => Take(JsonNode.Parse(text.ToString()), step),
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
