namespace Host;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Acts as a click would: not at all unless the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;

    public override void OnPointerClick(PointerEvent pointer) => Click();
}
