/// <summary>The reveal: three taps crack the capsule open, and a fourth takes the figure.</summary>
public sealed class GachaPopup : PemkoPopup
{
    public const string Bounce1 = "Bounce";

    /// <summary>Puts the capsule back as it was before the first tap.</summary>
    public const string ResetTrigger = "Reset";

    public const int TapsToOpen = 3;

    public required Image[] ballRenderers;

    /// <summary>The capsule after no tap, one, two and three.</summary>
    public required Sprite[] gachaMaterial;

    public required Sprite[] gachaRareMaterial;

    /// <summary>The figure.</summary>
    public required Image sr;

    public required Animator gachaAnimator;
    public required Graphic lightEffectMaterial;
    public required Graphic flashRenderer;
    public required Label prizeName;
    public required Label prizeRarity;

    public int bounceNum;
    public bool bouncedThisFrame;
    public int gachaFurnToAdd;

    private Sprite[] capsule = [];

    /// <summary>The figure is paid for, and not yet in the bag.</summary>
    private bool owed;

    public override bool BlurBackground => true;

    public override bool HideAdditive(AdditivePopup popup) => true;

    public void ShowGacha(Gacha gacha, bool bSkin)
    {
        HandOver();
        (bounceNum, owed) = (0, true);
        (capsule, sr.Sprite, gachaFurnToAdd) = bSkin
            ? (gachaRareMaterial, gacha.bSkin, gacha.bSkinID)
            : (gachaMaterial, gacha.art, gacha.furnitureID);
        prizeName.Text = GameData.Instance.furnitures[gachaFurnToAdd].name.Get;
        prizeRarity.Text = NameOf(gacha.rarity).Get;
        flashRenderer.Color = lightEffectMaterial.Color = Color.White;
        Animate(ResetTrigger);
        Open();
    }

    /// <summary>One tap. No more than one counts in a frame.</summary>
    public void Bounce()
    {
        if (bouncedThisFrame)
            return;
        bouncedThisFrame = true;
        if (bounceNum >= TapsToOpen)
        {
            Close();
            return;
        }
        bounceNum++;
        Animate(Bounce1);
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        bouncedThisFrame = false;
    }

    public override void Close()
    {
        HandOver();
        base.Close();
    }

    public override void CloseImmediate()
    {
        HandOver();
        base.CloseImmediate();
    }

    protected override void OnQuit()
    {
        HandOver();
        PemkoSave.Flush();
    }

    private static StringT NameOf(Rarity rarity) => rarity switch
    {
        Rarity.Rare => StringT.Of("Rare"),
        Rarity.Epic => StringT.Of("Epic"),
        Rarity.Legendary => StringT.Of("Legendary"),
        _ => StringT.Of("Common"),
    };

    private void Animate(string trigger)
    {
        foreach (var shell in ballRenderers)
            shell.Sprite = capsule[bounceNum];
        gachaAnimator.SetTrigger(trigger);
    }

    private void HandOver()
    {
        if (!owed)
            return;
        owed = false;
        PemkoSave.Get.items.TryAdd(ItemInventory.InvType.FURN, gachaFurnToAdd, 1);
        PemkoSave.Save();
    }
}
