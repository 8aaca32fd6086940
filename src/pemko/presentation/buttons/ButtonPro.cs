/// <summary>A button that swaps its two colours under the pointer, and tells when a press is dragged off it.</summary>
public class ButtonPro : Widget, IHoverHandler, IPressHandler
{
    /// <summary>Primary at rest, secondary under the pointer.</summary>
    public Graphic[] targetGraphics = [];

    /// <summary>Secondary at rest, primary or tertiary under the pointer.</summary>
    public Graphic[] secondaryGraphics = [];

    public Color primaryColor;
    public Color secondaryColor;
    public bool useTertiaryColor;
    public Color tertiaryColor;
    public float transitionSpeed = 1;
    public bool isHovered;
    public bool isHeld;
    public Action? onClick;
    public Action? onDragOff;

    /// <summary>Whether dragging off means leaving the whole interface, and not just the button.</summary>
    public bool dragOffUI;

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerDown(PointerEvent pointer) => isHeld = true;

    public void OnPointerExit(PointerEvent pointer)
    {
        isHovered = false;
        if (isHeld && pointer.IsTracked() && !dragOffUI)
            DragOff();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsTracked())
            return;
        onClick?.Invoke();
        isHeld = false;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.IsTracked() && !Input.PointerHeld)
            isHeld = false;
    }

    protected override void OnUpdate()
    {
        isHovered |= isHeld;
        Tint(targetGraphics, isHovered ? secondaryColor : primaryColor);
        Tint(secondaryGraphics, !isHovered ? secondaryColor : useTertiaryColor ? tertiaryColor : primaryColor);
        if (!isHeld || !dragOffUI)
            return;
        if (TrelvinManager.tapState == TrelvinManager.TapState.Released)
            isHeld = false;
        if (!UI.IsPointerOver)
            DragOff();
    }

    /// <summary>One that is put away under the pointer is never told that the pointer left.</summary>
    protected override void OnDisable() => isHovered = isHeld = false;

    private void DragOff()
    {
        onDragOff?.Invoke();
        isHeld = false;
    }

    private void Tint(Graphic[] graphics, Color color)
    {
        foreach (var graphic in graphics)
            graphic.Color = Color.Lerp(graphic.Color, color, Time.Delta * transitionSpeed);
    }
}
