namespace Host;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float OutlineWidth = 0.045f;
    private const int OutlineStamps = 8;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Scales the alpha of <see cref="Color"/>, for a passing state that leaves the colour to its owner.</summary>
    public float Opacity { get; set; } = 1;

    public Tint Tint { get; set; }

    /// <summary>Mirrors the picture about its pivot, and neither children nor colliders.</summary>
    public bool FlipX { get; set; }

    public bool Additive { get; set; }

    /// <summary>A flat colour laid over the picture's shape; its alpha says how strongly.</summary>
    public Color Overlay { get; set; }

    /// <summary>The colour of a rim around the picture's shape; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>Whether it shows only inside a <see cref="SpriteMask"/>.</summary>
    public bool Masked { get; set; }

    public SpriteFill Fill { get; set; }

    /// <summary>The size covered, for any fill but the natural one.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where in <see cref="Size"/> the object is, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The size of one repeat of a tiled sprite, if not the sprite's own.</summary>
    public Vector2? TileSize { get; set; }

    /// <summary>How far a tiled sprite's pattern is shifted, in repeats.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>What is covered, in the object's space and before <see cref="FlipX"/>.</summary>
    public Rect Area => Fill == SpriteFill.Natural ? Sprite?.Bounds ?? default : new Rect(-Anchor * Size, Size);

    /// <summary>The upright bounds in the world.</summary>
    public Rect Bounds => Area.Transformed(ToWorld);

    private Matrix3x2 ToWorld => FlipX ? Matrix3x2.CreateScale(-1, 1) * Entity.LocalToWorld : Entity.LocalToWorld;

    internal override void Prefetch() => Sprite?.Prefetch();

    internal override void Draw(Painter painter)
    {
        var color = Color * Entity.Stage!.Lighting[Tint];
        color = color.WithAlpha(color.A * Opacity);
        if (Sprite == null || color.A <= 0)
            return;
        if (!Masked)
        {
            Paint(painter, Sprite, color);
        }
        else if (SpriteMask.Over(Entity.Stage, Bounds) is { } mask)
        {
            // The clip must go with a failed drawing too, or it would hide the rest of the world.
            var depth = painter.Canvas.Save();
            try
            {
                mask.Clip(painter);
                Paint(painter, Sprite, color);
            }
            finally
            {
                painter.Canvas.RestoreToCount(depth);
            }
        }
    }

    private void Paint(Painter painter, Sprite sprite, Color color)
    {
        for (var i = 0; i < OutlineStamps && Outline.A > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineStamps);
            var shifted = ToWorld * Matrix3x2.CreateTranslation(cos * OutlineWidth, sin * OutlineWidth);
            Stamp(painter, sprite, shifted,
                new Look(Color.White.WithAlpha(Outline.A)) { Overlay = Outline.WithAlpha(1) });
        }
        Stamp(painter, sprite, ToWorld, new Look(color) { Additive = Additive, Overlay = Overlay });
    }

    private void Stamp(Painter painter, Sprite sprite, in Matrix3x2 toWorld, in Look look)
    {
        painter.Enter(toWorld);
        if (Fill == SpriteFill.Tiled)
            painter.DrawTiled(sprite, Area, new Rect(TileOffset, Size / (TileSize ?? sprite.Bounds.Size)), look);
        else if (Fill == SpriteFill.Sliced)
            painter.DrawSliced(sprite, Area, 1 / Sprite.PixelsPerUnit, look);
        else
            painter.DrawSprite(sprite, Area, look);
    }
}
