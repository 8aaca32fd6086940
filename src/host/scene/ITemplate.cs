namespace Host;

/// <summary>
/// A template as its users see it: one of a derived kind serves where one of the base kind is asked for.
/// </summary>
public interface ITemplate<out T> where T : Component
{
    /// <summary>One copy that never reaches the stage, for questions about the template itself.</summary>
    T Prototype { get; }

    /// <summary>A fresh copy that is not yet on the stage.</summary>
    T Build();

    /// <summary>A fresh copy under <paramref name="parent"/>, or at the top of the stage.</summary>
    T Spawn(Entity? parent = null);
}
