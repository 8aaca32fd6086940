/// <summary>The cover that hides every change of scene. The world takes no input while it is fully down.</summary>
public sealed class TransitionPopup : UIPopup
{
    private const float Height = GameScreen.ReferenceHeight;

    /// <summary>How far the slice and the colour behind it reach past the screen.</summary>
    private const float Overhang = 100;

    private const float LeastFullRadius = 2500;
    private const float OpaqueFrom = 0.999f;

    public static TransitionPopup Instance = null!;

    public Curve circleCurve = Curve.EaseInOut;
    public TransitionMode transitionMode;

    /// <summary>The hole in the cover.</summary>
    public required UICircle circle;

    public required Graphic colorBacking;
    public required Rhombus slice;
    public required FixTileRawImage textureBacking;
    public required Image logo;

    /// <summary>The progress at which the slice starts to travel, and the colour to fill in behind it.</summary>
    public float sliceOffset = 0.3f;

    /// <summary>The progress at which the slice has its full height.</summary>
    public float fillOffset = 0.6f;

    public SliceTest[] sliceTests = [];

    /// <summary>Runs once, when the screen is next fully covered.</summary>
    public Action? onFaded;

    /// <summary>Runs once, when the screen is next fully uncovered.</summary>
    public Action? onClose;

    public enum TransitionMode { Fade, Circle, Slice }

    /// <summary>The circle's <c>radius</c> at which its hole holds the whole screen.</summary>
    public float FullRadius => 2 * circle.offset.Length() + Math.Max(LeastFullRadius, Screen.Size.Length());

    public void Fade(Color color, Sprite? backing = null, Color backingColor = default)
    {
        transitionMode = TransitionMode.Fade;
        Plain(color, backing, backingColor);
        Open();
    }

    public void Fade(Color color, Action? onFaded, Sprite? backing = null, Color backingColor = default)
    {
        Fade(color, backing, backingColor);
        this.onFaded = onFaded;
    }

    public void FadeToBlack() => Fade(Color.Black);

    public void FadeToBlack(Action? onFaded) => Fade(Color.Black, onFaded);

    public void Circle(Color color, Sprite? backing = null, Color backingColor = default)
    {
        transitionMode = TransitionMode.Circle;
        Group?.Alpha = 1;
        colorBacking.Color = color;
        SetTexture(backing, backingColor);
        Open();
    }

    /// <param name="circleOffset">Where the circle closes, from the middle of the screen.</param>
    public void Circle(Color color, Vector2 circleOffset, Sprite? backing = null, Color backingColor = default)
    {
        circle.offset = circleOffset;
        Circle(color, backing, backingColor);
    }

    public void Slice(Color color, Color sliceColor, Sprite? backing = null, Color backingColor = default)
    {
        transitionMode = TransitionMode.Slice;
        Group?.Alpha = 1;
        Plain(color, backing, backingColor);
        slice.Color = sliceColor;
        Open();
    }

    public void Slice(
        Color color, Color sliceColor, Action? onFaded, Sprite? backing = null, Color backingColor = default)
    {
        Slice(color, sliceColor, backing, backingColor);
        this.onFaded = onFaded;
    }

    /// <summary>Covers the screen at once, and keeps the mode.</summary>
    public void Full(Color color, Sprite? backing = null, Color backingColor = default)
    {
        Plain(color, backing, backingColor);
        OpenImmediate();
    }

    public void Blackout()
    {
        transitionMode = TransitionMode.Fade;
        Full(Color.Black);
    }

    public void WhiteFlash()
    {
        (transitionMode, visibleTimer) = (TransitionMode.Fade, 1);
        Plain(Color.White, null, default);
        Close();
    }

    /// <summary>Uncovers the screen.</summary>
    public void Close(TransitionMode transitionMode, Action? onClose = null)
    {
        (this.transitionMode, this.onClose) = (transitionMode, onClose);
        Close();
    }

    public void SetTexture(Sprite? backing, Color backingColor)
    {
        textureBacking.Entity.Active = backing != null;
        if (backing == null)
            return;
        textureBacking.SetTexture(backing);
        textureBacking.Color = backingColor;
    }

    public override void OpenActions()
    {
        base.OpenActions();
        RunOnce(ref onFaded);
        TrelvinManager.disabled = true;
    }

    public override void CloseActions()
    {
        base.CloseActions();
        RunOnce(ref onClose);

        // A conversation may have begun behind the cover, and keeps the world to itself until it ends.
        TrelvinManager.disabled = UIController.Instance?.dialogueUI.Busy == true;
    }

    /// <summary>
    /// An open circle or a slice that has passed leaves nothing to see, whatever becomes of the window.
    /// </summary>
    public override void OnClose()
    {
        Group?.Alpha = 0;
        base.OnClose();
    }

    public override void OpenAnim(float progress)
    {
        switch (transitionMode)
        {
            case TransitionMode.Slice:
                PlaceSlice(progress);
                colorBacking.Box.SetInsetAndSize(Edge.Bottom, 0, Filled(progress));
                break;
            case TransitionMode.Circle:
                Flatten();
                circle.radius = Maths.Lerp(FullRadius, 0, circleCurve.Evaluate(progress));
                break;
            default:
                CloseHole();
                base.OpenAnim(progress);
                break;
        }
        if (progress >= OpaqueFrom)
            Group?.Alpha = 1;
    }

    public override void CloseAnim(float progress)
    {
        if (transitionMode != TransitionMode.Slice)
        {
            OpenAnim(progress);
            return;
        }
        PlaceSlice(1 - progress);
        colorBacking.Box.SetInsetAndSize(Edge.Bottom, Filled(1 - progress), Height + Overhang);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>Lays the cover out as one sheet, with no hole and no slice.</summary>
    private void Plain(Color color, Sprite? backing, Color backingColor)
    {
        CloseHole();
        Flatten();
        colorBacking.Color = color;
        SetTexture(backing, backingColor);
    }

    private void CloseHole() => (circle.offset, circle.radius) = (default, 0);

    private void Flatten()
    {
        slice.Box.SetInsetAndSize(Edge.Bottom, 0, -Overhang);
        colorBacking.Box.Stretch();
    }

    private float Filled(float progress) =>
        Maths.SmoothStep(0, Height + Overhang, Maths.InverseLerp(sliceOffset, 1, progress));

    private void PlaceSlice(float progress) => slice.Box.SetInsetAndSize(
        Edge.Bottom,
        Maths.SmoothStep(-Overhang, Height, Maths.InverseLerp(sliceOffset, 1, progress)),
        Maths.SmoothStep(0, Height + Overhang, Maths.InverseLerp(0, fillOffset, progress)));

    /// <summary>Colours with which to try the slice out.</summary>
    public sealed class SliceTest
    {
        public Color slice;
        public Color back;
        public Sprite? backing;
        public Color backingColor;

        public void Test() => Instance.Slice(back, slice, backing, backingColor);
    }
}
