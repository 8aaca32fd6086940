namespace Host;

/// <summary>How a picture's colours are changed as it is drawn.</summary>
/// <param name="Tint">Multiplies the picture, alpha included.</param>
public readonly record struct Look(Color Tint)
{
    /// <summary>How far the colours are drained, 0..1.</summary>
    public float Grey { get; init; }

    /// <summary>A flat colour laid over the picture's shape; its alpha says how strongly.</summary>
    public Color Overlay { get; init; }

    /// <summary>Whether the picture adds its light to what is behind it.</summary>
    public bool Additive { get; init; }

    /// <summary>What a flat shape in the colour of the tint comes out as.</summary>
    internal Color Flat
    {
        get
        {
            var luma = Vector3.Dot(new Vector3(Tint.R, Tint.G, Tint.B), Brush.Luma);
            var drained = Color.Lerp(Tint, new Color(luma, luma, luma), Grey);
            return Color.Lerp(drained, Overlay, Overlay.A).WithAlpha(Tint.A);
        }
    }

    public static implicit operator Look(Color tint) => new(tint);
}
