// The block of developers' controls.
public static partial class OptionsView
{
    private const float ToolHeight = 68;

    static partial void AddDebugTools(OptionsPopup popup)
    {
        var block = popup.debugItems;
        popup.items = Picker(block, "Item", ItemInventory.InvType.ITEM);
        popup.furniture = Picker(block, "Furniture", ItemInventory.InvType.FURN);

        var clock = block.Child("Clock row").Prefer(height: RowHeight);
        popup.time = clock.Child("Game time").Docked(Edge.Left, 200).Body("", 30, align: TextAlign.Left);
        popup.timeSlider = clock.Child("Time of day").Anchored(Anchor.Right, default, new Vector2(420, 56))
            .RoundSlider(Palette.Dusk, popup.SetTime);

        block.Tools(ToolHeight, ("Add day", popup.AddDay), ("Add month", popup.AddMonth), ("Roll", popup.Roll));
        popup.adButton = block.Tools(
            ToolHeight,
            ("Play ad", popup.PlayAd),
            ("Add carrots", popup.AddCarrots),
            ("Copy save", popup.CopySaveToClipboard))[0];
        block.Tools(ToolHeight, ("Unlock places", popup.UnlockAllLocations), ("Reset NPCs", popup.ResetNPCProgression));
        popup.codeBox.Submitted += popup.EnterCode;
    }

    private static DebugAddItemMenu Picker(Box block, string name, ItemInventory.InvType catalogue)
    {
        var strip = block.Strip(name + " picker", ToolHeight);
        return strip.Add(new DebugAddItemMenu
        {
            invType = catalogue,
            dropdown = strip.Cell(name + " list").Well(radius: 14)
                .Dropdown(new Label("") { FontSize = 30, Color = Palette.Ink, Align = TextAlign.Left }),
            add = strip.Child("Add " + name.ToLowerInvariant()).Prefer(width: 200).Tool(),
        });
    }
}
