using System.Reflection;

/// <summary>Finds the methods that a script names, so that a wrong name or argument is an error at load.</summary>
public sealed class CueReader(DataReader reader, DialogueGraph graph, DataNode? extraOwners)
{
    /// <summary>The components whose methods the script may call, in the order in which they are tried.</summary>
    private readonly Type[] owners =
        [.. extraOwners?.Items.Select(ComponentType) ?? [], typeof(Dialogue), typeof(Tutorial)];

    private IEnumerable<(Type Owner, MethodInfo Method)> Methods =>
        from owner in owners
        from method in owner.GetMethods(BindingFlags.Public | BindingFlags.Instance)
        where !method.IsSpecialName && method.GetBaseDefinition().DeclaringType!.Assembly == owner.Assembly
        select (owner, method);

    /// <summary>Enters one or more calls in the graph, and gives the names that a node knows them by.</summary>
    public (string Event, string Routine) Read(DataNode? written)
    {
        if (written == null)
            return ("", "");
        var calls = written.Items.Select(call => Call(call, "event", typeof(void), typeof(Steps))).ToList();
        var routines = calls.FindAll(call => call.Method.ReturnType == typeof(Steps));
        if (routines.Count > 1)
            throw written.Error("only one routine can be waited for at a time");
        var name = string.Join(", ", written.Items.Select(call => call.Text));
        var cue = new Cue(name, [.. calls.Except(routines)], routines.FirstOrDefault());
        graph.cues.Add(cue);
        return (cue.Calls.Length > 0 ? name : "", cue.Routine != null ? name : "");
    }

    public ScriptCall TextSource(DataNode written) => Call(written, "text", typeof(string));

    private static Type ComponentType(DataNode name) =>
        typeof(Dialogue).Assembly.GetType(name.Text) is { } type && type.IsAssignableTo(typeof(Component))
            ? type
            : throw name.Expected("the name of a component");

    /// <summary>A call is the method's name and, if it takes one, its argument: "AddCarrots 50".</summary>
    private ScriptCall Call(DataNode written, string what, params Type[] results)
    {
        var words = written.Text.Split(' ', 2);
        var argument = words.Length > 1 ? written.Scalar(words[1]) : null;
        var known = Methods.Where(each => results.Contains(each.Method.ReturnType)).ToList();
        var namesakes = known.FindAll(each => each.Method.Name == words[0]);
        if (namesakes.Count == 0)
            throw written.Scalar(words[0]).Unknown(what, known.Select(each => each.Method.Name));
        foreach (var (owner, method) in namesakes)
        {
            switch (method.GetParameters())
            {
                case [] when argument == null:
                    return new ScriptCall(owner, method, []);
                case [var speaker] when argument == null && speaker.ParameterType == typeof(Dialogue):
                    return new ScriptCall(owner, method, null);
                case [var parameter] when argument != null && Argument(parameter, argument) is { } value:
                    return new ScriptCall(owner, method, [value]);
            }
        }
        throw written.Error($"{words[0]} does not take {argument?.ToString() ?? "no argument"}");
    }

    /// <summary>None if it is for another overload: a counted name is for the one that takes a pair.</summary>
    private object? Argument(ParameterInfo parameter, DataNode written)
    {
        if (parameter.GetCustomAttribute<NameOfAttribute>() is not { } names)
            return parameter.ParameterType == typeof(Dialogue) ? null : reader.Read(written, parameter.ParameterType);
        var (name, count) = GraphCompiler.Counted(written);
        var number = reader.Names(names.Table)[name];
        return parameter.ParameterType == typeof(Vector2) ? new Vector2(number, count) : count == 1 ? number : null;
    }
}
