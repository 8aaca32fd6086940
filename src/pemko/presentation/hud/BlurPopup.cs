/// <summary>The layer that blurs the world behind dialogs.</summary>
public sealed class BlurPopup : UIPopup
{
    /// <summary>The name of the one object that a press on the layer hits.</summary>
    public const string HitName = "Blur";

    public AdditivePopup.State state = AdditivePopup.State.Close;

    /// <summary>Whether the pointer is on the layer, with nothing else of the interface under it.</summary>
    public static bool Hovered => UIController.GetHoveredUIItems() is [{ Name: HitName }];

    public override void UIUpdate()
    {
        AdditivePopup.Steer(this, state);
        base.UIUpdate();
    }
}
