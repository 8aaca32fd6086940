namespace Trelvin.Shapes;

/// <summary>A rounded box as wide as it is high.</summary>
public sealed class RoundedSquare : RoundedBox
{
    public float size;

    public override float Width => size;
    public override float Height => size;
}
