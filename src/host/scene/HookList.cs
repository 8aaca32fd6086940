/*
 * Calls one hook on the components that override it, in the order they were offered, and drops
 * those that have stopped; Enlist offers them again when they resume.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Host;

/// <summary>The running components that override one per-frame hook, so that the others cost nothing.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overriders = new();

    private readonly List<Component> members = [];
    private readonly HashSet<Component> listed = [];

    public void Offer(Component component)
    {
        if (Overriders.GetOrAdd((component.GetType(), hookName), Overrides) && listed.Add(component))
            members.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component is { Running: true, Started: true })
                Guard.Run(component, hook);
            // Asked again because the hook may have stopped its own component. Those kept close up
            // in order: if B of A, B, C has stopped, C moves to index 1 and the tail is cut.
            if (component.Running)
                members[kept++] = component;
            else
                listed.Remove(component);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private static bool Overrides((Type Type, string Hook) key) =>
        key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
