namespace Host;

/// <summary>How a graphic takes the masks above it.</summary>
public enum Masking
{
    Inside,

    /// <summary>It shows only where the nearest mask would hide it.</summary>
    Outside,
    Ignored,
}
