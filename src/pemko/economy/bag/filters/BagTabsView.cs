/// <summary>Builds the strip of tabs that rises from behind the bag, with its two rows and the back button.</summary>
public static class BagTabsView
{
    /// <summary>
    /// Matches TabsLowered in InventoryMenu: at -130 the whole strip is down, and at TabsRaised,
    /// -20, the top 130 - 20 = 110 units show, which is RowHeight. Change these together.
    /// </summary>
    private const float StripHeight = 130;

    /// <summary>The rest of the strip stays behind the tray.</summary>
    private const float RowHeight = 110;

    private const float Shoulder = 44;

    /// <summary>
    /// The order of the two rows in the result does not matter, since InventoryMenu finds each by
    /// its type.
    /// </summary>
    public static Tabs Build(Box panel)
    {
        var shelf = panel.Child("Shelf").Docked(Edge.Top, 0, margin: Shoulder);
        var back = shelf.Child("Back").Anchored(Anchor.BottomRight, new Vector2(-12, 8), new Vector2(96))
            .RoundButton("back", Palette.Walnut);
        // Clipping hides the row that has slid out above the strip. A row waiting 120 below still
        // overlaps the strip by 130 - 120 = 10 units, but those lie in the 20 that stay behind the
        // tray.
        var strip = shelf.Child("Tabs").Docked(Edge.Bottom, StripHeight).Well(Palette.Walnut, 36).Clipped();
        return new Tabs(strip, back, [BuildTypeRow(strip), BuildFurnitureRow(strip)]);
    }

    private static ItemTypeFilter BuildTypeRow(Box strip)
    {
        var (row, housing, slide, content) = BuildRow(strip, "Types");
        // The toggles must keep the order of ItemTypeFilter.Tab, because Toggled casts a toggle's
        // index straight to that enum.
        return row.Add(new ItemTypeFilter
        {
            slideHousing = housing,
            slide = slide,
            content = content,
            allowSwitchOff = true,
            toggles =
            [
                NamedTab(content, "item", StringT.Of("Items")),
                NamedTab(content, "furniture", StringT.Of("Furniture")),
                NamedTab(content, "sprout", StringT.Of("Seeds")),
                NamedTab(content, "relic", StringT.Of("Relics")),
            ],
        });
    }

    private static FurnitureFilter BuildFurnitureRow(Box strip)
    {
        var (row, housing, slide, content) = BuildRow(strip, "Furniture types");
        // Toggled maps its index through the same TypeOfTab, so a tab's picture and the stacks it
        // keeps agree only while the toggles stay in this order.
        var types = Enumerable.Range(0, FurnitureFilter.TabCount).Select(FurnitureFilter.TypeOfTab);
        return row.Add(new FurnitureFilter
        {
            slideHousing = housing,
            slide = slide,
            allowSwitchOff = true,
            toggles = [.. types.Select(type => TypeTab(content, type))],
        });
    }

    private static (Box Row, Graphic Housing, Graphic Slide, Box Content) BuildRow(Box strip, string name)
    {
        var row = strip.Child(name).Docked(Edge.Top, RowHeight);
        var housing = row.Child("Track").Stretch(10).Well(Palette.Walnut.Darker(0.25f), 28);
        // The highlight is 110 - 28 = 82 high, and the track, inset by 10 on each side, is 90, so
        // 4 units of track show above and below it.
        var slide = row.Child("Highlight").Centered(0, RowHeight - 28).Well(Palette.Carrot.Darker(0.12f), 24);
        var content = row.Child("Toggles").Stretch(new Insets(14, 0)).Row(fill: true);
        return (row, housing.Get<Panel>()!, slide.Get<Panel>()!, content);
    }

    /// <summary>
    /// A preferred width of 0 with flexible growth shares the row out without regard to how long
    /// each label is.
    /// </summary>
    private static Box Tab(Box row, string name) =>
        row.Child($"{name} tab").Prefer(width: 0).Flexible().With(new HitArea());

    private static Toggle NamedTab(Box row, string glyph, StringT name)
    {
        // The entity is named from the English text, so its name does not change with the player's
        // language.
        var tab = Tab(row, name.EN);
        var words = tab.Child("Words").Stretch(new Insets(10, 22)).Row(12, fill: true);
        words.Child("Icon").Prefer(width: 56).Glyph(glyph);
        words.Child("Label").Heading(name, 38, Palette.Cream).Wrap = false;
        return tab.Add(new Toggle());
    }

    private static Toggle TypeTab(Box row, FurnitureItem.FurnitureType type)
    {
        var tab = Tab(row, $"{type}");
        // The icons are indexed by the enum's value, so the list needs an entry at the value of
        // each type that has a tab.
        tab.Child("Icon").Stretch(3).Picture(GameData.Instance.furnitureIcons[(int)type], Palette.Cream);
        return tab.Add(new Toggle());
    }

    /// <summary>The parts that the bag's menu moves.</summary>
    public sealed record Tabs(Box Strip, Button Back, InventoryFilter[] Rows);
}
