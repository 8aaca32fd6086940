using SkiaSharp;

namespace Host;

/// <summary>Clips the drawing and the hits of everything below its box.</summary>
public sealed class Mask : Widget
{
    /// <summary>What to clip by, instead of the box's rectangle.</summary>
    public ShapeGraphic? Shape { get; set; }

    /// <summary>Whether a shape on the mask's own box is drawn as well.</summary>
    public bool ShowShape { get; set; } = true;

    /// <summary>Whether it cuts a hole and leaves the rest.</summary>
    public bool Inverse { get; set; }

    private Entity Space => Shape?.Entity ?? Entity;

    /// <summary>The nearest mask above an object, within its canvas.</summary>
    internal static Mask? Around(Entity entity) =>
        Canvas.StartsAt(entity) || entity.Parent is not { } parent ? null
        : parent.Get<Mask>() is { Enabled: true } mask ? mask
        : Around(parent);

    /// <summary>Whether the masks above a graphic let it show at a point of the world.</summary>
    internal static bool Admits(Graphic graphic, Vector2 world)
    {
        if (graphic.Masking == Masking.Ignored)
            return true;
        var invert = graphic.Masking == Masking.Outside;
        for (var mask = Around(graphic.Entity); mask != null; mask = Around(mask.Entity), invert = false)
            if (mask.Covers(world) == (mask.Inverse != invert))
                return false;
        return true;
    }

    internal bool Hides(Graphic graphic) => !ShowShape && graphic == Shape;

    internal void Clip(Painter painter, bool invert)
    {
        var operation = Inverse != invert ? SKClipOperation.Difference : SKClipOperation.Intersect;
        painter.Enter(Space.LocalToWorld);
        painter.ApplyTransform();
        painter.Note((Shape?.Outline, Box.Rect, operation));
        if (Shape != null)
        {
            painter.Canvas.ClipPath(Shape.Outline, operation, antialias: true);
            return;
        }
        var turned = painter.ToPixels is not { M12: 0, M21: 0 };
        painter.Canvas.ClipRect(Painter.ToSkia(Box.Rect.IsEmpty ? default : Box.Rect), operation, antialias: turned);
    }

    private bool Covers(Vector2 world) =>
        Space.TryToLocal(world, out var local) && (Shape?.Covers(local) ?? Box.Rect.Contains(local));
}
