/// <summary>Builds the clicker's field, with its one great carrot, and the upgrades below.</summary>
public static class ClickerAppView
{
    private const float RowHeight = 124;

    public static ClickerApp Build(Box holder)
    {
        var screen = PhoneParts.AppScreen(holder, "Clicker Screen", Palette.Walnut.Lighter(0.12f), out var page);
        page.Child("Field").Anchored(Anchor.Top, default, new Vector2(page.Width, 720)).Art("phone/clicker/field");
        var counter = page.Child("Counter").Anchored(Anchor.Top, new Vector2(0, -28), new Vector2(460, 116));
        counter.Card(Palette.Cream, Panel.Round);
        // The upgrades' box is 3 * (124 + 16) = 420 high, which is room for three rows with a gap
        // to each.
        var app = screen.Add(new ClickerApp
        {
            clickerText = counter.Child("Count").Stretch(new Insets(30, 0)).Text(size: 68),
            progressionUpgrades = PhoneData.Instance.progressionUpgrades,
            upgradeMenu = new ClickerApp.PrgUpgradeMenu
            {
                content = page.Child("Upgrades").Docked(Edge.Bottom, 3 * (RowHeight + 16), 12).Column(16),
                optionTemplate = PhoneParts.Entry("Upgrade", PhoneParts.ListWidth, RowHeight, BuildRow),
            },
            running = true,
        });
        // Connected last, since the handler belongs to the app built above.
        BuildCarrot(page).Clicked += app.Tap;
        return app;
    }

    private static Button BuildCarrot(Box page)
    {
        var place = page.Child("Big Carrot").Anchored(Anchor.Top, new Vector2(0, -170), new Vector2(460));
        // The picture is a child of its own, pivoted at the bottom, so the squash scales it from
        // the ground up while the button on the parent box keeps its size.
        var carrot = place.Child("Picture").Pivoted(Anchor.Bottom).Stretch();
        carrot.Art("phone/clicker/carrot");
        var animator = place.Add(new Animator());
        var squash = new Motion(0.3f, t => carrot.LocalScale = GameData.Instance.BounceScale(t));
        return place.Button(() => animator.Play(squash));
    }

    private static UpgradeRow BuildRow(Box row)
    {
        row.Card(Palette.Cream, 40);
        var button = row.Button();
        button.DisabledTint = new Color(0.86f, 0.8f, 0.76f);
        // PrgUpgradeOption.Init looks for this component on the row itself. Measured from the
        // row's middle, name and cost share a left edge at -187, name ends at 103 where level
        // begins, and level and cost both end at 293; a change to one width or position needs the
        // others moved to match.
        return row.Add(new UpgradeRow
        {
            button = button,
            icon = row.Child("Icon").Anchored(Anchor.Left, new Vector2(16, 0), new Vector2(104)).Picture(null),
            name = row.Child("Name").Sized(290, 56).At(-42, 26).Text(size: 42, align: TextAlign.Left),
            cost = row.Child("Cost").Sized(480, 48).At(53, -26).Text(align: TextAlign.Left),
            level = row.Child("Level").Sized(190, 56).At(198, 26).Text(align: TextAlign.Right),
        });
    }
}
