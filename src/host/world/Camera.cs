using SkiaSharp;

namespace Host;

/// <summary>An upright orthographic view of the stage, centred on its object.</summary>
public sealed class Camera : Component
{
    private Painter? capturePainter;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            if (Created)
                OnViewChanged();
        }
    } = GameScreen.ReferenceHeight / Sprite.PixelsPerUnit / 2;

    public Color Background { get; set; } = Color.Black;

    /// <summary>World units per screen unit.</summary>
    public float UnitsPerScreenUnit => 2 * Size / Screen.Height;

    /// <summary>The part of the world that the screen shows.</summary>
    public Rect View => Rect.Around(Entity.Position2D, Screen.Size * UnitsPerScreenUnit);

    public Vector2 ScreenToWorld(Vector2 point) => Entity.Position2D + (point - Screen.Size / 2) * UnitsPerScreenUnit;

    public Vector2 WorldToScreen(Vector2 point) => (point - Entity.Position2D) / UnitsPerScreenUnit + Screen.Size / 2;

    /// <summary>Draws the view into a new picture; by default without the interface.</summary>
    public Sprite Capture(int width, int height, SortLayer lastLayer = SortLayer.Lighting)
    {
        using var surface = SvgArt.CreateSurface(width, height);
        if (!Engine.Current.Unwatched)
            Render(capturePainter ??= new Painter(), surface.Canvas, new Rect(0, 0, width, height), lastLayer);
        return Sprite.FromImage(Entity.Name, surface.Snapshot());
    }

    internal void Render(Painter painter, SKCanvas canvas, Rect viewport, SortLayer lastLayer)
    {
        // The view moves by whole pixels, so that things standing still do not shiver against each other.
        var zoom = new Vector2(1, -1) * viewport.Height / (2 * Size);
        var shift = Vector2.Round(viewport.Center - Entity.Position2D * zoom);
        painter.Begin(
            canvas, viewport, new Matrix3x2(zoom.X, 0, 0, zoom.Y, shift.X, shift.Y), viewport.Height / Screen.Height);

        var depth = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(viewport));
        canvas.Clear(new SKColor(Background.ToArgb()));
        Entity.Stage!.DrawList.Draw(painter, lastLayer);
        canvas.RestoreToCount(depth);
    }

    protected override void OnCreate()
    {
        Entity.Moved += OnViewChanged;
        OnViewChanged();
    }

    private void OnViewChanged()
    {
        if (Entity.Stage!.Camera == this)
            Entity.Stage.UI.FollowCamera();
    }
}
