namespace Trelvin.Shapes;

/// <summary>A box of any width and height.</summary>
public sealed class Rectangle : Box
{
    public float width;
    public float height;

    public override float Width => width;
    public override float Height => height;
}
