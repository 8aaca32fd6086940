/// <summary>The soil of a pot.</summary>
public sealed class SoilGridGroup : SubGridGroup
{
    /// <summary>
    /// Fixes both sides, so a pot has 2 by 2 cells whatever the inherited width and height fields
    /// hold.
    /// </summary>
    public const int Side = 2;

    public float potRadius;
    public bool bigPot;

    public override GridType GridType => GridType.Pot;

    public override int Width => Side;

    public override int Height => Side;

    public override bool HideWidthHeight => true;
}
