namespace Host;

/// <summary>Toggles of which at most one is on; a click cannot switch that one off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle kept, bool notify)
    {
        for (var i = 0; i < Members.Count; i++)
            if (Members[i] != kept)
                Members[i].Set(false, notify);
    }
}
