/// <summary>Chi's lesson in the field: pull the carrots, and then sow the plots again.</summary>
public sealed class FarmTutorial : EditFarmActivity
{
    public const int Plots = 25;

    private const int FirstHandful = 30;
    private const int WholeHarvest = 250;

    public bool started;
    public Dialogue chiDialogue = null!;

    /// <summary>The balance on arrival.</summary>
    public int carrots;

    public FarmLocation farmLoc = null!;

    /// <summary>The numbers of Chi's conversations.</summary>
    private enum Talk { Opening, HarvestAll, Sow, PlantAll, Closing }

    private int Earned => PemkoSave.Get.carrots - carrots;

    public override void OnSpawn()
    {
        if (started)
            return;
        (started, carrots, farmLoc) = (true, PemkoSave.Get.carrots, (FarmLocation)attachedSublocation!);
        Routines.Start(_RunDialogue());
        foreach (var placement in farmLoc.RoomSave.furniturePlacements)
            (placement.furniture.IfAlive() as Carrot)?.SetRipe();
    }

    /// <summary>A seed that is still in hand does not count.</summary>
    public int CarrotsPlanted()
    {
        var planted = 0;
        foreach (var placement in farmLoc.RoomSave.furniturePlacements)
            if (placement is { position.OnHost: true, furniture: not { dragging: true } })
                planted++;
        return planted;
    }

    public void OpenMenu()
    {
        Tutorial.MenuLocked = false;
        Tutorial.menuBar.Open();
    }

    public void NextStep()
    {
        BaseGame.SetGenericActivity(ActivityIds.FirstErrand);
        BaseRoom.EditedRoom.EndEditing(loadActivities: true);
        Tutorial.SetAllInteractable(true, includingOptions: true);
        Tutorial.SetTutorialStepStatic(TutorialSteps.Table, true);
    }

    private Wait Say(Talk talk) => Wait.For(chiDialogue._Say((int)talk));

    private Steps _RunDialogue()
    {
        yield return Lesson.Uncovered();
        Tutorial.SetAllInteractable(false, includingOptions: false);
        Tutorial.harvestButton.locked = Tutorial.editButton.locked = true;
        Tutorial.plantButton.locked = Tutorial.phoneButton.locked = true;
        yield return Lesson.Beat;
        yield return Say(Talk.Opening);

        yield return Wait.Until(() => Earned >= FirstHandful);
        yield return Say(Talk.HarvestAll);
        yield return Wait.Until(() => Earned >= WholeHarvest);
        yield return Say(Talk.Sow);

        while (CarrotsPlanted() == 0)
        {
            if (BaseRoom.Editing)
                Tutorial.editButton.button.Interactable = false;
            yield return Wait.Frame;
        }

        Lesson.KeepBagShut();
        yield return Say(Talk.PlantAll);
        yield return Wait.Until(() => CarrotsPlanted() >= Plots);
        yield return Wait.For(_LeaveDecorating());
        yield return Say(Talk.Closing);
    }

    /// <summary>
    /// The phone that Chi's closing talk names is not on the menu bar while the field is being decorated. The
    /// activities are loaded again at the next step, once the talk is over.
    /// </summary>
    private static Steps _LeaveDecorating()
    {
        if (!BaseRoom.Editing)
            yield break;
        BaseRoom.EditedRoom.EndEditing(loadActivities: false);
        yield return Lesson.Uncovered();
        yield return Lesson.Beat;
    }
}
