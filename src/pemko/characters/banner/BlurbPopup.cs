/// <summary>The strip that opens across the screen to announce something.</summary>
public sealed partial class BlurbPopup : PemkoPopup
{
    public const float Height = 290;

    /// <summary>For this many seconds after it has opened, the banner cannot be sent away.</summary>
    private const float ShortestShowing = 0.5f;

    public required BlurbMenu menu;

    /// <summary>Samples for trying the banner out.</summary>
    public BlurbData[] data = [];

    public override bool BlurBackground => true;
    /// <summary>
    /// Close tests this too, so an early press does nothing.
    /// </summary>
    public override bool Closeable => base.Closeable && openTimer >= ShortestShowing;

    public override bool HideAdditive(AdditivePopup popup) => true;

    public void RunBlurb(BlurbData data)
    {
        // Loaded before opening, because OpenAnim animates whatever the menu holds.
        menu.Load(data);
        Open();
    }

    /// <summary>
    /// Needs at least two samples; BlurbView supplies exactly two.
    /// </summary>
    public void TestBlurb() => data[1].Run();

    public override void Close()
    {
        if (!Closeable)
            return;
        // Taken before closing, so that the callback belongs to this banner even if another is
        // loaded meanwhile.
        var shown = menu.loadedData;
        base.Close();
        shown?.onEnd?.Invoke();
    }

    public override void OpenAnim(float progress)
    {
        // Dividing by the speed turns the timer into seconds: at a speed of 3, a timer of 1 is a
        // third of a second.
        menu.Animate(visibleTimer / transitionInSpeed);
        group?.Alpha = 1;
        SetHeight(progress);
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        // Adds the time that opening took, so that the layers go on from there without a jump.
        menu.Animate(openTimer + 1 / transitionInSpeed);
    }

    public override void CloseAnim(float progress)
    {
        group?.Alpha = Maths.Clamp01(progress);
        SetHeight(progress);
        // Cleared only when fully shut, so the text stays while the strip shrinks.
        if (progress <= 0)
            menu.blurbText.Label.Text = "";
    }

    /// <summary>
    /// The ends are exact, whatever the easing curve gives there.
    /// </summary>
    private void SetHeight(float progress) => RTransform.SetSize(Axis.Vertical, progress switch
    {
        >= 1 => Height,
        <= 0 => 0,
        _ => Maths.Lerp(0, Height, GameData.Instance.speedEase.Evaluate(progress)),
    });
}
