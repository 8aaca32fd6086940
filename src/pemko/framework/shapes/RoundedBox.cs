namespace Trelvin.Shapes;

/// <summary>A box with a quarter circle at each corner, clockwise from the bottom of the bottom left one.</summary>
public abstract class RoundedBox : Box
{
    public float radius;

    /// <summary>The number of lines in each corner.</summary>
    public int resolution;

    public override Vector3[] Vertices => [.. Corners(inset: radius).SelectMany(Arc)];

    private IEnumerable<Vector3> Arc(Vector3 centre, int corner) => Enumerable.Range(0, resolution + 1)
        .Select(step => centre + radius * Towards(-90 * (1 + corner + step / Math.Max(1f, resolution))));
}
