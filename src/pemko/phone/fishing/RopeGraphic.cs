/// <summary>Draws a rope's points as part of the interface, where masks and popups apply to it.</summary>
public sealed class RopeGraphic : MeshGraphic
{
    private const float HalfWidth = 2.5f;

    private Vector2[] points = [];

    /// <param name="worldPoints">The rope from end to end.</param>
    public void Follow(Vector2[] worldPoints)
    {
        points = worldPoints;
        InvalidateShape();
    }

    protected override void BuildMesh(Mesh mesh)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (Entity.ToLocal(points[i - 1]), Entity.ToLocal(points[i]));
            var along = (to - from).Normalized() * HalfWidth;
            var across = new Vector2(along.Y, -along.X);
            mesh.AddQuad(from - across, from + across, to + along + across, to + along - across);
        }
    }
}
