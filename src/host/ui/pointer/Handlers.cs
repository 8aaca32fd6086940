namespace Host;

/// <summary>Finds and calls the running components that handle some kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The object itself, or the nearest above it, that has such a handler.</summary>
    public static Entity? Nearest<T>(Entity? entity) where T : class
    {
        for (; entity != null; entity = entity.Parent)
            for (var i = 0; i < entity.Components.Count; i++)
                if (entity.Components[i] is T and Component { Running: true })
                    return entity;
        return null;
    }

    public static void Send<T>(Entity? entity, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; i < entity?.Components.Count; i++)
            if (entity.Components[i] is T handler and Component { Running: true })
                Guard.Run((handler, pointer, call), static sent => sent.call(sent.handler, sent.pointer));
    }
}
