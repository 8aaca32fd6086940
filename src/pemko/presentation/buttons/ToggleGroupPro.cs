/// <summary>Toggles of which one at a time is on.</summary>
public class ToggleGroupPro : Component
{
    /// <summary>Given the index of the toggle that was switched on.</summary>
    public Action<int>? onToggled;

    public Action? allOff;
    public Toggle[] toggles = [];
    public bool allowSwitchOff;

    public virtual void Toggled(int i) { }

    public virtual void Toggled(Toggle toggle) { }

    public virtual void AllToggledOff() => allOff?.Invoke();

    public bool AllTogglesOff() => ActiveToggle() < 0;

    /// <summary>The index of the toggle that is on, or -1.</summary>
    public int ActiveToggle() => Array.FindIndex(toggles, static toggle => toggle.IsOn);

    public void OnTog(bool isSelected, Toggle toggle)
    {
        if (isSelected)
            Select(toggle);
        else if (!AllTogglesOff())
            return;
        else if (allowSwitchOff)
            AllToggledOff();
        else
            toggle.IsOn = true;
    }

    protected override void OnStart()
    {
        foreach (var toggle in toggles)
            toggle.Changed += isOn => OnTog(isOn, toggle);
    }

    private void Select(Toggle chosen)
    {
        Toggled(chosen);
        for (var i = 0; i < toggles.Length; i++)
        {
            if (toggles[i] != chosen)
            {
                toggles[i].IsOn = false;
                continue;
            }
            Toggled(i);
            onToggled?.Invoke(i);
        }
    }
}
