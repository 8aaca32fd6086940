/*
 * Narrows the canvas's clip to the filled part of a box: a rectangle for the straight modes, a fan
 * around the centre for the turning ones. Apply neither saves nor restores the canvas, so its
 * caller must. The last fan is reused until the box or the turn changes.
 */
using SkiaSharp;

namespace Host;

/// <summary>Clips a graphic to the part of it that is filled.</summary>
internal sealed class FillClip
{
    private const int WedgeSides = 8;

    private (Rect Area, float Turns) wedgeInputs;
    private SKPath? wedge;

    public void Apply(SKCanvas canvas, Rect area, FillMode mode, float amount)
    {
        if (mode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            canvas.ClipPath(Wedge(area, mode == FillMode.Clockwise ? amount : -amount), antialias: true);
            return;
        }
        var axis = mode is FillMode.LeftToRight or FillMode.RightToLeft ? Axis.Horizontal : Axis.Vertical;
        var size = area.Size.With(axis, area.Size.Along(axis) * amount);
        var min = mode is FillMode.LeftToRight or FillMode.BottomToTop ? area.Min : area.Max - size;
        canvas.ClipRect(Painter.ToSkia(new Rect(min, size)), antialias: true);
    }

    private SKPath Wedge(Rect area, float turns)
    {
        if (wedge != null && wedgeInputs == (area, turns))
            return wedge;
        wedgeInputs = (area, turns);
        Span<Vector2> points = stackalloc Vector2[WedgeSides + 2];
        points[^1] = area.Center;
        for (var i = 0; i <= WedgeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * turns * i / WedgeSides);
            // Rim points lie a full box size out, twice the half-size, so that even at a whole
            // turn the flat sides pass outside the box's corners.
            points[i] = area.Center + new Vector2(sin, cos) * area.Size;
        }
        wedge?.Dispose();
        return wedge = Painter.PathThrough(points, closed: true);
    }
}
