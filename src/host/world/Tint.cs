namespace Host;

/// <summary>Which of the stage's <see cref="Lighting"/> colours falls on a sprite.</summary>
public enum Tint
{
    None,
    Outdoor,
    Indoor,
    Light,
}
