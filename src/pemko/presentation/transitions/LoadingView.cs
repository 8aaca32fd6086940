/// <summary>Builds the waiting overlay: a carrot that turns until it is told that the wait is over.</summary>
public static class LoadingView
{
    public static LoadingPopup Build(Box parent)
    {
        // The hit area covers the whole root, so presses beside the plate are caught too.
        var root = parent.PopupRoot("Loading").With(new HitArea()).Dimmed();
        var carrot = root.Child("Plate").Centered(220, 220).Card(radius: Panel.Round).Child("Carrot").Stretch(40);
        carrot.Picture(Assets.Sprite("ui/carrot"));
        // Each loop ends at -360 degrees, which looks the same as its start at 0, so the repeat
        // shows no jump.
        var turn = new Motion(1.2f, t => carrot.Rotation = -360 * Curve.EaseInOut.Evaluate(t)) { Loop = true };
        // Takes no time: it sets the carrot upright at once, wherever in its loop the turn was.
        var rest = new Motion(0, _ => carrot.Rotation = 0);
        var anim = root.Add(new Animator()).On(LoadingPopup.ResetTrigger, turn).On(LoadingPopup.DoneTrigger, rest);
        return root.Add(new LoadingPopup
        {
            anim = anim,
            openEvent = () => anim.SetTrigger(LoadingPopup.ResetTrigger),
            closeEvent = () => anim.SetTrigger(LoadingPopup.DoneTrigger),
            transitionInSpeed = 4,
            transitionOutSpeed = 4,
        });
    }
}
