/// <summary>Vuriz at the bounty board: he asks for a fish, pays for it, and issues the punchcard.</summary>
public sealed class VurizTutorial : GenericActivityBehaviour
{
    /// <summary>
    /// These four are indices into Vuriz's dialogue, whereas Stamping is a state of his animation.
    /// </summary>
    private const int AskForFish = 0;
    private const int PointAtBoard = 10;
    private const int IssuePunchcard = 11;
    private const int Dismiss = 14;
    private const int Stamping = 6;

    /// <summary>Where the camera has the board in view.</summary>
    private static readonly Vector3 BoardView = new(-23.65f, 15, -10);

    /// <summary>The punchcard app may open although the first day is not over.</summary>
    public static bool unlockPunchcard;

    public BountyBoardObject boardObject = null!;
    public Dialogue vurizDialogue = null!;

    [NameOf(Tables.Items)]
    public int fishBounty;

    public bool promptedBounty;
    public bool claimedPunchcard;
    public SimpleAnimState state = null!;

    /// <summary>What a designer may pick for <see cref="fishBounty"/>.</summary>
    public static IEnumerable<(string Label, int Value)> FishBounties =>
        ItemData.Instance.items.OfType<Fish>().Select(fish => ($"{fish.ID}){fish.name.EN}", fish.ID));

    /// <summary>
    /// Slot 0 is the one the lesson uses: PinUpBounty puts the fish there, and UpdateActivity
    /// watches whether it has been claimed.
    /// </summary>
    private BountyBoardSave.BountySave[] Bounties => boardObject.save!.bountySaves;

    public override void OnSpawn()
    {
        // Replaces whatever was assigned before, and throws if the scene has no board.
        boardObject = SceneData.currentScene!.sceneObjects.OfType<BountyBoardObject>().Last();
        // Up to TownHall the bounty is pinned up in any case. At Bounty that happens only while
        // slot 0 is unclaimed, so a claimed bounty is not replaced by a new one.
        var step = Tutorial.TutorialStep;

        // The board rolls again if the clock is confirmed in the meantime.
        if (step <= TutorialSteps.TownHall || (step <= TutorialSteps.Bounty && !Bounties[0].claimed))
            PinUpBounty();

        // Vuriz can be spoken to by default; Begin turns this off again for the conversations that
        // start by themselves.
        vurizDialogue.coll!.Enabled = true;
        if (step <= TutorialSteps.TownHall)
        {
            Begin(AskForFish);
            return;
        }

        // Past TownHall he is already stamping, and he speaks unasked only if the step is Bounty
        // and the wanted fish is in the bag.
        state.SwitchState(Stamping);
        if (step == TutorialSteps.Bounty && PemkoSave.Get.items.Check(ItemInventory.InvType.ITEM, fishBounty, 1))
            Begin(PointAtBoard);
    }

    public override void UpdateActivity()
    {
        base.UpdateActivity();
        if (Tutorial.TutorialStep != TutorialSteps.Bounty)
            return;

        if (Bounties[0].claimed && !promptedBounty)
        {
            // The claim stays true in the save, so without this flag each update would start the
            // routine again.
            promptedBounty = true;
            Routines.Start(PanBackToVuriz());
        }

        if (PemkoSave.Get.punchcard.rewards[0].claimed && !claimedPunchcard)
        {
            claimedPunchcard = true;
            Routines.Start(PunchcardDone());
        }
    }

    public void BountyCam() => Routines.Start(ShowBountyBoard());

    public void UnlockPier()
    {
        SLocation.Pier.Unlock();
        End(TutorialSteps.Fishing);
    }

    public void UnlockPunchcard()
    {
        unlockPunchcard = true;
        // Opened with closing turned off; PunchcardDone closes it from code once the first reward
        // has been claimed.
        UIController.Instance.phone.Open(closeActive: false);
    }

    public void NextStep() => End(TutorialSteps.Bed);

    /// <summary>
    /// The start is taken when Pan is called, not when the tween first runs. BorderCheck follows
    /// each move because the position is set directly. The speed is one over the beat, so the pan
    /// is tied to the length of a beat.
    /// </summary>
    private static Wait Pan(Vector3 target)
    {
        var camera = CameraManager.Instance;
        var start = camera.cam.Entity.Position;
        return Tween.At(1 / Lesson.Beat, t =>
        {
            camera.cam.Entity.Position = Vector3.Lerp(start, target, Tween.Smooth(t));
            camera.BorderCheck();
        });
    }

    private void PinUpBounty()
    {
        // Every slot is emptied first, slot 0 included, so the lesson's fish is the only bounty
        // left. Saving comes last, so that it sees the finished board.
        foreach (var bounty in Bounties)
            bounty.fishID = BountyBoardSave.BountySave.None;
        Bounties[0].fishID = fishBounty;
        boardObject.SaveSceneObject();
    }

    private void Begin(int conversation)
    {
        // Pairs with End, which switches the collider on again when the conversation's outcome
        // sets the next step.
        vurizDialogue.coll!.Enabled = false;
        Routines.Start(Dialogue.WaitBeforeDialogue(vurizDialogue, conversation));
    }

    private void End(int nextStep)
    {
        vurizDialogue.coll!.Enabled = true;
        Tutorial.SetTutorialStepStatic(nextStep, true);
    }

    private Steps ShowBountyBoard()
    {
        yield return Pan(BoardView);
        // The hint lasts until the board's popup is open.
        Lesson.Hint.Show(boardObject.Entity.Position, () => boardObject.boardPopup.AbsVisible);
    }

    private Steps PanBackToVuriz()
    {
        yield return Lesson.Beat;
        if (boardObject.boardPopup.AbsVisible)
            boardObject.boardPopup.SafeClose();
        // Held only for the pan; every path past this point must set it back, since the flag is
        // static and outlives the routine.
        TrelvinManager.disabled = true;
        yield return Lesson.Beat / 4;
        // Only X changes, to Vuriz's own, so the camera slides sideways and keeps the board view's
        // height of 15 and depth of -10.
        yield return Pan(BoardView with { X = Entity.Position.X });
        TrelvinManager.disabled = false;
        yield return Wait.For(vurizDialogue._Say(IssuePunchcard));
    }

    private Steps PunchcardDone()
    {
        yield return Lesson.Beat;
        UIController.Instance.phone.Close();
        yield return Lesson.Beat / 2;
        yield return Wait.For(vurizDialogue._Say(Dismiss));
    }
}
