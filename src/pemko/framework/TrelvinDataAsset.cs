namespace Trelvin;

/// <summary>The base of each database of designer data, of which the game has exactly one.</summary>
public abstract class TrelvinDataAsset<T> where T : TrelvinDataAsset<T>
{
    private static T? _instance;

    protected TrelvinDataAsset() => _instance ??= (T)this;

    /// <summary>
    /// The first asset of its type to be loaded, unless another was put in its place; none before that.
    /// </summary>
    public static T Instance { get => _instance!; set => _instance = value; }
}
