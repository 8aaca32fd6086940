namespace Host;

/// <summary>A recipe that builds a fresh object tree and hands back the component on its root.</summary>
public sealed class Template<T>(Func<T> recipe) : ITemplate<T> where T : Component
{
    public T Prototype => field ??= recipe();

    public T Build() => recipe();

    public T Spawn(Entity? parent = null)
    {
        var copy = recipe();
        copy.Entity.SetParent(parent ?? Engine.Current.Stage.Root);
        return copy;
    }
}
