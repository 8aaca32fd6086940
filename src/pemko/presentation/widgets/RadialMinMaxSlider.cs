/// <summary>A dial that shows a range as an arc between two handles.</summary>
public class RadialMinMaxSlider : Control, IDragHandler
{
    private const float FullTurn = 360;

    public required Graphic fill;
    public required Graphic handleMin;
    public required Graphic handleMax;

    /// <summary>The start and the end of the range, as fractions of a turn.</summary>
    public Vector2 m_Value;

    public DragState dragState;

    /// <summary>What the last press took hold of.</summary>
    public enum DragState { Drag, DragMin, DragMax }

    public Vector2 value { get => m_Value; set => Set(value); }

    public void Set(Vector2 v)
    {
        m_Value = v;
        fill.FillAmount = v.Y - v.X;
        fill.Entity.Rotation = handleMin.Entity.Rotation = v.X * FullTurn;
        handleMax.Entity.Rotation = v.Y * FullTurn;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        base.OnPointerDown(pointer);
        dragState = handleMin.Box.ContainsScreenPoint(pointer.Position) ? DragState.DragMin
            : handleMax.Box.ContainsScreenPoint(pointer.Position) ? DragState.DragMax
            : DragState.Drag;
    }

    public void OnPrepareDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;
}
