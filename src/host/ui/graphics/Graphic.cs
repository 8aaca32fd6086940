namespace Host;

/// <summary>Something that a canvas draws in a box, and that the pointer can hit.</summary>
public abstract class Graphic : Widget
{
    private FillClip? fillClip;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it catches the pointer, however transparent it is.</summary>
    public bool Hittable { get; set; } = true;

    /// <summary>How far beyond its box it catches the pointer.</summary>
    public float HitPadding { get; set; }

    public Masking Masking { get; set; }

    /// <inheritdoc cref="Look.Grey"/>
    public float Grey { get; set; }

    /// <inheritdoc cref="Look.Overlay"/>
    public Color Overlay { get; set; }

    /// <summary>The colour of a copy drawn behind it; clear for none.</summary>
    public Color Shadow { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(0, -8);
    public FillMode FillMode { get; set; }

    /// <summary>How much of it shows, 0..1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Multiplies the colour; it belongs to the control that the graphic is the face of.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal bool IsHitAt(Vector2 world) =>
        Entity.TryToLocal(world, out var local)
        && (HitPadding > 0 ? Box.Rect.Inflated(HitPadding).Contains(local) : Covers(local))
        && Mask.Admits(this, world);

    internal void Draw(Painter painter, float alpha)
    {
        var color = (Color * StateTint).WithAlpha(Color.A * StateTint.A * alpha);
        if (color.A <= 0 || FillAmount <= 0)
            return;
        var partial = FillAmount < 1;
        if (partial)
            ClipToFill(painter);
        if (Shadow.A > 0)
        {
            painter.Enter(Matrix3x2.CreateTranslation(ShadowOffset) * Entity.LocalToWorld);
            PaintShadow(painter, new Look(Color.White.WithAlpha(Shadow.A * color.A)) { Overlay = Shadow.WithAlpha(1) });
        }
        painter.Enter(Entity.LocalToWorld);
        Paint(painter, new Look(color) { Grey = Grey, Overlay = Overlay });
        if (partial)
            painter.Canvas.Restore();
    }

    internal virtual bool Covers(Vector2 local) => !Box.Rect.IsEmpty && Box.Rect.Contains(local);

    /// <summary>Draws in the box's space, which the painter has entered.</summary>
    private protected abstract void Paint(Painter painter, in Look look);

    private protected virtual void PaintShadow(Painter painter, in Look look) => Paint(painter, look);

    private void ClipToFill(Painter painter)
    {
        painter.Canvas.Save();
        painter.Enter(Entity.LocalToWorld);
        painter.ApplyTransform();
        painter.Note((Box.Rect, FillMode, FillAmount));
        (fillClip ??= new FillClip()).Apply(painter.Canvas, Box.Rect, FillMode, FillAmount);
    }
}
