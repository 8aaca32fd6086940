namespace Trelvin.Shapes;

/// <summary>Points round the origin, clockwise from the top.</summary>
public sealed class Ellipse : Shape
{
    public int resolution;
    public float radiusX;
    public float radiusY;

    public override Vector3[] Vertices =>
        [.. Enumerable.Range(0, resolution).Select(i => Radii * Towards(90 - i * 360f / resolution))];

    private Vector3 Radii => new(radiusX, radiusY, 0);
}
