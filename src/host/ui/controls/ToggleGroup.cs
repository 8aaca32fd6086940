namespace Host;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click can switch off the one that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Selected => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SwitchOffAll(bool notify = true) => SwitchOffAllBut(null, notify);

    internal void SwitchOffAllBut(Toggle? kept, bool notify)
    {
        for (var i = 0; i < Members.Count; i++)
            if (Members[i] != kept)
                Members[i].Set(false, notify);
    }
}
