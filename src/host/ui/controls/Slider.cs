namespace Host;

/// <summary>A control that picks a number from a range, rising to the right or upward.</summary>
public class Slider : Control, IDragHandler
{
    private float current;

    public event Action<float>? Changed;

    public Axis Axis { get; set => Rescale(ref field, value); }
    public float Min { get; set => Rescale(ref field, value); }
    public float Max { get; set => Rescale(ref field, value); } = 1;
    public bool WholeNumbers { get; set => Rescale(ref field, value); }

    /// <summary>A box whose upper anchor follows the value.</summary>
    public Box? Fill { get; set => Rescale(ref field, value); }

    /// <summary>A box whose anchors follow the value; its parent is the length that it travels.</summary>
    public Box? Handle { get; set => Rescale(ref field, value); }

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Allowed(current);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Normalized
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void SetWithoutNotify(float value)
    {
        current = Allowed(value);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnPrepareDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        var rail = (Handle ?? Fill)?.ParentBox ?? Box;
        Normalized = Maths.InverseLerp(
            rail.Rect.Min.Along(Axis), rail.Rect.Max.Along(Axis), rail.ScreenToLocal(pointer.Position).Along(Axis));
    }

    private float Allowed(float value) => Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    private void Rescale<T>(ref T field, T value)
    {
        field = value;
        Show();
    }

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax.With(Axis, Normalized);
        Handle?.AnchorMin = Handle.AnchorMin.With(Axis, Normalized);
        Handle?.AnchorMax = Handle.AnchorMax.With(Axis, Normalized);
    }
}
