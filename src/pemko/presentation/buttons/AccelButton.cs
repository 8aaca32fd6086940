/// <summary>A button that clicks again and again while it is held, faster and faster.</summary>
public class AccelButton : Button
{
    private const float FirstInterval = 0.5f;
    private const float ShortestInterval = 0.02f;
    private const float SpeedUp = 1.5f;

    public float heldTimer;
    public bool held;

    /// <summary>The seconds between two repeats.</summary>
    public float clicksPerSecond = FirstInterval;

    /// <summary>The clicks in one repeat.</summary>
    public float clickMultiplier = 1;

    public float acceleration = 1;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (held, heldTimer, clicksPerSecond, clickMultiplier) = (true, 0, FirstInterval, 1);
    }

    /// <summary>Letting go after repeats does not click once more.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (clicksPerSecond >= FirstInterval)
            base.OnPointerClick(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        held = false;
    }

    protected override void OnUpdate()
    {
        held = held && IsHeld && IsInteractable;
        if (!held || (heldTimer += Time.Delta) <= clicksPerSecond)
            return;
        heldTimer = 0;
        for (var i = 0; i < clickMultiplier; i++)
            Click();
        if (clicksPerSecond > ShortestInterval)
            clicksPerSecond /= SpeedUp;
        else
            clickMultiplier++;
    }
}
