using static Trelvin.TrelvinManager;

namespace Trelvin;

/// <summary>Anything in the world that can be tapped. <see cref="TrelvinManager"/> calls its hooks.</summary>
public class TrelvinObject : Component
{
    public Collider? coll;
    public Collider3D? coll3D;

    /// <summary>
    /// Unscaled seconds since the tap. The base <see cref="Release"/> zeroes it, so read it before that.
    /// </summary>
    public float holdTimer;

    public float holdFloored;
    public float hoverTimer;

    /// <summary>Where in the world the press began.</summary>
    public Vector2 holdOffset;

    /// <summary>From the finger back to where the press began.</summary>
    public Vector2 holdDelta;

    public float hoverFloored;
    public HoverState hoverState;
    public SelectedState selectedState;

    /// <summary>Of the objects under the finger, the one with the smallest depth is picked.</summary>
    public virtual float zPos => Entity.Position.Z;

    public bool CollAttached => coll.IsAlive();

    public virtual void EnterHover()
    {
        Report("Enter hover");
        (hoverState, hoverTimer, hoverFloored) = (HoverState.EnterHover, 0, 0);
    }

    public virtual void Hover()
    {
        hoverState = HoverState.Hover;
        Count("Hovering", ref hoverTimer, ref hoverFloored);
    }

    public virtual void ExitHover()
    {
        Report("Exit hover");
        (hoverState, hoverTimer, hoverFloored) = (HoverState.ExitHover, 0, 0);
        if (Entity.ActiveInTree)
            Routines.Start(_NextFrame(() => hoverState = HoverState.None));
    }

    public virtual void Tap()
    {
        Report("Tapped");
        RestartHold(SelectedState.Tap, tapPosition);
    }

    public virtual void Hold()
    {
        selectedState = SelectedState.Hold;
        Count("Held", ref holdTimer, ref holdFloored);
        holdDelta = holdOffset - tapPosition;
    }

    /// <summary>
    /// Ends every press that selected the object, wherever the finger is, and when input is switched off.
    /// </summary>
    public virtual void Release()
    {
        Report("Released");
        RestartHold(SelectedState.Release, default);
        Routines.Start(_NextFrame(() => selectedState = SelectedState.None));
    }

    /// <summary>A frame of the press with the finger off the object; the hold goes on.</summary>
    public virtual void DragOff()
    {
        Report("Dragged off");
        Hold();
    }

    /// <summary>Fills in what the object's builder left out; it needs no stage.</summary>
    public virtual void OnValidate() => coll ??= Entity.Get<Collider>();

    protected override void OnCreate()
    {
        coll = Entity.Get<Collider>() ?? coll;
        coll3D = Entity.Get<Collider3D>() ?? coll3D;
    }

    private static Steps _NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }

    private void RestartHold(SelectedState state, Vector2 from) =>
        (selectedState, holdTimer, holdFloored, holdOffset, holdDelta) = (state, 0, 0, from, default);

    private void Count(string doing, ref float timer, ref float floored)
    {
        if (floored < MathF.Floor(timer))
        {
            floored = MathF.Floor(timer);
            if (showLog)
                Log.Info($"{doing}: {Entity.Tag} for {floored} seconds");
        }
        timer += Time.UnscaledDelta;
    }

    private void Report(string happening)
    {
        if (showLog)
            Log.Info($"{happening}: {Entity.Tag}");
    }
}
