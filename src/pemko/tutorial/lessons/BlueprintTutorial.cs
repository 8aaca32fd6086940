/// <summary>Chi's lesson at home: begin decorating, and drag the first piece out of the bag.</summary>
public sealed class BlueprintTutorial : EditHouseActivity
{
    /// <summary>
    /// Zero until OnSpawn, which is no named phase, so UpdateActivity passes over it.
    /// </summary>
    public Phase _phase;
    public Dialogue chiDialogue = null!;
    /// <summary>
    /// Both buttons stay null until _RunDialogue has found them, hence the null checks wherever
    /// they are used.
    /// </summary>
    public Button? itemsButton;
    public Button? editButton;

    /// <summary>What the lesson is waiting for.</summary>
    public enum Phase { Decorating = 1, Picking, Placing, Done }

    public override void OnSpawn()
    {
        // The plan for the Decorating step locks the camera, and the player needs it to decorate.
        CameraManager.camMode = CameraManager.CamMode.Free;
        _phase = Phase.Decorating;
        FurnitureObject.InstantPlace = true;
        Routines.Start(_RunDialogue());
    }

    public override void UpdateActivity()
    {
        // At most one phase is passed in each update, and a phase whose condition does not hold
        // yet just waits.
        switch (_phase)
        {
            case Phase.Decorating when BaseRoom.Editing:
                _phase = Phase.Picking;
                // Once decorating has begun, the button goes dead for the rest of this lesson.
                editButton?.Interactable = false;
                break;
            case Phase.Picking when BaseRoom.SelectedFurniture != null:
                Lesson.KeepBagShut();
                _phase = Phase.Placing;
                break;
            // An empty hand means the piece was either put down or given up. OnLetGo finds out
            // which.
            case Phase.Placing when BaseRoom.SelectedFurniture == null:
                OnLetGo();
                break;
        }

        base.UpdateActivity();
    }

    public void TurnOnEditing() => editButton?.Interactable = true;

    public void TurnOnBag() => itemsButton?.Interactable = true;

    private static Button? FirstButton<T>() where T : MenuButton =>
        Tutorial.menuBar.buttons.OfType<T>().FirstOrDefault()?.button;

    private void OnLetGo()
    {
        // Any one piece in the room's record is enough. With none, the piece was not placed, so
        // the bag is opened and the player picks again.
        _phase = BaseRoom.EditedRoomSave.furniturePlacements is [] ? Phase.Picking : Phase.Done;
        if (_phase == Phase.Picking)
            Lesson.Bag.Open();
        else
            Routines.Start(_NextStep());
    }

    private Steps _RunDialogue()
    {
        // The menu bar is reached through UIController, so the buttons can only be looked up after
        // this wait.
        yield return Lesson.Uncovered();
        (itemsButton, editButton) = (FirstButton<BagButton>(), FirstButton<EditButton>());
        Tutorial.editButton.locked = Tutorial.phoneButton.locked = true;
        Tutorial.SetAllInteractable(false, includingOptions: true);
        yield return Wait.For(Lesson._SayAfterBeat(chiDialogue, 0));
    }

    private Steps _NextStep()
    {
        // The activities are not loaded again here, as Chi still has conversation 1 to hold.
        BaseRoom.EditedRoom.EndEditing(loadActivities: false);
        yield return Lesson.Uncovered();
        FurnitureObject.InstantPlace = true;
        Tutorial.SetAllInteractable(false, includingOptions: true);
        yield return Wait.For(Lesson._SayAfterBeat(chiDialogue, 1));
    }
}
