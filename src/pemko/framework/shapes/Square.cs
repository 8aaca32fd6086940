namespace Trelvin.Shapes;

/// <summary>A box as wide as it is high.</summary>
public sealed class Square : Box
{
    public float size;

    public override float Width => size;
    public override float Height => size;
}
