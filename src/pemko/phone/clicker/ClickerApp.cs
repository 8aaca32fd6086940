/// <summary>A small idle game that has nothing to do with Pemko's real carrots.</summary>
public sealed partial class ClickerApp : AppPopup
{
    private const string NumberFormat = "G4";

    public required Label clickerText;

    /// <summary>The seconds gathered toward the next tick.</summary>
    public BigNumber time;
    public Upgrade[] upgrades = [];
    public required ProgressionUpgrade[] progressionUpgrades;
    public required PrgUpgradeMenu upgradeMenu;

    /// <summary>Whether the counter grows by itself while the app is open.</summary>
    public bool running;

    /// <summary>
    /// Makes the save on first use, so callers need no null check.
    /// </summary>
    private static ClickerSave Save => PemkoSave.Get.clickerSave ??= new ClickerSave();

    public override void OpenActions()
    {
        base.OpenActions();
        upgradeMenu.CreateMenu(progressionUpgrades);
        RenderText();
    }

    public override void CloseActions()
    {
        base.CloseActions();
        PemkoSave.Save();
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        if (!running)
            return;
        time += Time.Delta;
        // Runs after the frame's time is added, so a tick that falls due in this frame is paid in
        // it.
        CheckTick();
    }

    public void Tap() => Add(TapValue());

    /// <summary>
    /// Starts from 1, so a tap earns something before any upgrade is owned, whereas TickValue
    /// starts from 0 and ticks are worthless until an upgrade raises it.
    /// </summary>
    public BigNumber TapValue() => Fold(1, static (upgrade, value, level) => upgrade.TapValue(value, level));

    public BigNumber TickValue() => Fold(0, static (upgrade, value, level) => upgrade.TickValue(value, level));

    /// <summary>The seconds from one tick to the next.</summary>
    public BigNumber TickSpeed() => Fold(1, static (upgrade, value, level) => upgrade.TickSpeed(value, level));

    public void CheckTick()
    {
        // One long frame may hold several ticks. With 0.6 seconds gathered and a tick each 0.25,
        // two are paid and 0.1 is carried over to the next frame.
        var ticks = (time / TickSpeed()).Floor();
        if (ticks < 1)
            return;
        time -= ticks * TickSpeed();
        Add(ticks * TickValue());
    }

    public void RenderText() => clickerText.Text = Save.value.ToString(NumberFormat);

    public void BuyPrgUpgrade(int num)
    {
        // The list must reach this index before the increment below, which writes to it directly.
        Extend(Save.prgUpgradesBought, num);
        var cost = progressionUpgrades[num].Cost(Save.Level(num) + 1);
        if (Save.value < cost)
            return;
        // The level rises before the payment, because Add refreshes the menu and the rows must
        // then read the new level along with the new balance. The price was taken beforehand, from
        // the old level.
        Save.prgUpgradesBought[num]++;
        Add(0 - cost);
        PemkoSave.Save();
    }

    public void BuyUpgrade(int num)
    {
        Extend(Save.upgradesBought, num);
        Save.upgradesBought[num]++;
    }

    /// <summary>Taps ask for no save of their own, so those since the app was opened would be lost.</summary>
    protected override void OnQuit()
    {
        if (!AbsVisible)
            return;
        PemkoSave.Save();
        PemkoSave.Flush();
    }

    private static void Extend(List<int> levels, int lastIndex)
    {
        while (levels.Count <= lastIndex)
            levels.Add(0);
    }

    private void Add(BigNumber amount)
    {
        // Ticks worth nothing stop here and cause no redraw of the counter or the menu.
        if (amount == 0)
            return;
        Save.value += amount;
        RenderText();
        upgradeMenu.RefreshMenu();
    }

    private BigNumber Fold(BigNumber value, Func<ProgressionUpgrade, BigNumber, int, BigNumber> apply)
    {
        // Applies the owned upgrades in array order, each to the result of the one before, so
        // reordering the array can change the outcome: a Hoe doubles whatever came earlier but not
        // what follows.
        for (var i = 0; i < progressionUpgrades.Length; i++)
            if (Save.Level(i) is > 0 and var level)
                value = apply(progressionUpgrades[i], value, level);
        return value;
    }

    /// <summary>The counter, and what has been bought with it.</summary>
    public sealed class ClickerSave
    {
        public BigNumber value;
        public List<int> prgUpgradesBought = [];
        public List<int> upgradesBought = [];
        public double lastChecked = TrelvinTime.Now.ToOADate();

        public DateTime LastChecked => DateTime.FromOADate(lastChecked);

        /// <summary>
        /// The list grows only when something is bought, so an index past its end means level 0.
        /// This also lets an older save meet a longer list of upgrades.
        /// </summary>
        public int Level(int upgrade) => upgrade < prgUpgradesBought.Count ? prgUpgradesBought[upgrade] : 0;
    }
}
