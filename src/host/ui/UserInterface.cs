namespace Host;

/// <summary>All the canvases of a stage: what lies under a point, the pointer's events, and pending layout.</summary>
public sealed class UserInterface
{
    /// <summary>Layouts that keep unsettling each other go on in the next frame.</summary>
    private const int MostRebuildsAtOnce = 4096;

    private readonly GameStage stage;
    private readonly PointerRouter router;
    private readonly List<Canvas> canvases = [];
    private readonly List<Graphic> hits = [];
    private readonly Queue<Box> unsettled = new();

    internal UserInterface(GameStage stage)
    {
        this.stage = stage;
        router = new PointerRouter(this);
    }

    /// <summary>The pictures that a label's <c>&lt;sprite index=N&gt;</c> stands for.</summary>
    public Dictionary<int, Sprite> InlineGlyphs { get; } = [];

    /// <summary>The gesture in progress; the same object that handlers are given.</summary>
    public PointerEvent Pointer => router.Pointer;

    /// <summary>
    /// Whether the pointer was over any graphic as this frame began, whatever its click has closed since.
    /// </summary>
    public bool IsPointerOver => Pointer.Hit != null;

    /// <summary>The part of the world that the screen shows.</summary>
    internal Rect View => stage.Camera?.View ?? Rect.Around(default, Screen.Size / Sprite.PixelsPerUnit);

    internal Entity Root => stage.Root;
    internal List<Control> Controls { get; } = [];

    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point * (View.Height / Screen.Height);

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * (Screen.Height / View.Height);

    public Rect WorldToScreen(Rect area) => Rect.Between(WorldToScreen(area.Min), WorldToScreen(area.Max));

    /// <summary>Every graphic at a screen point, front to back. The list is reused by the next call.</summary>
    /// <param name="only">Limits the search to that canvas and those nested in it.</param>
    public List<Graphic> HitsAt(Vector2 point, Canvas? only = null)
    {
        hits.Clear();
        canvases.Sort(static (first, second) => DrawList.Compare(first, second));
        var world = ScreenToWorld(point);
        foreach (var canvas in canvases)
            if (canvas.Running && (only == null || canvas.Entity.IsUnder(only.Entity))
                && Fader.Over(canvas.Entity).BlocksHits)
                CollectHits(canvas.Entity, world);
        hits.Reverse();
        return hits;
    }

    public Graphic? TopHitAt(Vector2 point) => HitsAt(point) is [var top, ..] ? top : null;

    /// <summary>Carries out, at once, the rebuilds that would wait for the end of the frame.</summary>
    public void RebuildLayouts()
    {
        for (var i = 0; i < MostRebuildsAtOnce && unsettled.TryDequeue(out var root); i++)
        {
            if (root is { Destroyed: false, ActiveInTree: true })
                Guard.Run(root, static root => Layout.Rebuild(root));
            root.LayoutPending = false;
        }
    }

    internal void QueueLayout(Box root)
    {
        if (root.LayoutPending)
            return;
        root.LayoutPending = true;
        unsettled.Enqueue(root);
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        FollowCamera();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void FollowCamera()
    {
        var view = View;
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].FollowsCamera)
                canvases[i].Cover(view);
    }

    internal void BeginFrame() => router.Dispatch(Input);

    internal void EndFrame()
    {
        FollowCamera();
        RebuildLayouts();
        foreach (var control in Controls)
            control.FadeTint();
    }

    private void CollectHits(Entity entity, Vector2 world)
    {
        if (entity.Get<Fader>() is { Enabled: true, BlocksHits: false })
            return;
        for (var i = 0; i < entity.Components.Count; i++)
            if (entity.Components[i] is Graphic { Enabled: true, Hittable: true } graphic && graphic.IsHitAt(world))
                hits.Add(graphic);
        for (var i = 0; i < entity.Children.Count; i++)
            if (entity.Children[i] is { Active: true } child && !Canvas.StartsAt(child))
                CollectHits(child, world);
    }
}
