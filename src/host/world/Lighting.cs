namespace Host;

/// <summary>The colours by which the time of day multiplies the world.</summary>
public sealed class Lighting
{
    public Color Outdoor { get; set; } = Color.White;
    public Color Indoor { get; set; } = Color.White;
    public Color Light { get; set; } = Color.White;

    public Color this[Tint tint] => tint switch
    {
        Tint.Outdoor => Outdoor,
        Tint.Indoor => Indoor,
        Tint.Light => Light,
        _ => Color.White,
    };
}
