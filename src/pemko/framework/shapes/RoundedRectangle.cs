namespace Trelvin.Shapes;

/// <summary>A rounded box of any width and height.</summary>
public sealed class RoundedRectangle : RoundedBox
{
    public float width;
    public float height;

    public override float Width => width;
    public override float Height => height;
}
