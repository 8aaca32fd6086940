/// <summary>A bubble that shows a slider's value for as long as the slider is dragged.</summary>
public sealed class TeardropSlideAttachment : Component
{
    /// <summary>
    /// A full pop in or out takes a fifth of a second.
    /// </summary>
    private const float PopsPerSecond = 5;

    public required Label text;
    public Slider? attachedSlider;
    public float timer;
    public bool dragging;

    /// <summary>
    /// Besides the text, this sets the flag that makes OnUpdate grow the bubble, until the pointer
    /// is released.
    /// </summary>
    public void DisplayValue(float val)
    {
        text.SetNumber(Maths.FloorToInt(val));
        dragging = true;
    }

    public bool HasSlider() => attachedSlider != null;

    protected override void OnUpdate()
    {
        if (dragging && Input.PointerReleased)
            dragging = false;
        else if (dragging && timer < 1)
            Pop(1, GameData.Instance.bounceCurveY);
        else if (!dragging && timer > 0)
            Pop(0, GameData.Instance.speedEase);
    }

    private void Pop(float target, Curve curve)
    {
        // The timer stops exactly on 0 or 1, which ends the calls from OnUpdate, and a release
        // halfway shrinks from where it stands.
        timer = Maths.MoveTowards(timer, target, Time.Delta * PopsPerSecond);
        Entity.LocalScale = new Vector2(Maths.Clamp01(curve.Evaluate(timer)));
    }
}
