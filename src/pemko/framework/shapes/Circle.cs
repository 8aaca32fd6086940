/*
 * Spaces points evenly round a circle for the base class to join into a closed outline.
 */
namespace Trelvin.Shapes;

/// <summary>Points round the origin, anticlockwise from the right.</summary>
public sealed class Circle : Shape
{
    public float radius;
    public int resolution;

    /// <summary>
    /// Resolution 4 gives 0, 90, 180 and 270 degrees; 0 gives no points, and a negative one throws.
    /// </summary>
    public override Vector3[] Vertices =>
        [.. Enumerable.Range(0, resolution).Select(i => radius * Towards(i * 360f / resolution))];

    public static void Draw(Vector3 offset, float radius, int resolution) =>
        new Circle { radius = radius, resolution = resolution }.Draw(offset);
}
