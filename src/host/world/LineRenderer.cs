namespace Host;

/// <summary>A line through points, with round ends and corners.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>Can be changed in place.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>Whether the points are in the world, or in the object's own space.</summary>
    public bool WorldSpace { get; set; }

    public float Width { get; set; } = 0.02f;
    public Color Color { get; set; } = Color.White;
    public Tint Tint { get; set; }

    internal override void Draw(Painter painter)
    {
        painter.Enter(WorldSpace ? Matrix3x2.Identity : Entity.LocalToWorld);
        painter.ApplyTransform();
        var paint = painter.Brush.ForShape(Color * Entity.Stage!.Lighting[Tint], Width);
        painter.Note((paint.Color, Width));
        foreach (var point in Points)
            painter.Note(point);
        for (var i = 1; i < Points.Length; i++)
            painter.Canvas.DrawLine(Points[i - 1].X, Points[i - 1].Y, Points[i].X, Points[i].Y, paint);
    }
}
