/// <summary>A dialog that has a say in whether the HUD shows and the world is blurred.</summary>
public class PemkoPopup : UIPopup
{
    /// <summary>Asked while it is opening or open.</summary>
    public virtual bool BlurBackground => false;

    /// <summary>Asked, for each part of the HUD, until it has fully closed.</summary>
    public virtual bool HideAdditive(AdditivePopup popup) => false;
}
