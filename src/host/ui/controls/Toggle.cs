namespace Host;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public Entity? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(isOn && Group != null))
            IsOn = !isOn;
    }

    internal void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        Mark?.Active = on;
        if (on)
            Group?.SwitchOffAllBut(this, notify);
        if (notify)
            Changed?.Invoke(on);
    }

    protected override void OnDestroy() => Group = null;
}
