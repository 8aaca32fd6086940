using SkiaSharp;

namespace Host;

/// <summary>A graphic of any shape, made of flat faces and drawn with smooth edges.</summary>
public abstract class MeshGraphic : ShapeGraphic
{
    private readonly Mesh mesh = new();

    /// <summary>A picture stretched over the shape's bounds, instead of a flat colour.</summary>
    public Sprite? Texture { get; set; }

    internal override bool Covers(Vector2 local) => Outline.Contains(local.X, local.Y);

    /// <summary>
    /// The centre and radius, in the box's space, when the shape is a whole disc. It is then outlined as a true circle:
    /// a display draws and clips by a circle far faster than by a polygon of many sides, which it must first paint into
    /// a mask of its own in every frame that the shape changes.
    /// </summary>
    protected virtual (Vector2 Centre, float Radius)? Disc => null;

    /// <summary>Called when the shape is next needed after the box changed or the shape was invalidated.</summary>
    protected abstract void BuildMesh(Mesh mesh);

    private protected override SKPath BuildOutline()
    {
        if (Disc is var (centre, radius))
        {
            using var circle = new SKPathBuilder();
            circle.AddCircle(centre.X, centre.Y, radius);
            return circle.Detach();
        }
        BuildMesh(mesh);
        return mesh.ToPath();
    }

    private protected override void Paint(Painter painter, in Look look)
    {
        painter.ApplyTransform();
        if (Texture == null)
        {
            painter.Note((Outline, look));
            painter.Canvas.DrawPath(Outline, painter.Brush.ForShape(look.Flat));
            return;
        }
        var bounds = Outline.Bounds;
        painter.Canvas.Save();
        painter.Note(Outline);
        painter.Canvas.ClipPath(Outline, antialias: true);
        painter.DrawSprite(Texture, new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), look);
        painter.Canvas.Restore();
    }
}
