/// <summary>The classes derived from <typeparamref name="T"/> that designer data can name.</summary>
public static class Kinds<T>
{
    private static readonly Dictionary<string, Type> ByName = typeof(T).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.IsAssignableTo(typeof(T)))
        .ToDictionary(type => type.Name);

    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    public static Type Named(DataNode name) => Find(name.Text) ?? throw name.Unknown("kind", ByName.Keys);

    /// <summary>The recipe that is named after the class, or else after its nearest base that has one.</summary>
    public static Type? RecipeFor(Type? kind) =>
        kind == null ? null : Find($"{kind.Name.Split('`')[0]}Recipe") ?? RecipeFor(kind.BaseType);
}
