// The HUD, which the first day hands to the player one button at a time.
public sealed partial class Tutorial
{
    public static MenuBar menuBar => UIController.Instance.MenuBar;

    /// <summary>
    /// The buttons are found by their place in the menu bar, so a change of order there has to be
    /// repeated in these indexes.
    /// </summary>
    public static MenuButton itemsButton => menuBar.buttons[0];

    public static MenuButton editButton => menuBar.buttons[1];

    public static MenuButton harvestButton => menuBar.buttons[2];

    public static MenuButton plantButton => menuBar.buttons[3];

    public static MenuButton phoneButton => menuBar.buttons[4];

    public static MenuButton optionsButton => menuBar.buttons[5];

    /// <summary>
    /// Leaves the locked flags alone. With includingOptions false, the options button keeps the
    /// state it had, whichever way the others are switched.
    /// </summary>
    public static void SetAllInteractable(bool interactable, bool includingOptions)
    {
        foreach (var each in new[] { itemsButton, editButton, harvestButton, plantButton, phoneButton })
            each.button.Interactable = interactable;
        if (includingOptions)
            optionsButton.button.Interactable = interactable;
    }

    /// <summary>
    /// Clears the flag that HideAdditive reads for the carrot counter.
    /// </summary>
    public void ShowCarrots() => CarrotsLocked = false;

    public void OpenMenu() => MenuLocked = false;

    /// <summary>
    /// Only lifts the lock. After SetAllInteractable(false) the button also needs TurnOnEditing.
    /// </summary>
    public void ShowEditing() => editButton.locked = false;

    public void ShowHarvest() => harvestButton.locked = false;

    public void ShowPlantAll() => plantButton.locked = false;

    public void ShowPhone() => phoneButton.locked = false;

    /// <summary>
    /// Switches the bag on together with editing, unlike BlueprintTutorial, which has a call for
    /// each.
    /// </summary>
    public void TurnOnEditing() => editButton.button.Interactable = itemsButton.button.Interactable = true;

    public void TurnOnHarvest() => harvestButton.button.Interactable = true;

    public void TurnOnPlant() => plantButton.button.Interactable = true;

    public void TurnOnPhone() => phoneButton.button.Interactable = true;
}
