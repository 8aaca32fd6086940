/// <summary>A part of the HUD. It opens and closes by itself, toward a target that is written every frame.</summary>
public class AdditivePopup : UIPopup
{
    public State state;
    public bool usedCustom;

    public enum State { Open, Close }

    /// <summary>While this holds it is shown whatever its target, but cannot be pressed.</summary>
    public virtual bool CustomBehaviour => false;

    /// <summary>Starts a popup toward a target, unless it is there or on its way.</summary>
    public static void Steer(UIPopup popup, State target)
    {
        if (target == State.Close && popup.AbsVisible)
            popup.Close();
        else if (target == State.Open && !popup.AbsVisible)
            popup.Open();
    }

    public virtual void CustomLoop()
    {
        if (!usedCustom)
        {
            usedCustom = true;
            SetInput(Group, false);
        }
        Steer(this, State.Open);
    }

    public virtual void CustomOpen() { }

    public virtual void CustomClose() { }

    public override void OnOpen()
    {
        if (CustomBehaviour)
            CustomOpen();
        else
            base.OnOpen();
    }

    public override void OnClose()
    {
        if (CustomBehaviour)
            CustomClose();
        else
            base.OnClose();
    }

    public override void UIUpdate()
    {
        if (CustomBehaviour)
        {
            CustomLoop();
        }
        else
        {
            if (usedCustom)
                EndCustom();
            Steer(this, state);
        }
        base.UIUpdate();
    }

    /// <summary>Catches up on the input flags and actions that the custom period skipped.</summary>
    private void EndCustom()
    {
        usedCustom = false;
        if (visibleState == VisibleState.NotVisible)
            OnClose();
        else if (Visible)
            OnOpen();
    }
}
