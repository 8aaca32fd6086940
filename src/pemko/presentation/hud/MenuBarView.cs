/// <summary>Builds the menu bar: a row of unseen anchors, and beside each the round button that trails it.</summary>
public static class MenuBarView
{
    /// <summary>The most buttons that show at once, which is on the farm.</summary>
    private const int MostButtons = 6;

    /// <summary>
    /// The width of one anchor, so six slots come to 6 * 180 = 1080 units, the width handed to
    /// FitToScreen.
    /// </summary>
    private const float Pitch = 180;
    private const float Height = 260;

    public static MenuBar Build(Box parent)
    {
        var bar = parent.PopupRoot("Menu bar").Docked(Edge.Bottom, Height).Row();
        // The bag has to stay first: MenuBar.bagButton looks only at the head of this array and
        // would be null in another order, so items flying in would no longer keep the bar shown.
        // The calls also add the anchors to the row in this order.
        MenuButton[] buttons =
        [
            Slot(bar, "Bag", BagButtonView.Build),
            Slot(bar, "Edit", BuildEdit),
            Slot(bar, "Harvest all", BuildHarvestAll),
            Slot(bar, "Plant all", BuildPlantAll),
            Slot(bar, "Phone", PhoneButtonView.Build),
            Slot(bar, "Options", (face, anchor) => face.Add(
                new MenuButton { button = face.RoundButton("options", Palette.Plum), buttonAnchor = anchor })),
        ];
        var menuBar = bar.Add(new MenuBar
        {
            buttons = buttons,
            slideTransition = UIPopup.SlideTransition.SlideUp,
            transitionInSpeed = 3.5f,
            transitionOutSpeed = 4,
        });
        foreach (var button in buttons)
            button.button.Clicked += menuBar.OnButtonPress;
        bar.Add(new FitToScreen { width = MostButtons * Pitch });
        return menuBar;
    }

    /// <param name="build">Given the button's own box and its anchor.</param>
    private static MenuButton Slot(Box bar, string name, Func<Box, Box, MenuButton> build)
    {
        // Starts hidden, so the first ButtonUpdate of a visible button finds a mismatch, turns the
        // anchor on and waits a frame for the row to place it before the face jumps there and pops
        // in.
        var anchor = bar.Child(name + " anchor").Sized(Pitch, Style.MenuButtonSize).Hidden();
        // Left out of the row's layout because MenuButton.Trail moves it; as a sibling of the
        // anchor it can take over the anchor's local position as it stands.
        var face = bar.Child(name).IgnoreLayout().Sized(Style.MenuButtonSize, Style.MenuButtonSize);
        // Nothing of the face may show before MenuButton.Pop scales it up.
        face.LocalScale = Vector2.Zero;
        return build(face, anchor);
    }

    private static EditButton BuildEdit(Box face, Box anchor) => face.Add(new EditButton
    {
        button = face.RoundButton("edit", Palette.Leaf, () => UIController.Instance.EditRoom()),
        buttonAnchor = anchor,
        editAnim = [Glyphs.Named("edit"), Glyphs.Named("edit-done")],
        farmEditAnim = [Glyphs.Named("farm-edit"), Glyphs.Named("check")],
        animSpeed = 4,
    });

    private static HarvestAllButton BuildHarvestAll(Box face, Box anchor)
    {
        var harvest =
            new HarvestAllButton { button = face.RoundButton("harvest", Palette.Berry), buttonAnchor = anchor };
        harvest.button.Clicked += harvest.HarvestAll;
        return face.Add(harvest);
    }

    private static PlantAllButton BuildPlantAll(Box face, Box anchor)
    {
        var plant = new PlantAllButton { button = face.RoundButton("plant", Palette.Teal), buttonAnchor = anchor };
        plant.button.Clicked += plant.PlantAll;
        return face.Add(plant);
    }
}
