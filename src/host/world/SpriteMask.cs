/*
 * While enabled, a mask stands in its stage's list, where Over looks one up for a sprite's bounds;
 * Clip then narrows the canvas to its outline.
 */
using SkiaSharp;

namespace Host;

/// <summary>An outline, in the object's space, inside which masked sprites show.</summary>
public sealed class SpriteMask(params Vector2[] outline) : Component
{
    private readonly Rect area = Rect.Bounding(outline);
    private SKPath? path;

    /// <summary>
    /// Compares bounding boxes, not the outline itself; of several that overlap, the first in the
    /// list is taken.
    /// </summary>
    internal static SpriteMask? Over(GameStage stage, Rect bounds)
    {
        foreach (var mask in stage.Masks)
            if (mask.area.Transformed(mask.Entity.LocalToWorld).Overlaps(bounds))
                return mask;
        return null;
    }

    /// <summary>
    /// The clip stays on the canvas, so the caller must save before and restore after.
    /// </summary>
    internal void Clip(Painter painter)
    {
        painter.Enter(Entity.LocalToWorld);
        painter.ApplyTransform();
        painter.Note(area);
        painter.Canvas.ClipPath(path ??= Painter.PathThrough(outline, closed: true), antialias: true);
    }

    protected override void OnEnable() => Entity.Stage!.Masks.Add(this);

    protected override void OnDisable() => Entity.Stage!.Masks.Remove(this);

    protected override void OnDestroy() => path?.Dispose();
}
