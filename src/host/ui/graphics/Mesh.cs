using SkiaSharp;

namespace Host;

/// <summary>Collects the faces of a <see cref="MeshGraphic"/>, in its box's space and wound either way.</summary>
public sealed class Mesh
{
    /// <summary>The edges that only one face has. Leaving out the shared ones leaves no seams.</summary>
    private readonly List<(Vector2 From, Vector2 To)> edges = [];

    internal Mesh() { }

    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c) => AddPolygon([a, b, c]);

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => AddPolygon([a, b, c, d]);

    public void AddPolygon(ReadOnlySpan<Vector2> corners)
    {
        var area = 0f;
        for (var i = 2; i < corners.Length; i++)
            area += Vector2.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        for (var i = 0; i < corners.Length && area != 0; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (area < 0)
                (from, to) = (to, from);
            if (from != to && !Take(to, from))
                edges.Add((from, to));
        }
    }

    /// <summary>Joins the edges into loops, and so empties the mesh.</summary>
    internal SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        while (edges.Count > 0)
        {
            var start = edges[0].From;
            builder.MoveTo(start.X, start.Y);
            for (var next = 0; next >= 0;)
            {
                var point = edges[next].To;
                edges.RemoveAt(next);
                builder.LineTo(point.X, point.Y);
                next = point == start ? -1 : EdgeFrom(point);
            }
            builder.Close();
        }
        return builder.Detach();
    }

    private bool Take(Vector2 from, Vector2 to)
    {
        var index = edges.LastIndexOf((from, to));
        if (index >= 0)
            edges.RemoveAt(index);
        return index >= 0;
    }

    private int EdgeFrom(Vector2 point)
    {
        for (var i = 0; i < edges.Count; i++)
            if (edges[i].From == point)
                return i;
        return -1;
    }
}
