/*
 * Shows the gachapon sets as pages of cells, with the prizes not yet won in grey. Opening the app
 * fills the menu with the sets; each GachaSetView collects its cells in Init and hands them their
 * prizes by position in Load. A cell reads the prize's save to decide whether it can be pressed
 * and whether its golden toggle shows. A press passes the cell itself to the shared GachaViewer,
 * which reads Figure at that moment and so follows the toggle.
 */
using Trelvin.Menu;

/// <summary>The album of gachapon figures, a page to each set.</summary>
public sealed class GachaApp : AppPopup
{
    /// <summary>
    /// GachaAppView builds this many cells on a page and GachaSetView.Load indexes gachapon once
    /// per cell, so a set must hold at least 19 prizes.
    /// </summary>
    public const int PrizesPerPage = 19;

    public required GachaMenu gachaMenu;

    public override bool locked => !PemkoSave.Get.gachaSaves.IsSafe();

    public override void OpenActions()
    {
        gachaMenu.viewer.CloseImmediate();
        gachaMenu.CreateMenu(GachaData.Instance.gachaSets, reuse: true);
    }

    public override void PopupLogic() => gachaMenu.UpdateMenu();

    /// <summary>The pages.</summary>
    public sealed class GachaMenu : TrelvinMenu<GachaSetView, GachaSet>
    {
        public required GachaViewer viewer;
    }

    /// <summary>One set's page.</summary>
    public sealed class GachaSetView : MenuOption<GachaSetView, GachaSet>
    {
        public GachaView[] gachaViews = [];
        public Image logo = null!;

        public override void Init(int i, TrelvinMenu<GachaSetView, GachaSet> menu, Box instance)
        {
            base.Init(i, menu, instance);
            logo = instance.GetInChildren<Image>()!;
            gachaViews = [.. instance.GetAll<GachaView>()];
            foreach (var cell in gachaViews)
                cell.button.Clicked += () => ((GachaMenu)menu).viewer.LoadGacha(cell);
        }

        public override void Load(GachaSet set, int i)
        {
            base.Load(set, i);
            logo.Sprite = set.logo;
            foreach (var (place, cell) in gachaViews.Index())
                cell.Load(set.gachapon[place]);
        }
    }

    /// <summary>One prize's cell: grey until it is won, and with a switch once its golden twin is.</summary>
    public sealed class GachaView : Component
    {
        public required Button button;

        /// <summary>The figure's icon.</summary>
        public required Image effect;
        public required AnimatedToggle toggle;
        public Gacha loadedGacha = null!;

        public GachaponFurniture Figure => (toggle.IsOn ? loadedGacha.GetBSkin() : loadedGacha.GetGacha())!;

        public void Load(Gacha prize)
        {
            loadedGacha = prize;
            var won = prize.GetExistingSave();
            // The toggle goes back to off before Figure is read below, as Figure follows it; a
            // reused cell could otherwise take the name of the last prize's golden twin. SetBSkin
            // is called by hand because this change raises no event.
            toggle.SetWithoutNotify(false);
            SetBSkin(false);
            Entity.Name = Figure.furnitureName.EN;
            toggle.Entity.Active = won is { bSkin: true };
            button.Interactable = won != null;
            effect.Grey = won == null ? 1 : 0;
        }

        public void SetBSkin(bool isOn)
        {
            toggle.SetToggle(isOn);
            effect.Sprite = GameData.Instance.furnitures[isOn ? loadedGacha.bSkinID : loadedGacha.furnitureID].Icon;
        }
    }
}
