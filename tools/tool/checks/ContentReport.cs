namespace Tool;

/// <summary>What the content checks have found.</summary>
public sealed class ContentReport
{
    private readonly Dictionary<string, Entity> scenes = [];

    public List<string> Problems { get; } = [];
    public List<(string What, int Number)> Counts { get; } = [];

    /// <summary>Every text that was read from the data, and where it stands.</summary>
    public List<(StringT Text, DataNode Source)> Texts { get; } = [];

    public void NoteText(StringT text, DataNode source) => Texts.Add((text, source));

    /// <returns>Whether the rule holds, for rules that build on it.</returns>
    public bool Require(bool holds, string problem)
    {
        if (!holds)
            Problems.Add(problem);
        return holds;
    }

    /// <summary>A figure to print, and perhaps the least that it may be.</summary>
    public void Count(string what, int number, int atLeast = 0)
    {
        Counts.Add((what, number));
        Require(number >= atLeast, $"There are {number} {what}, and should be {atLeast} or more.");
    }

    public void RequireDistinct<T>(IEnumerable<T> values, string what) where T : notnull =>
        Problems.AddRange(
            values.CountBy(value => value).Where(seen => seen.Value > 1).Select(seen => $"Two {what} are {seen.Key}."));

    /// <summary>A copy of a scene to look through. It is never on the stage.</summary>
    public Entity Scene(string name) =>
        scenes.TryGetValue(name, out var root) ? root : scenes[name] = Scenes.Build(name);

    public SceneData Scene(SLocation location) =>
        Scene(LocationHandler.Instance.GetSublocation(location).sceneName).Get<SceneData>()!;
}
