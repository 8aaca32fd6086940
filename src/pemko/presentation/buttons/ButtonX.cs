/// <summary>
/// A button that can be held for a long press and repeats, dragged off, or swiped to scroll its list.
/// </summary>
public class ButtonX : Button, IDragHandler
{
    // Marks on the press timer.
    private const float LongPressAt = 1;
    private const float RepeatsFrom = 2;
    private const float RepeatAt = 3;

    private const float RepeatSpeedUp = 0.1f;
    private const float SwipeDistance = 30;
    private const float Tremor = 2;
    private const float TremorSetback = 15;

    public Action? onLongPress;
    public Action? onDragOff;

    /// <summary>Takes over a sideways drag.</summary>
    public ScrollView? scrollRect;

    /// <summary>Given how near the long press is, from 0 to 1.</summary>
    public Action<float>? duringLongPress;

    /// <summary>Repeats, faster and faster, after the long press.</summary>
    public Action? accelPress;

    public float pressTimer;
    public float accelSpeed = 1;
    public bool tapped;

    /// <inheritdoc cref="ButtonPro.dragOffUI"/>
    public bool dragoffUI;

    public bool draggedOff;
    public float longPressTimeMultiplier = 2;
    public Vector2 pointerPos;
    public bool passThroughDrag;
    public float dragDist;
    public bool disableDrag;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!pointer.IsTracked())
            return;
        ResetPress();
        (tapped, disableDrag, pointerPos, dragDist) = (true, false, pointer.Position, 0);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.IsTracked())
            return;
        ResetPress();
        pointer.SendEndDrag(Entity);
        base.OnPointerUp(pointer);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        if (!pointer.IsTracked())
            return;
        if (tapped && !dragoffUI)
            DragOff();
        base.OnPointerExit(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (scrollRect == null)
            return;
        if (disableDrag)
        {
            pointer.DragTarget = null;
            pointer.SendEndDrag(Entity);
            return;
        }

        var moved = pointer.Position - pointerPos;
        var before = dragDist;
        dragDist = Math.Abs(moved.X);
        if (!tapped || pressTimer >= LongPressAt)
            return;
        if (dragDist > moved.Y && dragDist >= SwipeDistance)
        {
            ResetPress();
            pointer.SendEndDrag(Entity);
            pointer.HandDragTo(scrollRect.Entity);
        }
        else if (dragDist - before > Tremor)
        {
            pressTimer -= Time.Delta * TremorSetback;
        }
    }

    protected override void OnUpdate()
    {
        if (!tapped)
            return;
        if (dragoffUI && !UI.IsPointerOver)
            DragOff();
        if (TrelvinManager.tapState == TrelvinManager.TapState.Held)
            Hold();
    }

    /// <summary>One that is put away while it is held never hears of the release.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        ResetPress();
    }

    private void Hold()
    {
        pressTimer += Time.Delta * longPressTimeMultiplier * accelSpeed;
        switch (pressTimer)
        {
            case > RepeatAt:
                pressTimer -= RepeatAt - RepeatsFrom;
                accelSpeed += RepeatSpeedUp;
                accelPress?.Invoke();
                break;
            case > LongPressAt when !disableDrag:
                (disableDrag, pressTimer) = (true, RepeatsFrom);
                onLongPress?.Invoke();
                break;
            case <= LongPressAt:
                duringLongPress?.Invoke(Maths.Clamp01(pressTimer));
                break;
        }
    }

    private void DragOff()
    {
        if (draggedOff)
            return;
        draggedOff = true;
        onDragOff?.Invoke();
    }

    private void ResetPress() => (tapped, draggedOff, pressTimer, accelSpeed) = (false, false, 0, 1);
}
