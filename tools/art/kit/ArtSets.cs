namespace Art;

/// <summary>Finds the art sets, so that adding one is adding a file.</summary>
public static class ArtSets
{
    /// <summary>The pictures of every set, or of every set but one.</summary>
    public static IEnumerable<(string Name, Drawing Drawing)> Draw(Type? except = null) =>
        typeof(IArtSet).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IArtSet)) && !type.IsAbstract && type != except)
            .SelectMany(type => ((IArtSet)Activator.CreateInstance(type)!).Draw());
}
