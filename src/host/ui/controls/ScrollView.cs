namespace Host;

/// <summary>Moves a content box along one axis within its parent, by dragging, flinging and the wheel.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    // Rates, per second, of exponential decay.
    private const float FlingFriction = 2.5f;
    private const float WheelFriction = 14;
    private const float OverrunFriction = 30;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 20;

    /// <summary>How closely the content follows a drag just past its end.</summary>
    private const float Stretchiness = 0.5f;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    private const float WheelStep = 180;

    private const float RestingSpeed = 2;
    private const float RestingDistance = 0.1f;

    private float speed, grip, lastPosition;
    private bool wheeling;

    /// <summary>
    /// Raised in each frame in which the content has moved, with the <see cref="NormalizedPosition"/>.
    /// </summary>
    public event Action<float>? Scrolled;

    public Box Content { get; set; } = null!;
    public Box Viewport => Content.ParentBox!;
    public Axis Axis { get; set; } = Axis.Vertical;
    public bool IsDragging { get; private set; }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity
    {
        get => Vector2.Zero.With(Axis, speed);
        set => (speed, wheeling) = (value.Along(Axis), false);
    }

    /// <summary>From 0 at the start (the top or the left) to 1 at the end. Setting it stops the content.</summary>
    public float NormalizedPosition
    {
        get => Maths.InverseLerp(Ends.Start, Ends.End, Position);
        set => (Position, speed) = (Maths.Lerp(Ends.Start, Ends.End, value), 0);
    }

    private float Position
    {
        get => Content.AnchoredPosition.Along(Axis);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, value);
    }

    /// <summary>The positions at which the content's first and last edges meet the viewport's.</summary>
    private (float Start, float End) Ends
    {
        get
        {
            var origin = Content.LocalPosition.XY() - Content.AnchoredPosition;
            var hidden = Math.Max(0, (Content.Size - Viewport.Size).Along(Axis));
            var start = Axis == Axis.Vertical
                ? Viewport.Rect.Max.Y - Content.Rect.Max.Y - origin.Y
                : Viewport.Rect.X - Content.Rect.X - origin.X;
            return (start, Axis == Axis.Vertical ? start + hidden : start - hidden);
        }
    }

    public virtual void OnPrepareDrag(PointerEvent pointer) => Velocity = default;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        grip = Position - Viewport.ScreenToLocal(pointer.Position - pointer.Delta).Along(Axis);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = grip + Viewport.ScreenToLocal(pointer.Position).Along(Axis);
        var excess = wanted - Bounded(wanted);
        var give = Stretchiness / (1 + Math.Abs(excess) / Math.Max(1, Viewport.Size.Along(Axis)));
        Position = Bounded(wanted) + excess * give;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        var notches = Axis == Axis.Vertical ? -pointer.Wheel.Y : pointer.Wheel.Y - pointer.Wheel.X;
        speed = (wheeling ? speed : 0) + notches * WheelStep * WheelFriction;
        wheeling = true;
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        IsDragging &= UI.Pointer.DragTarget == Entity;
        if (!IsDragging)
            Coast(seconds);
        else if (seconds > 0)
            speed = Maths.Lerp(speed, (Position - lastPosition) / seconds, seconds * SpeedSmoothing);
        if (Position == lastPosition)
            return;
        lastPosition = Position;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisable() => (IsDragging, speed) = (false, 0);

    private void Coast(float seconds)
    {
        if (Math.Abs(speed) < RestingSpeed)
            Velocity = default;
        var friction = wheeling ? WheelFriction : Position == Bounded(Position) ? FlingFriction : OverrunFriction;
        var kept = MathF.Exp(-friction * seconds);
        var position = Position + speed * (1 - kept) / friction;
        speed *= kept;

        var bounded = Bounded(position);
        if (position != bounded && wheeling)
            (position, speed) = (bounded, 0);
        var excess = (position - bounded) * MathF.Exp(-SpringRate * seconds);
        Position = Math.Abs(excess) < RestingDistance ? bounded : bounded + excess;
    }

    private float Bounded(float position)
    {
        var (start, end) = Ends;
        return Math.Clamp(position, Math.Min(start, end), Math.Max(start, end));
    }
}
