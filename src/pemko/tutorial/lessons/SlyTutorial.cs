/*
 * Counts the furniture taken in the dream and ends the scene at the seventh piece. The opening
 * talk runs as a routine; ShowStealInfo unlocks the steal bubble and hands it OnSteal, which
 * counts a piece, starts a comment on it and at the last one calls Leave. Meanwhile UpdateActivity
 * measures how long nothing has been taken and points at a piece when that grows too long. Leave
 * plays the closing talk once, whichever way it is reached, and BackToTrain sets the next step.
 */
using static FurnitureItem;

/// <summary>The dream in which a magpie talks Pemko into handing over the furniture, piece by piece.</summary>
public sealed class SlyTutorial : GenericActivityBehaviour
{
    public const int PiecesToSteal = 7;

    public Dialogue dialogue = null!;
    public int furnitureStolen;
    public bool alreadyStolenChair;
    public InfoPopup.Info stealingInfo = null!;
    public BGM bgmOverride = null!;
    public float timeSinceLastSteal;

    /// <summary>The hint has been shown since the last piece was taken.</summary>
    public bool tappyFinger;

    public BaseRoomLocation? roomLoc;

    /// <summary>
    /// Leave can be reached by the debug key as well as by the last piece, and the closing talk
    /// must not start twice.
    /// </summary>
    private bool leaving;

    /// <summary>The numbers of Sly's conversations.</summary>
    private enum Talk { Opening, Table, Chair, OtherChair, Bathtub, Misc, Bed, Cupboard, Closing }

    public override bool OverrideBGM()
    {
        AudioManager.instance.SetBGM(bgmOverride);
        return true;
    }

    public override void OnSpawn()
    {
        if (Tutorial.fastTutorial)
            Leave();
        else
            Routines.Start(_RunDialogue());
    }

    public override void UpdateActivity()
    {
        base.UpdateActivity();
        if (OptionsPopup.DebugMode && Input.Pressed(Key.Q))
            Leave();
        if (furnitureStolen >= PiecesToSteal || !Bubbles.Steal.unlocked)
            return;

        // A piece that has been clicked needs no paw: it goes, and comes back only if nothing is taken after all.
        if (BubbleUI.selectable != null)
            (tappyFinger, timeSinceLastSteal) = (false, 0);
        else if (furnitureStolen > 0 || !UIController.Instance.Info.AbsVisible)
            timeSinceLastSteal += Time.Delta;
        // Before the first piece is taken the clock also waits for the info popup to close, so
        // reading it does not use up the delay.
        if (timeSinceLastSteal > Lesson.HintDelay && !tappyFinger)
            PointAtPiece();
    }

    public void ShowStealInfo()
    {
        UIController.Instance.Info.ShowInfo(stealingInfo);
        (Bubbles.Steal.unlocked, Bubbles.Steal.stolenObject) = (true, OnSteal);
    }

    public void OnSteal(FurnitureObject piece)
    {
        (timeSinceLastSteal, tappyFinger) = (0, false);
        furnitureStolen++;
        // The enum value is the conversation's index, so a table plays number 1 and a bathtub
        // number 4. Reordering Talk would change what is said.
        if (CommentOn(piece.furnType) is { } comment)
            Routines.Start(dialogue._Say((int)comment));
        // Updated only after CommentOn has read it: the first chair gets Chair, and each later one
        // OtherChair.
        alreadyStolenChair |= piece.furnType == FurnitureType.Chair;
        if (furnitureStolen < PiecesToSteal)
            return;
        // Locked at once, because Leave still waits for talk to finish and an eighth piece could
        // be taken meanwhile.
        StopStealing();
        Leave();
    }

    public void BackToTrain() => Tutorial.SetTutorialStepStatic(TutorialSteps.WakingUp, true);

    private static void StopStealing() => (Bubbles.Steal.unlocked, Bubbles.Steal.stolenObject) = (false, null);

    /// <summary>
    /// A type that is not listed gives null: the piece still counts, but nothing is said about it.
    /// </summary>
    private Talk? CommentOn(FurnitureType type) => type switch
    {
        FurnitureType.Table => Talk.Table,
        FurnitureType.Chair => alreadyStolenChair ? Talk.OtherChair : Talk.Chair,
        FurnitureType.Bathtub => Talk.Bathtub,
        FurnitureType.Misc => Talk.Misc,
        FurnitureType.Bed => Talk.Bed,
        FurnitureType.Cupboard => Talk.Cupboard,
        _ => null,
    };

    /// <summary>The first hint is for the room's second piece, and later ones for the first that is left.</summary>
    private void PointAtPiece()
    {
        tappyFinger = true;
        // With living pieces A, B and C the first hint points at B; once B has been taken, the
        // next points at A. A room with a single placement gets no hint before the first theft,
        // and neither does a null roomLoc.
        var piece = roomLoc?.RoomSave.furniturePlacements
            .Skip(furnitureStolen == 0 ? 1 : 0)
            .Select(placement => placement.furniture)
            .FirstOrDefault(Liveness.IsAlive);
        if (piece != null)
            Lesson.Hint.Show(piece, () => !tappyFinger);
    }

    private void Leave()
    {
        if (leaving)
            return;
        leaving = true;
        Routines.Start(_NextStep());
    }

    private Steps _RunDialogue()
    {
        // Null if the sublocation is of another type; PointAtPiece then finds no piece and shows
        // nothing.
        roomLoc = attachedSublocation as BaseRoomLocation;
        yield return Wait.For(Lesson._SayAfterBeat(dialogue, (int)Talk.Opening));
        Bubbles.Steal.unlocked = false;
        CameraManager.camMode = CameraManager.CamMode.Free;
    }

    private Steps _NextStep()
    {
        // OnSteal may have started a comment just before; the frame lets it begin, so that the
        // wait below can see it and the closing talk does not cut in.
        yield return Wait.Frame;
        yield return Wait.Until(static () => !Lesson.AnybodyTalking);
        yield return Wait.For(Lesson._SayAfterBeat(dialogue, (int)Talk.Closing));
        // Needed for the ways into Leave that do not pass through OnSteal, where stealing may
        // still be unlocked.
        StopStealing();
    }
}
