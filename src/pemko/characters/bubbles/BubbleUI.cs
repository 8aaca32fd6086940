using Trelvin.Menu;

/// <summary>The ring of action bubbles that opens around a tapped thing.</summary>
public sealed class BubbleUI : UIPopup
{
    private const float ClosedRadius = 40;
    private const float OpenRadius = 100;

    /// <summary>The least room between an open ring and an edge of the screen.</summary>
    private const float EdgeGap = 12;

    public static BubbleUI Instance = null!;

    /// <summary>The thing whose ring is open.</summary>
    public static ISelectable? selectable;

    public required RadialLayoutGroup radial;
    public Curve curve = Curve.Overshoot;
    public required BubbleMenu bubbleMenu;
    public Action? onClose;

    /// <summary>The ring was closed for a drag, and keeps its selection and its callback.</summary>
    public bool cachedClose;

    public List<BubbleData> SelectableBubbles(ISelectable s) =>
        [.. GameData.Instance.defaultBubbles.Concat(s.extraBubbles ?? []).Where(bubble => bubble.Usable(s))];

    /// <summary>Opens the ring, unless the thing offers no bubble.</summary>
    public bool TrySelect(ISelectable s)
    {
        var offered = SelectableBubbles(s);
        if (offered.Count == 0)
            return false;
        selectable = s;
        // Built first, since a piece of furniture stands its ring on the lowest of the bubbles that it holds.
        bubbleMenu.CreateMenu(offered);
        Entity.Position2D = s.UiOffset;
        cachedPosition = RTransform.AnchoredPosition += IntoScreen();
        PemkoExtensions.Vibrate(Haptic.Selection);
        Open();
        return true;
    }

    /// <param name="closeFunc">Runs once when the ring closes. After a drag, the one from before it stays.</param>
    public bool TrySelect(ISelectable s, Action? closeFunc)
    {
        if (!TrySelect(s))
            return false;
        if (!cachedClose)
        {
            Log.Trace("setting close function!");
            onClose = closeFunc;
        }
        cachedClose = false;
        return true;
    }

    public void CacheClose()
    {
        cachedClose = true;
        Close();
    }

    public override void OpenAnim(float progress)
    {
        radial.Radius = Maths.LerpUnclamped(ClosedRadius, OpenRadius, curve.Evaluate(progress));
        base.OpenAnim(progress);
    }

    public override void CloseActions()
    {
        if (cachedClose)
            return;
        selectable = null;
        RunOnce(ref onClose);
        base.CloseActions();
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        if (TrelvinManager.tapState == TrelvinManager.TapState.Released && !IsPointerOnBubble())
            SafeClose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    /// <summary>How far below its centre the open ring reaches, in world units, with the bubbles that it holds.</summary>
    /// <remarks>A single bubble stands above the centre, so that this is then less than nothing.</remarks>
    public float Underside() => -OpenBounds().Min.Y * Entity.WorldScale.Y;

    /// <summary>How far the ring must move for all of it, once open, to be on the screen.</summary>
    private Vector2 IntoScreen()
    {
        var open = OpenBounds();
        var screen = UIController.Instance.screenRect;
        var centre = RTransform.AnchoredPosition;
        var (least, most) = (new Vector2(screen.Left(), screen.Bottom()), new Vector2(screen.Right(), screen.Top()));
        return Vector2.Max(Vector2.Zero, least + new Vector2(EdgeGap) - (centre + open.Min))
            + Vector2.Min(Vector2.Zero, most - new Vector2(EdgeGap) - (centre + open.Max));
    }

    /// <summary>What the bubbles cover once the ring is open, about its centre.</summary>
    private Rect OpenBounds()
    {
        radial.Radius = OpenRadius;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var bubble in bubbleMenu.options)
        {
            var box = bubble.optionObject;
            if (!box.Active)
                continue;
            low = Vector2.Min(low, box.AnchoredPosition - box.Size / 2);
            high = Vector2.Max(high, box.AnchoredPosition + box.Size / 2);
        }
        radial.Radius = ClosedRadius;
        return Rect.Between(low, high);
    }

    private bool IsPointerOnBubble() =>
        UIController.GetHoveredUIItems().Intersect(bubbleMenu.options.Select(bubble => bubble.optionObject)).Any();

    /// <summary>One round button of the ring.</summary>
    public sealed class Bubble : MenuOption<Bubble, BubbleData>
    {
        private const int LargestNumber = 99;

        public Button backing = null!;
        public Image icon = null!;
        public Graphic numberBacking = null!;
        public Label numberValue = null!;

        public override void Init(int i, TrelvinMenu<Bubble, BubbleData> menu, Box instance)
        {
            base.Init(i, menu, instance);
            backing = instance.Get<Button>()!;
            icon = backing.Target!.Entity.GetInChildren<Image>()!;
            numberBacking = instance.Find(BubbleUIView.BadgeName)!.Get<Graphic>()!;
            numberValue = numberBacking.Entity.GetInChildren<Label>()!;
        }

        public override void Load(BubbleData data, int i)
        {
            base.Load(data, i);
            optionObject.Name = data.GetType().Name;
            Refresh(data);
            backing.ClearListeners();
            backing.Clicked += () => Press(data);
        }

        public void Refresh(BubbleData data)
        {
            if (selectable is not { } thing)
                return;
            backing.Target!.Color = data.BubbleColor;
            icon.Sprite = data.Icon(thing);
            numberBacking.Entity.Active = data.UseNumber;
            if (data.UseNumber)
                numberValue.Text = data.NumberValue(thing) is <= LargestNumber and var count ? $"{count}" : "99+";
            backing.Interactable = data.Interactable(thing);
            backing.Target.Grey = backing.Interactable ? 0 : 1;
        }

        private void Press(BubbleData data)
        {
            data.Action(selectable!);
            if (data.CloseAfterAction)
                Instance.Close();
            if (data.RefreshBubbleAfterAction)
                Refresh(data);
        }
    }
}
