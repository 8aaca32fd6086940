using SkiaSharp;

namespace Host;

/// <summary>A flat rectangle with rounded corners: a card, a pill, a disc or a ring.</summary>
public class Panel : ShapeGraphic
{
    /// <summary>The radius that makes a pill or a disc at any size.</summary>
    public const float Round = float.MaxValue;

    private (float Blur, SKMaskFilter? Filter) softening;

    public float Radius { get; set => Reshape(ref field, value); }

    /// <summary>The width of a rim inside the edge.</summary>
    public float BorderWidth { get; set; }

    /// <summary>The rim's colour; if none is given, the panel's.</summary>
    public Color? BorderColor { get; set; }

    /// <summary>Whether only the rim is drawn.</summary>
    public bool Hollow { get; set; }

    /// <summary>Over about how many units the shadow's edge fades.</summary>
    public float ShadowBlur { get; set; }

    private float CornerRadius => Math.Max(0, Math.Min(Radius, Math.Min(Box.Width, Box.Height) / 2));

    internal override bool Covers(Vector2 local)
    {
        var beyondCore = Vector2.Abs(local - Box.Rect.Center) - Box.Size / 2 + new Vector2(CornerRadius);
        return !Box.Rect.IsEmpty && Vector2.Max(beyondCore, Vector2.Zero).Length() <= CornerRadius;
    }

    private protected override SKPath BuildOutline()
    {
        using var builder = new SKPathBuilder();
        if (!Box.Rect.IsEmpty)
            builder.AddRoundRect(Painter.ToSkia(Box.Rect), CornerRadius, CornerRadius);
        return builder.Detach();
    }

    private protected override void Paint(Painter painter, in Look look)
    {
        // Under a rim, the body stops short of the edge, where it would show as a fringe.
        if (!Hollow)
            DrawInset(painter, BorderColor is { A: >= 1 } ? BorderWidth / 2 : 0, painter.Brush.ForShape(look.Flat));
        if (BorderWidth <= 0)
            return;
        var rim = BorderColor is { } own ? look with { Tint = (own * StateTint).WithAlpha(own.A * look.Tint.A) } : look;
        DrawInset(painter, BorderWidth / 2, painter.Brush.ForShape(rim.Flat, BorderWidth));
    }

    private protected override void PaintShadow(Painter painter, in Look look)
    {
        if (softening.Blur != ShadowBlur)
            softening = (ShadowBlur, SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2));
        var stroke = Hollow ? BorderWidth : 0;
        var paint = painter.Brush.ForShape(look.Flat, stroke);
        paint.MaskFilter = softening.Filter;
        DrawInset(painter, stroke / 2, paint);
        paint.MaskFilter = null;
    }

    private void DrawInset(Painter painter, float inset, SKPaint paint)
    {
        if (Box.Rect.IsEmpty)
            return;
        var radius = Math.Max(0, CornerRadius - inset);
        painter.ApplyTransform();
        painter.Note((Box.Rect, inset, radius, paint.Color, paint.IsStroke));
        painter.Canvas.DrawRoundRect(Painter.ToSkia(Box.Rect.Inflated(-inset)), radius, radius, paint);
    }
}
