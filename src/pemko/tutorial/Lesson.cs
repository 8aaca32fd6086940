/// <summary>The cues that the activities of the first day share.</summary>
public static class Lesson
{
    /// <summary>The breath before somebody speaks, in seconds.</summary>
    public const float Beat = 1;

    /// <summary>For how many seconds the player may look around before a finger points the way.</summary>
    public const float HintDelay = 4;

    public static bool AnybodyTalking => UIController.Instance.dialogueUI.Busy;

    public static TapIndicator Hint => UIController.Instance.GetPopup<TapIndicator>()!;

    public static InventoryPopup Bag => UIController.Instance.Inventory;

    /// <summary>Without room for what a lesson hands over, the player needs the menu bar to make some.</summary>
    public static bool BagHasRoom => PemkoSave.Get.items.GetFirstEmptySlot() != null;

    /// <summary>Rira as she stands in the scene on screen.</summary>
    public static Dialogue? FindRira() => SceneData.currentScene?.createdActivities
        .Where(activity => activity is GenericActivityBehaviour { character: CharEnum.Rira })
        .Select(activity => activity.Entity.GetInChildren<Dialogue>())
        .FirstOrDefault(dialogue => dialogue != null);

    public static Wait Uncovered() => Wait.Until(static () =>
        TransitionPopup.Instance.visibleState == UIPopup.VisibleState.NotVisible && UIController.Instance != null);

    public static Steps _SayAfterBeat(Dialogue speaker, int number)
    {
        yield return Beat;
        yield return Wait.For(speaker._Say(number));
    }

    /// <summary>Otherwise the bag comes back up when the piece in hand is let go.</summary>
    public static void KeepBagShut() => Bag.hiddenStateCheck = InventoryPopup.AfterSelection.StayClosed;
}
