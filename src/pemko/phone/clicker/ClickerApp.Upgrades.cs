/*
 * Defines what the clicker sells and the rows that sell it. A ProgressionUpgrade may override
 * steps that turn a value and a level into a new value; ClickerApp folds them over the upgrades
 * owned to get the worth of a tap or tick and the seconds between ticks. A click on a row goes to
 * ClickerApp.BuyPrgUpgrade, which changes the save and refreshes the menu, so that Load shows the
 * new level and price.
 */
using Trelvin.Menu;

// What can be bought, and the buttons that sell it.
public sealed partial class ClickerApp
{
    /// <summary>An upgrade that is only counted.</summary>
    public sealed class Upgrade
    {
        public Sprite? icon;
        public StringT upgradeName = new();
    }

    /// <summary>An upgrade with levels, each dearer than the last.</summary>
    public abstract class ProgressionUpgrade
    {
        private const double CostGrowth = 1.15;

        public Sprite? icon;
        public BigNumber cost;

        public abstract StringT Name { get; }

        /// <summary>
        /// The price of reaching a level, not of leaving it: callers pass the owned level plus one.
        /// With a base cost of 10, the first level costs 10 * 1.15 = 11.5 and the second 13.225.
        /// </summary>
        public BigNumber Cost(int level) => cost * ((BigNumber)CostGrowth).Pow(level);

        public abstract bool Visible();

        public virtual BigNumber TapValue(BigNumber value, int level) => value;

        public virtual BigNumber TickValue(BigNumber value, int level) => value;

        public virtual BigNumber TickSpeed(BigNumber value, int level) => value;

        public virtual void ProgressionUpdate() { }
    }

    /// <summary>Makes ticks worth something.</summary>
    public sealed class Farm : ProgressionUpgrade
    {
        private const double YieldPerLevel = 0.1;

        public override StringT Name => StringT.Of("Farm");

        public override bool Visible() => false;

        /// <summary>
        /// Replaces the value handed in instead of adding to it, so a tick's worth from upgrades
        /// earlier in the array is dropped. Level 3 gives 0.3.
        /// </summary>
        public override BigNumber TickValue(BigNumber value, int level) => YieldPerLevel * level;
    }

    /// <summary>Makes taps worth more.</summary>
    public sealed class Hoe : ProgressionUpgrade
    {
        public override StringT Name => StringT.Of("Hoe");

        public override bool Visible() => false;

        /// <summary>
        /// Turns the basic tap of 1 into 3 at level 1 and into 5 at level 3.
        /// </summary>
        public override BigNumber TapValue(BigNumber value, int level) => value * 2 + level;
    }

    /// <summary>Makes ticks come sooner.</summary>
    public sealed class Fertiliser : ProgressionUpgrade
    {
        public override StringT Name => StringT.Of("Fertiliser");

        public override bool Visible() => false;

        /// <summary>
        /// Divides, so the level must not be 0; ClickerApp.Fold skips upgrades that are not owned.
        /// Level 4 cuts one second to 0.25.
        /// </summary>
        public override BigNumber TickSpeed(BigNumber value, int level) => value / level;
    }

    /// <summary>The list of upgrades.</summary>
    public sealed class PrgUpgradeMenu : TrelvinMenu<PrgUpgradeMenu.PrgUpgradeOption, ProgressionUpgrade>
    {
        /// <summary>The button that buys an upgrade's next level.</summary>
        public sealed class PrgUpgradeOption : MenuOption<PrgUpgradeOption, ProgressionUpgrade>
        {
            public UpgradeRow row = null!;

            private static StringT costText => StringT.Of("Cost: {0}");

            private static StringT levelText => StringT.Of("Level: {0}");

            public override void Init(int i, TrelvinMenu<PrgUpgradeOption, ProgressionUpgrade> menu, Box instance)
            {
                base.Init(i, menu, instance);
                row = instance.Get<UpgradeRow>()!;
                // The index is read at the click and not captured here, so it is the one the
                // option holds by then.
                row.button.Clicked += () =>
                    UIController.Instance.phone.GetPopup<ClickerApp>()!.BuyPrgUpgrade(trueIndex);
            }

            public override void Load(ProgressionUpgrade upgrade, int i)
            {
                base.Load(upgrade, i);
                var level = Save.Level(i);
                var cost = upgrade.Cost(level + 1);
                row.icon.Sprite = upgrade.icon;
                row.name.Text = upgrade.Name.Get;
                row.cost.Text = string.Format(costText.Get, cost.ToString(NumberFormat));
                row.level.Text = string.Format(levelText.Get, ((BigNumber)level).ToString(NumberFormat));
                // Uses the same price and limit as BuyPrgUpgrade; a balance equal to the price is
                // enough.
                row.button.Interactable = cost <= Save.value;
            }
        }
    }
}
