using System.Reflection;

namespace DialogueSystem;

/// <summary>A method that a script names, with its arguments. Whose method it is depends on who is speaking.</summary>
/// <param name="Arguments">Null for a method that takes the speaker.</param>
public sealed record ScriptCall(Type Owner, MethodInfo Method, object[]? Arguments)
{
    /// <summary>Does nothing where there is no component of the owner's type.</summary>
    public void Invoke(Dialogue speaker)
    {
        if (TargetNear(speaker) is { } target)
            Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments ?? [speaker], null);
    }

    public void Aim(WirecallBase wirecall, Dialogue speaker) =>
        wirecall.SetMethod(TargetNear(speaker), Method.Name, Arguments == null, [.. (Arguments ?? []).Select(Arg.Of)]);

    private object? TargetNear(Dialogue speaker)
    {
        // The tutorial's component has no state, so any one of them will do.
        if (Owner == typeof(Tutorial))
            return new Tutorial();
        for (var entity = speaker.Entity; entity != null; entity = entity.Parent)
            if (OwnerOn(entity) is { } near)
                return near;
        return Stage.Root.Tree().Where(entity => entity.ActiveInTree).Select(OwnerOn)
            .FirstOrDefault(far => far != null);
    }

    private Component? OwnerOn(Entity entity) => entity.Components.FirstOrDefault(Owner.IsInstanceOfType);
}
