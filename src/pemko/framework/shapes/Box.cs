namespace Trelvin.Shapes;

/// <summary>Four corners about the origin, clockwise from the bottom left.</summary>
public abstract class Box : Shape
{
    public override Vector3[] Vertices => Corners(inset: 0);

    public abstract float Width { get; }
    public abstract float Height { get; }

    protected Vector3[] Corners(float inset)
    {
        var (x, y) = (Width / 2 - inset, Height / 2 - inset);
        return [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)];
    }
}
