/// <summary>The banner that shows a catch: water by day or by night, a splash, and the catch itself.</summary>
public sealed class FishingBlurb : BlurbPopup.BlurbData
{
    /// <summary>
    /// These three index both the layers and their displays, and must match the order in which
    /// FishingRecipe.Banner lists them: band, splash, icon.
    /// </summary>
    private const int Background = 0;
    private const int Splash = 1;
    private const int Icon = 2;
    private const float OpensAfter = 0.75f;

    public required Sprite dayBg;
    public required Sprite nightBg;
    public required Sprite daySplash;
    public required Sprite nightSplash;
    public BaseItem? loadedItem;
    public bool opened;
    public int openResult;

    private static bool Night => GameData.Instance.colorTime[0].Check(TrelvinTime.Now, setColors: false);

    public void ShowFish(BaseItem item)
    {
        (loadedItem, opened, blurbText) = (item, false, item.name);
        layers[Splash].sprite = Night ? nightSplash : daySplash;
        // The result is drawn once and kept, so the picture in Animate and the opening in
        // Fishing.HandOver agree. For other items openResult keeps its old value, which is not
        // read for them.
        if (item is IOpenItemLogic { Openable: true } parcel)
            openResult = parcel.GetResult();
        PemkoSave.Get.fishCaught++;
        Show(item.Icon);
    }

    /// <summary>
    /// Background and icon are set before Run starts the banner.
    /// </summary>
    public void Show(Sprite? icon)
    {
        layers[Background].sprite = Night ? nightBg : dayBg;
        layers[Icon].sprite = icon;
        Run();
    }

    public override void Animate(BlurbPopup.BlurbDisplay[] displays, float progress)
    {
        base.Animate(displays, progress);
        // The opened flag lets the swap happen once per catch, in the first frame past three
        // quarters of the progress; ShowFish clears it.
        if (opened || progress <= OpensAfter || loadedItem is not IOpenItemLogic { Openable: true } parcel)
            return;
        opened = true;
        displays[Icon].image.Sprite = parcel.OpenSprite(openResult);
    }
}
