/*
 * Each Dispatch refreshes the one shared PointerEvent, then handles hovering, a press or a move, a
 * lifting and the wheel in that order, so handlers read a current position and hit. Press picks a
 * press target and a drag target separately, Move drives the drag, and Lift ends both. The gesture
 * is kept in Pointer from frame to frame, and a handler may change its drag target midway.
 */
namespace Host;

/// <summary>Turns each frame's raw input into the events of the interface.</summary>
internal sealed class PointerRouter(UserInterface ui)
{
    /// <summary>How far, in screen units, a press may wander and still be a click.</summary>
    private const float DragThreshold = 16;

    /// <summary>The object under the pointer and all above it.</summary>
    private readonly List<Entity> hovered = [];

    public PointerEvent Pointer { get; } = new();

    public void Dispatch(InputState input)
    {
        // Must come before Position is overwritten, as it needs the position of the last dispatch.
        Pointer.Delta = input.Pointer - Pointer.Position;
        (Pointer.Position, Pointer.Wheel) = (input.Pointer, input.Wheel);
        Pointer.Hit = ui.TopHitAt(input.Pointer)?.Entity;
        Hover(Pointer.Hit);

        if (input.PointerPressed)
            Press();
        else if (input.Touch != null && Pointer.Delta != default)
            Move();
        // Not an alternative to the press: when one frame reports both, the press is handled first
        // and then the lifting.
        if (input.Touch is { Lifted: true } touch)
            Lift(mayClick: touch.Phase == TouchPhase.Ended);

        if (input.Wheel != default)
            Handlers.Send<IWheelHandler>(
                Handlers.Nearest<IWheelHandler>(Pointer.Hit), Pointer, static (handler, e) => handler.OnWheel(e));
    }

    private void Hover(Entity? hit)
    {
        // Goes backwards, so that removing an entry does not shift those still to be visited.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hit?.IsUnder(hovered[i]) == true)
                continue;
            Handlers.Send<IHoverHandler>(hovered[i], Pointer, static (handler, e) => handler.OnPointerExit(e));
            hovered.RemoveAt(i);
        }
        for (var entity = hit; entity != null; entity = entity.Parent)
        {
            if (hovered.Contains(entity))
                continue;
            hovered.Add(entity);
            Handlers.Send<IHoverHandler>(entity, Pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Press()
    {
        (Pointer.PressPosition, Pointer.Delta) = (Pointer.Position, default);
        // Set before PrepareDrag, in which a handler may switch it off for this gesture.
        Pointer.UseDragThreshold = true;
        Pointer.PressTarget = Handlers.Nearest<IPressHandler>(Pointer.Hit);
        Pointer.DragTarget = Handlers.Nearest<IDragHandler>(Pointer.Hit);
        Handlers.Send<IPressHandler>(Pointer.PressTarget, Pointer, static (handler, e) => handler.OnPointerDown(e));
        Pointer.PrepareDrag();
    }

    private void Move()
    {
        if (Pointer.DragTarget == null)
            return;
        if (!Pointer.Dragging)
        {
            // After a press at (100, 100), a pointer at (110, 110) is about 14.1 away and waits;
            // at (112, 112) it is about 17 away and the drag begins.
            if (Pointer.UseDragThreshold && Vector2.Distance(Pointer.Position, Pointer.PressPosition) < DragThreshold)
                return;
            Pointer.BeginDrag();
        }
        Pointer.Drag();
        // Another object's drag takes over the press, so the pressed object gets its up now and no
        // click later. The target is read again because a drag handler may have changed it.
        if (Pointer.DragTarget != null && Pointer.DragTarget != Pointer.PressTarget)
            EndPress();
    }

    private void Lift(bool mayClick)
    {
        // Target and click are settled before EndPress, which clears PressTarget and runs a
        // handler.
        var pressed = Pointer.PressTarget;
        var clicked = mayClick && pressed == Handlers.Nearest<IPressHandler>(Pointer.Hit);
        EndPress();
        if (clicked)
            Handlers.Send<IPressHandler>(pressed, Pointer, static (handler, e) => handler.OnPointerClick(e));
        if (Pointer.Dragging)
            Pointer.SendEndDrag(Pointer.DragTarget);
        (Pointer.Dragging, Pointer.DragTarget) = (false, null);
    }

    private void EndPress()
    {
        Handlers.Send<IPressHandler>(Pointer.PressTarget, Pointer, static (handler, e) => handler.OnPointerUp(e));
        Pointer.PressTarget = null;
    }
}
