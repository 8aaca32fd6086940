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

    public static implicit operator Look(Color tint) => new(tint);
}
