namespace Host;

/// <summary>A widget that can be pressed, and shows its state by tinting a graphic.</summary>
public abstract class Control : Widget, IHoverHandler, IPressHandler
{
    private const float TintRate = 25;

    private Color? tint;

    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, and under no fader that is not.</summary>
    public bool IsInteractable => Running && Interactable && Fader.Over(Entity).Interactable;

    public bool IsHovered { get; private set; }

    /// <summary>Whether a press that began on it is still down, wherever the pointer is now.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The graphic that is tinted; if none is given, the first on its box.</summary>
    public Graphic? Target { get => field ?? Entity?.Get<Graphic>(); set; }

    public Color HoverTint { get; set; } = new(0.96f, 0.95f, 0.95f);
    public Color PressTint { get; set; } = new(0.86f, 0.83f, 0.85f);

    /// <summary>
    /// Shown when <see cref="Interactable"/> is off; a fader that disables it changes nothing in its look.
    /// </summary>
    public Color DisabledTint { get; set; } = new(0.9f, 0.88f, 0.9f, 0.5f);

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsHeld = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsHeld = false;

    public virtual void OnPointerClick(PointerEvent pointer) { }

    internal void FadeTint()
    {
        var wanted = !Interactable ? DisabledTint
            : IsHeld ? PressTint
            : IsHovered && IsInteractable ? HoverTint
            : Color.White;
        if (tint == wanted)
            return;
        var next = Color.Lerp(tint ?? wanted, wanted, Time.UnscaledDelta * TintRate);
        tint = next.ToArgb() == wanted.ToArgb() ? wanted : next;
        Target?.StateTint = tint.Value;
    }

    protected override void OnEnable() => Entity.Stage!.UI.Controls.Add(this);

    protected override void OnDisable()
    {
        Entity.Stage!.UI.Controls.Remove(this);
        (IsHovered, IsHeld, tint) = (false, false, null);
        Target?.StateTint = Color.White;
    }
}
