/// <summary>The striped bar that fills while the game starts. It grows out of a dot.</summary>
public sealed class LoadingBar : UIPopup
{
    public const float DotWidth = 64;
    public const float FullWidth = 720;

    public required Slider loadingSlider;
    public required Graphic barOutline;
    public required Graphic stripeBacking;
    public required Graphic stripeOutline;
    public required FixTileRawImage stripes;
    public float barTimer;

    public void SetPalette(ScreenPalette palette)
    {
        // The backing is the fill's own panel, so the accent replaces the cream it was built with,
        // and the stripes cross it in the background colour.
        barOutline.Color = stripeBacking.Color = stripeOutline.Color = palette.accent;
        stripes.Color = palette.backgroundColor;
    }

    public override void Open()
    {
        base.Open();
        loadingSlider.Value = barTimer = 0;
        loadingSlider.Box.Width = DotWidth;
    }

    /// <summary>
    /// The width follows the opening, not the loading, which is the slider's value: an openTimer of
    /// 0.5 gives 64 + 656 / 2 = 392.
    /// </summary>
    public override void PopupLogic() => loadingSlider.Box.Width = Maths.SmoothStep(DotWidth, FullWidth, openTimer);
}
