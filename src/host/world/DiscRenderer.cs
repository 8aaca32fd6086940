/*
 * Draws the circle about the origin of the object's own space and lets the painter's matrix place
 * it, so Radius is in local units.
 */
namespace Host;

/// <summary>A plain filled circle about the object.</summary>
public sealed class DiscRenderer : Renderer
{
    public float Radius { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    internal override void Draw(Painter painter)
    {
        painter.Enter(Entity.LocalToWorld);
        painter.ApplyTransform();
        painter.Note((Radius, Color));
        painter.Canvas.DrawCircle(0, 0, Radius, painter.Brush.ForShape(Color));
    }
}
