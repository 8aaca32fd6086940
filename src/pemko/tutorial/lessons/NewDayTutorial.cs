/// <summary>Home in the evening, with the bed still in the bag and no way on but to put it down.</summary>
public sealed class NewDayTutorial : EditHouseActivity
{
    /// <summary>Bedtime, counted from the hour of the night train.</summary>
    private const int BedtimeHours = -2;

    public Dialogue sleepyDialogue = null!;
    public Phase _phase;

    /// <summary>What the lesson is waiting for.</summary>
    public enum Phase { Opening, Picking, Placing, Done }

    private static bool BedIsPlaced =>
        BaseRoom.EditedRoomSave.furniturePlacements.Exists(piece => piece.reference.id == FurnitureIds.FirstBed);

    /// <summary>With the menu bar locked, the player could not open it again.</summary>
    private static bool BagWasClosed =>
        Lesson.Bag.visibleState == UIPopup.VisibleState.NotVisible
        && BaseRoom.SelectedFurniture == null
        && !Lesson.AnybodyTalking;

    public override void OnSpawn()
    {
        CameraManager.camMode = CameraManager.CamMode.Free;
        FurnitureObject.InstantPlace = true;
        BaseRoom.EditCurrentRoom(silent: true);
        Routines.Start(Dialogue.WaitBeforeDialogue(sleepyDialogue, 0));
        _phase = Phase.Opening;
    }

    public override void UpdateActivity()
    {
        base.UpdateActivity();
        switch (_phase)
        {
            case Phase.Picking when BaseRoom.SelectedFurniture?.ID == FurnitureIds.FirstBed:
                Lesson.KeepBagShut();
                _phase = Phase.Placing;
                break;
            case Phase.Placing when BaseRoom.SelectedFurniture == null && BedIsPlaced:
                _phase = Phase.Done;
                _NextStep();
                break;
            case Phase.Picking when BagWasClosed:
            case Phase.Placing when BaseRoom.SelectedFurniture == null:
                OpenInventory();
                break;
        }
    }

    public void OpenInventory()
    {
        Lesson.Bag.Open();
        _phase = Phase.Picking;
    }

    private static void _NextStep()
    {
        ActivityData.Instance.SetPemkoActivity(ActivityIds.FirstSleep);
        Tutorial.SetTime(PemkoSave.Get.GameStart.AddHours(BedtimeHours));
        BaseRoom.EditedRoom.EndEditing(loadActivities: true);
        FurnitureObject.InstantPlace = false;
    }
}
