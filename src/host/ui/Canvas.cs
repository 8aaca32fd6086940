namespace Host;

/// <summary>
/// Draws the graphics on and under its box, parents first and siblings in order. A canvas under another takes its own
/// turn in drawing and hit testing; it inherits faders, but no masks. Switched off, it leaves its tree to the canvas
/// above, to be drawn in its place there.
/// </summary>
public sealed class Canvas : Renderer
{
    private readonly CanvasDrawer drawer = new();

    public Canvas() => Layer = SortLayer.UI;

    /// <summary>
    /// Whether the box is kept over exactly what the stage's camera shows, one unit to a screen unit.
    /// </summary>
    public bool FollowsCamera { get; init; }

    public Box Box => (Box)Entity;

    /// <summary>A new box that covers the screen.</summary>
    public static Box OnScreen(string name, int order = 0, SortLayer layer = SortLayer.UI)
    {
        var box = new Box(name);
        box.Add(new Canvas { FollowsCamera = true, Layer = layer, Order = order }).Cover(UI.View);
        return box;
    }

    /// <summary>A new box that stays where it is put in the world, with units as large as a sprite's pixels.</summary>
    public static Box InWorld(string name, Vector2 size, int order = 0, SortLayer layer = SortLayer.UI)
    {
        var box = new Box(name) { Size = size, LocalScale = new Vector2(1 / Sprite.PixelsPerUnit) };
        box.Add(new Canvas { Layer = layer, Order = order });
        return box;
    }

    /// <summary>Whether an object is drawn by a canvas of its own and not by the one above it.</summary>
    internal static bool StartsAt(Entity entity) => entity.Get<Canvas>() is { Enabled: true };

    /// <summary>The canvas that draws an object.</summary>
    internal static Canvas? Drawing(Entity entity)
    {
        for (var at = entity; at != null; at = at.Parent)
            if (StartsAt(at))
                return at.Get<Canvas>();
        return null;
    }

    internal void Cover(Rect view)
    {
        Box.Size = Screen.Size;
        Box.WorldScale = new Vector2(view.Height / Screen.Height);
        Box.Position2D = view.Center;
    }

    /// <summary>A screen may open at any moment, with no cover to hide a slow frame.</summary>
    internal override void Prefetch()
    {
        foreach (var image in Entity.GetAll<Image>())
            image.Sprite?.Prefetch(keep: FollowsCamera);
    }

    internal override void Draw(Painter painter)
    {
        var depth = painter.Canvas.Save();
        try
        {
            painter.Nudge = RoundingOfView(painter);
            drawer.Draw(painter, Entity);
        }
        finally
        {
            painter.Nudge = default;
            painter.Canvas.RestoreToCount(depth);
        }
    }

    protected override void OnCreate() => Entity.Stage!.UI.Add(this);

    protected override void OnDestroy() => Entity.Stage!.UI.Remove(this);

    /// <summary>The view moves by whole pixels and the camera does not: uncorrected, the screen would shiver.</summary>
    private Vector2 RoundingOfView(Painter painter)
    {
        var canvas = this;
        while (canvas is { FollowsCamera: false })
            canvas = canvas.Entity.Parent?.GetInParents<Canvas>();
        if (canvas == null)
            return default;
        painter.Enter(canvas.Entity.LocalToWorld);
        var error = painter.Viewport.Center - painter.ToPixels.Translation;
        return error.LengthSquared() < 1 ? error : default;
    }
}
