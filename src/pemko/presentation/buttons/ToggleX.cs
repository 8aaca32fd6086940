/// <summary>The game's plain toggle.</summary>
public class ToggleX : Toggle;
