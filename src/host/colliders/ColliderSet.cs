namespace Host;

/// <summary>The enabled colliders of all active objects, oldest first.</summary>
public sealed class ColliderSet
{
    private readonly List<Collider> colliders = [];

    public IReadOnlyList<Collider> All => colliders;

    /// <summary>Fills <paramref name="hits"/>, as far as it has room, with the colliders under a world point.</summary>
    /// <returns>How many were written.</returns>
    public int At(Vector2 point, Span<Collider> hits, string layer = Collider.DefaultLayer)
    {
        var count = 0;
        foreach (var collider in colliders)
            if (count < hits.Length && collider.Layer == layer && collider.Contains(point))
                hits[count++] = collider;
        return count;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);
}
