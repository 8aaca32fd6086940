/*
 * Draws one canvas's tree depth first, an object's graphics before its children, multiplying fader
 * alpha on the way down. Each mask in force holds one save on the painter's canvas above the depth
 * at which drawing began. A graphic not masked Inside has those saves unwound and rebuilt around
 * its own drawing.
 */
namespace Host;

/// <summary>Walks the tree of one canvas, keeping track of the faders and masks in force.</summary>
internal sealed class CanvasDrawer
{
    private readonly List<Mask> masks = [];
    private Painter painter = null!;
    private int unclippedDepth;

    public void Draw(Painter painter, Entity root)
    {
        this.painter = painter;
        unclippedDepth = painter.Canvas.SaveCount;
        masks.Clear();
        // Starts with the faders above the root only; Visit applies the root's own, which would
        // otherwise count twice.
        Visit(root, Fader.Over(root.Parent).Alpha);
    }

    private void Visit(Entity entity, float alpha)
    {
        if (entity.Get<Fader>() is { Enabled: true } fader)
            alpha *= fader.Alpha;
        if (alpha <= 0 || entity.LocalToWorld.GetDeterminant() == 0)
            return;

        var mask = entity.Get<Mask>() is { Enabled: true } found ? found : null;
        for (var i = 0; i < entity.Components.Count; i++)
            if (entity.Components[i] is Graphic { Enabled: true } graphic && mask?.Hides(graphic) != true)
                DrawGraphic(graphic, alpha);

        // Clipping starts after the object's own graphics, so it limits only what lies below.
        if (mask != null)
        {
            masks.Add(mask);
            Clip(mask, invert: false);
        }
        for (var i = 0; i < entity.Children.Count; i++)
            if (entity.Children[i] is { Active: true } child && !Canvas.StartsAt(child))
                Visit(child, alpha);
        if (mask != null)
        {
            masks.RemoveAt(masks.Count - 1);
            painter.Canvas.Restore();
        }
    }

    private void DrawGraphic(Graphic graphic, float alpha)
    {
        var special = graphic.Masking != Masking.Inside && masks.Count > 0;
        if (special)
            Reclip(graphic.Masking);
        graphic.Draw(painter, alpha);
        if (special)
            Reclip(Masking.Inside);
    }

    /// <summary>
    /// With masks A and B, Outside keeps A and inverts B, and Ignored applies neither; Inside puts
    /// both back, so Visit's Restore still matches.
    /// </summary>
    private void Reclip(Masking masking)
    {
        painter.Canvas.RestoreToCount(unclippedDepth);
        for (var i = 0; i < masks.Count && masking != Masking.Ignored; i++)
            Clip(masks[i], invert: masking == Masking.Outside && i == masks.Count - 1);
    }

    private void Clip(Mask mask, bool invert)
    {
        painter.Canvas.Save();
        mask.Clip(painter, invert);
    }
}
