/// <summary>An overlay for a wait, which catches presses from the moment it starts to open.</summary>
public sealed class LoadingPopup : UIPopup
{
    public const string ResetTrigger = "Reset";
    public const string DoneTrigger = "Done";

    public required Animator anim;

    public override void Open()
    {
        base.Open();
        SetInput(Group, true);
    }
}
