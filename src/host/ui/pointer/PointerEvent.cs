namespace Host;

/// <summary>The pointer and its present gesture, in screen units. One object serves all events: keep no copy.</summary>
public sealed class PointerEvent
{
    internal PointerEvent() { }

    /// <inheritdoc cref="Touch.FingerId"/>
    public int FingerId => 0;

    public Vector2 Position { get; internal set; }

    /// <summary>The move since the frame before.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <inheritdoc cref="InputState.Wheel"/>
    public Vector2 Wheel { get; internal set; }

    /// <summary>The object of the foremost graphic under the pointer.</summary>
    public Entity? Hit { get; internal set; }

    /// <summary>The object that took the press, until it is let go.</summary>
    public Entity? PressTarget { get; internal set; }

    /// <summary>
    /// The object that gets the drag events. It may be changed or cleared in the middle of a gesture.
    /// </summary>
    public Entity? DragTarget { get; set; }

    public bool Dragging { get; internal set; }

    /// <summary>Switched off as a drag is prepared, the drag begins with the least move.</summary>
    public bool UseDragThreshold { get; set; }

    /// <summary>Tells an object that a drag has ended, whether or not one has; nothing else changes.</summary>
    public void SendEndDrag(Entity? target) =>
        Handlers.Send<IDragHandler>(target, this, static (handler, pointer) => handler.OnEndDrag(pointer));

    /// <summary>Makes another object the drag target, and has it prepare, begin and take its first step.</summary>
    public void HandDragTo(Entity target)
    {
        DragTarget = target;
        PrepareDrag();
        BeginDrag();
        Drag();
    }

    internal void PrepareDrag() =>
        Handlers.Send<IDragHandler>(DragTarget, this, static (handler, pointer) => handler.OnPrepareDrag(pointer));

    internal void BeginDrag()
    {
        Dragging = true;
        Handlers.Send<IDragHandler>(DragTarget, this, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    internal void Drag() =>
        Handlers.Send<IDragHandler>(DragTarget, this, static (handler, pointer) => handler.OnDrag(pointer));
}
