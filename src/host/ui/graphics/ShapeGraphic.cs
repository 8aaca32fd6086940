using SkiaSharp;

namespace Host;

/// <summary>A graphic with an outline, which a <see cref="Mask"/> can clip by.</summary>
public abstract class ShapeGraphic : Graphic
{
    private SKPath? outline;
    private Rect outlined;

    internal SKPath Outline
    {
        get
        {
            if (outlined != Box.Rect)
                InvalidateShape();
            outlined = Box.Rect;
            return outline ??= BuildOutline();
        }
    }

    /// <summary>To be called when anything but the box has changed the shape.</summary>
    public void InvalidateShape()
    {
        outline?.Dispose();
        outline = null;
    }

    /// <summary>Stores a value on which the shape depends.</summary>
    protected void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateShape();
    }

    private protected abstract SKPath BuildOutline();
}
