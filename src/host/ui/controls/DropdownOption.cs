namespace Host;

/// <summary>One entry of a <see cref="Dropdown"/>.</summary>
public readonly record struct DropdownOption(string Text, Sprite? Icon = null)
{
    public static implicit operator DropdownOption(string text) => new(text);
}
