/*
 * Add enters a renderer once and gives it a lasting seniority; Draw drops those no longer running,
 * refreshes the sort keys, sorts if needed and draws up to the given layer. The keys put a group's
 * turn before the renderer's own, which keeps a group together. Compare builds the same keys
 * afresh, so it agrees with the drawing order.
 */
using System.Runtime.InteropServices;

namespace Host;

/// <summary>The running renderers, back to front.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private long arrivals;
    private int addedSincePrune;

    public void Add(Renderer renderer)
    {
        // Given only once, so a renderer that is disabled and enabled again keeps its place among
        // equals.
        if (renderer.Seniority == 0)
            renderer.Seniority = ++arrivals;
        // A group ranks by the first of its renderers to be added.
        if (renderer.Group is { Seniority: 0 } group)
            group.Seniority = renderer.Seniority;
        // Listed stays set until a prune, so one that stops and restarts before then is not
        // entered twice.
        if (renderer.Listed)
            return;
        renderer.Listed = true;
        entries.Add(new Entry(renderer, default, default));

        // A headless run may never draw, and must not hoard the dead.
        if (++addedSincePrune > entries.Count / 2 + 64)
            Prune();
    }

    public void Draw(Painter painter, SortLayer lastLayer)
    {
        Prune();
        var all = CollectionsMarshal.AsSpan(entries);
        var sorted = true;
        for (var i = 0; i < all.Length; i++)
        {
            // Layers, orders and positions may have changed since the last draw. The refreshed
            // entries stay in the list, so an unchanged scene is found already sorted.
            all[i] = Entry.For(all[i].Renderer);
            sorted &= i == 0 || all[i - 1].CompareTo(all[i]) <= 0;
        }
        if (!sorted)
            all.Sort();
        foreach (ref var entry in all)
            if (entry.Outer.Layer <= lastLayer)
                Guard.Run((entry.Renderer, painter), static call => call.Renderer.Draw(call.painter));
    }

    /// <summary>Negative when the first is drawn before the second.</summary>
    public static int Compare(Renderer first, Renderer second) => Entry.For(first).CompareTo(Entry.For(second));

    private void Prune()
    {
        addedSincePrune = 0;
        // The assignment inside the test also clears Listed on whatever is removed, so that Add
        // can take it again.
        entries.RemoveAll(static entry => !(entry.Renderer.Listed = entry.Renderer.Running));
    }

    private readonly record struct Turn(SortLayer Layer, int Order, float Z, long Seniority)
    {
        /// <summary>
        /// Z is compared the other way round: z 5 comes before z 2 and is covered by it.
        /// </summary>
        public int CompareTo(in Turn other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Seniority.CompareTo(other.Seniority);
    }

    /// <summary>
    /// Without a group both turns are the renderer's own.
    /// </summary>
    private readonly record struct Entry(Renderer Renderer, Turn Outer, Turn Inner) : IComparable<Entry>
    {
        public static Entry For(Renderer renderer)
        {
            var own = new Turn(renderer.Layer, renderer.Order, renderer.Entity.Position.Z, renderer.Seniority);
            return renderer.Group is { } group
                ? new Entry(renderer, new Turn(group.Layer, group.Order, group.Entity.Position.Z, group.Seniority), own)
                : new Entry(renderer, own, own);
        }

        public int CompareTo(Entry other) =>
            Outer.CompareTo(other.Outer) is var order and not 0 ? order : Inner.CompareTo(other.Inner);
    }
}
