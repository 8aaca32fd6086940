/// <summary>
/// A part of the interface that opens and closes over time, by fading and sliding. It never ticks itself: its owner
/// calls <see cref="UIUpdate"/> once a frame.
/// </summary>
public class UIPopup : Widget
{
    /// <summary>Catches the presses behind the popup from when it starts to open until it has closed.</summary>
    public Fader? blocker;

    public VisibleState visibleState;

    /// <summary>From 0 when hidden to 1 when fully shown.</summary>
    public float visibleTimer;

    /// <summary>Seconds since it was fully shown.</summary>
    public float openTimer;

    /// <summary>What fades; if none is given, the fader on the popup's own object.</summary>
    public Fader? group;

    public float transitionInSpeed = 1;
    public float transitionOutSpeed = 1;
    public bool unscaledTime;

    /// <summary>Whether the open actions run as the opening starts, and not as it ends.</summary>
    public bool immediateOpenActions;

    /// <summary>Whether the close actions run as the closing starts, and not as it ends.</summary>
    public bool immediateCloseActions;

    /// <summary>The anchored position at which a slide comes to rest.</summary>
    public Vector2 cachedPosition;

    public SlideTransition slideTransition;
    public float transitionDistance = 10;

    /// <summary>Whether it leaves on the far side, and not the way it came.</summary>
    public bool transitionFollowThrough;

    public bool useSlideCurve;
    public Curve slideCurve = Curve.Linear;
    public Action? openEvent;
    public Action? closeEvent;

    /// <summary>Whether the game goes on as if it were not open.</summary>
    public bool nonInvasive;

    /// <summary>Whether the back key closes it.</summary>
    public bool focusable;

    public enum VisibleState { NotVisible, TransitionIn, TransitionOut, Visible }

    public enum SlideTransition { None, SlideLeft, SlideRight, SlideUp, SlideDown }

    public bool Visible => visibleState == VisibleState.Visible;

    /// <summary>Open, or on its way there.</summary>
    public bool AbsVisible => visibleState is VisibleState.TransitionIn or VisibleState.Visible;

    public bool InTransition => visibleState is VisibleState.TransitionIn or VisibleState.TransitionOut;
    public float TransitionTime => unscaledTime ? Time.UnscaledDelta : Time.Delta;
    public Box RTransform => Box;
    public bool GroupExists => Group != null;
    public bool FadeTransitionExists => slideTransition != SlideTransition.None;
    public virtual bool Focusable => focusable;
    public virtual bool Closeable => Visible;

    /// <summary>Where a slide starts, from the resting position.</summary>
    public virtual Vector2 SlideOffset => SlideDirection * transitionDistance;

    protected Fader? Group => group ??= Entity.Get<Fader>();

    /// <summary>Shows it at a strength, whatever its state, until what is returned puts it back.</summary>
    public Action ShownAt(float alpha)
    {
        if (Group is not { } fader)
            return static () => { };
        var before = fader.Alpha;
        fader.Alpha = alpha;
        return () => fader.Alpha = before;
    }

    /// <summary>Toward the side that the popup comes from.</summary>
    protected Vector2 SlideDirection => slideTransition switch
    {
        SlideTransition.SlideLeft => Vector2.UnitX,
        SlideTransition.SlideRight => -Vector2.UnitX,
        SlideTransition.SlideUp => -Vector2.UnitY,
        SlideTransition.SlideDown => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public virtual void Toggle(bool isOn)
    {
        if (InTransition)
            return;
        if (isOn)
            Open();
        else
            Close();
    }

    public virtual void Toggle() => Toggle(!Visible);

    /// <summary>Looks open, for a preview; the state is left alone.</summary>
    public virtual void OpenEditor()
    {
        Enabled = true;
        OpenAnim(1);
        Group?.Alpha = 1;
        SetInput(Group, true);
    }

    /// <summary>Looks closed, for a preview; the state is left alone.</summary>
    public virtual void CloseEditor()
    {
        CloseAnim(0);
        Enabled = false;
        Group?.Alpha = 0;
        SetInput(Group, false);
    }

    public virtual void Open()
    {
        // What stands outside every handler, as the item viewer does, is answered for by the root of the interface.
        if (Focusable)
            (TrelvinTools.GetParentHandler<PopupHandler>(Entity) ?? UIController.Instance)?.OpenedFocusedPopup(this);
        if (!UseVisibleTimer())
        {
            OpenImmediate();
            return;
        }
        if (immediateOpenActions)
            OpenActions();
        visibleState = VisibleState.TransitionIn;
        OpenAnim(visibleTimer);
        BeginTransition();
    }

    /// <param name="progress">May be a little over 1 on the last step.</param>
    public virtual void OpenAnim(float progress)
    {
        Group?.Alpha = progress;
        if (FadeTransitionExists)
            SlideInLogic(progress);
    }

    public virtual void OpenImmediate()
    {
        visibleState = VisibleState.Visible;
        Enabled = true;
        visibleTimer = 1;
        OpenAnim(1);
        OpenActions();
    }

    public virtual void OnOpen()
    {
        openTimer = 0;
        SetInput(Group, true);
        if (!immediateOpenActions)
            OpenActions();
    }

    public virtual void Close()
    {
        if (!UseVisibleTimer())
        {
            CloseImmediate();
            return;
        }
        if (immediateCloseActions)
            CloseActions();
        visibleState = VisibleState.TransitionOut;
        BeginTransition();
    }

    /// <param name="progress">Runs from 1 down to 0, and may be a little under on the last step.</param>
    public virtual void CloseAnim(float progress)
    {
        Group?.Alpha = progress;
        if (FadeTransitionExists)
            SlideOutLogic(progress);
    }

    public virtual void OnClose()
    {
        visibleState = VisibleState.NotVisible;
        SetInput(blocker, false);
        SetInput(Group, false);
        if (!immediateCloseActions)
            CloseActions();
    }

    public virtual void SafeClose()
    {
        if (Visible)
            Close();
    }

    public virtual void SafeOpen()
    {
        if (visibleState == VisibleState.NotVisible)
            Open();
    }

    /// <summary>Hides it at once, without running the close actions.</summary>
    public virtual void CloseImmediate()
    {
        visibleState = VisibleState.NotVisible;
        Group?.Alpha = 0;
        SetInput(Group, false);
        SetInput(blocker, false);
        Enabled = false;
        visibleTimer = openTimer = 0;
        CloseAnim(0);
    }

    public virtual void OpenActions() => openEvent?.Invoke();

    public virtual void CloseActions() => closeEvent?.Invoke();

    public virtual void UIUpdate()
    {
        switch (visibleState)
        {
            case VisibleState.TransitionIn:
                StepIn();
                break;
            case VisibleState.TransitionOut:
                StepOut();
                break;
            case VisibleState.Visible:
                openTimer += TransitionTime;
                PopupLogic();
                break;
        }
    }

    /// <summary>Every frame in which it is fully shown.</summary>
    public virtual void PopupLogic() { }

    public virtual void SlideInLogic(float progress) => Slide(SlideOffset, progress);

    public virtual void SlideOutLogic(float progress) =>
        Slide(transitionFollowThrough ? -SlideOffset : SlideOffset, progress);

    /// <summary>Whether it opens and closes over time, and not at once.</summary>
    public virtual bool UseVisibleTimer() => GroupExists;

    /// <summary>Lets a fader's tree take presses, or lets them fall through it.</summary>
    protected static void SetInput(Fader? fader, bool on) => fader?.Interactable = fader.BlocksHits = on;

    /// <summary>Runs a one-shot callback. It is cleared first, so that it may store its own successor.</summary>
    protected static void RunOnce(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }

    private void BeginTransition()
    {
        Enabled = true;
        SetInput(blocker, true);
        SetInput(Group, false);
    }

    private void StepIn()
    {
        if (visibleTimer < 1)
            OpenAnim(visibleTimer += TransitionTime * transitionInSpeed);
        if (visibleTimer < 1)
            return;
        (visibleState, visibleTimer, openTimer) = (VisibleState.Visible, 1, 0);
        OnOpen();
    }

    private void StepOut()
    {
        if (visibleTimer > 0)
            CloseAnim(visibleTimer -= TransitionTime * transitionOutSpeed);
        if (visibleTimer > 0)
            return;
        visibleTimer = openTimer = 0;
        OnClose();
    }

    private void Slide(Vector2 offset, float progress)
    {
        var weight = useSlideCurve ? slideCurve.Evaluate(progress) : Maths.SmoothStep(0, 1, progress);
        Box.AnchoredPosition = Maths.Lerp(cachedPosition + offset, cachedPosition, weight);
    }
}
