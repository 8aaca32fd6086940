/// <summary>The screen of one of the phone's apps.</summary>
public class AppPopup : UIPopup
{
    private const float FadeSpeed = 20;

    public AppPopup()
    {
        // The fade happens behind the icon's window, which must uncover a screen that is already filled in.
        immediateOpenActions = true;
        transitionInSpeed = transitionOutSpeed = FadeSpeed;
    }

    /// <summary>Whether its icon is left off the phone.</summary>
    public virtual bool locked => false;

    /// <summary>Whether it has something new, which puts a badge on its icon and on the menu bar.</summary>
    public virtual bool NotificationActive => false;

    /// <summary>The list whose scrolling tilts the phone.</summary>
    public virtual ScrollView? scrollRect => null;

    public override void Open()
    {
        Entity.Active = true;
        base.Open();
    }

    public override void Close()
    {
        Entity.Active = false;
        base.Close();
    }

    /// <summary>Raises the screen's bottom edge by that much.</summary>
    public void SetSizeY(float y)
    {
        RTransform.AnchoredPosition = new Vector2(0, y / 2);
        RTransform.SizeDelta = new Vector2(0, -y);
    }
}
