/*
 * Runs one shopping errand at a time, for the table or the bed, chosen by the tutorial step. On
 * spawn a routine plays Rira's offer and then lets the hint clock run, while UpdateActivity polls
 * the save: once the piece is in the inventory Pipi speaks, and if it is slow to come a hint
 * points at a display. The two sides meet in tappyFinger, which the routine clears and PointAt
 * sets, and in boughtFurn, which also ends the hint. For the bed another conversation follows when
 * the photograph has been seen and the diary closed.
 */
using static FurnitureItem;

/// <summary>Pipi in Rira's shop, twice: for the table, and for the bed and its photograph.</summary>
public sealed class PipiTutorial : GenericActivityBehaviour
{
    public const float BedDiscount = 0.5f;

    private const int CameraReady = 1;
    private const int PipiOnThePicture = 5;

    private static readonly Errand Table =
        new(FurnitureIds.FirstTable, FurnitureType.Table, RirasTalk: 9, PipisTalk: 0);

    private static readonly Errand Bed = new(FurnitureIds.FirstBed, FurnitureType.Bed, RirasTalk: 6, PipisTalk: 4);

    public bool boughtFurn;
    public bool shownDiary;
    public Dialogue pipiDialogue = null!;
    public Dialogue? riraDialogue;
    public SimpleAnimState simpleAnimState = null!;

    // A designer's notes, which no rule reads.
    [NameOf(Tables.Furniture)]
    public int[] furnitureToAdd = [];
    public InfoPopup.Info? tutorialEnd;

    /// <summary>The hint is not yet allowed, or has been shown.</summary>
    public bool tappyFinger;

    public float timer;

    /// <summary>What a designer may pick for <see cref="furnitureToAdd"/>.</summary>
    public static IEnumerable<(string Label, int Value)> Furn =>
        GameData.Instance.GetFurniture().Select(piece => ($"{piece.Value}){piece.Label}", piece.Value));

    /// <summary>
    /// Worked out at each read, so UpdateActivity falls idle as soon as the step moves on to one
    /// without an errand.
    /// </summary>
    private static Errand? Current => Tutorial.TutorialStep switch
    {
        TutorialSteps.Table => Table,
        TutorialSteps.Bed => Bed,
        _ => null,
    };

    private static IEnumerable<ShopFurniture> Displays => SceneData.currentScene!.sceneObjects.OfType<ShopFurniture>();

    /// <summary>
    /// False while the diary list is null or has no record of the picture, because the pattern
    /// fails on null. A seen picture counts only once the diary popup is closed again.
    /// </summary>
    private static bool PictureSeen =>
        PemkoSave.Get.diarySaves?.Find(static record => record.num == DiaryData.FirstPicture)
            is { state: not DiarySave.DiaryState.NotSeen }
        && UIController.Instance.GetPopup<DiaryPopup>()!.visibleState == UIPopup.VisibleState.NotVisible;

    public override void OnSpawn()
    {
        base.OnSpawn();
        (boughtFurn, tappyFinger) = (false, true);
        pipiDialogue.coll!.Enabled = Current == null;
        if (Current == null)
            return;
        Tutorial.MenuLocked = Lesson.BagHasRoom;
        // Errand is a record, so this compares values; the two errands differ in every one of
        // them.
        Routines.Start(Current == Bed ? _RunBedDialogue() : _RunTableDialogue());
    }

    public override void UpdateActivity()
    {
        base.UpdateActivity();
        if (Current is not { } errand)
            return;

        if (!boughtFurn)
        {
            AwaitPurchase(errand);
        }
        else if (errand == Bed && !shownDiary && PictureSeen && !Lesson.AnybodyTalking)
        {
            // Set before the routine starts, because the next update would otherwise start the
            // same conversation again.
            shownDiary = true;
            Routines.Start(pipiDialogue._Say(PipiOnThePicture));
        }
    }

    public void TakePicture() => DiaryData.TriggerDiary(DiaryData.FirstPicture);

    public void UnlockTownHall()
    {
        SLocation.TownHall.Unlock();
        pipiDialogue.coll!.Enabled = true;
        Tutorial.SetTutorialStepStatic(TutorialSteps.TownHall, true);
    }

    public void NextStep() => Tutorial.SetTutorialStepStatic(TutorialSteps.Bedtime, true);

    private void AwaitPurchase(Errand errand)
    {
        // Nothing is compared with the state on arrival, so a piece that is already in the
        // inventory counts as bought.
        if (PemkoSave.Get.items.Check(ItemInventory.InvType.FURN, errand.Piece, 1))
        {
            boughtFurn = true;
            Routines.Start(pipiDialogue._Say(errand.PipisTalk));
        }
        else if (!tappyFinger && (timer += Time.Delta) > Lesson.HintDelay)
        {
            // The clock stands still while tappyFinger is true, since the condition above stops
            // before it adds the time.
            PointAt(errand.Type);
        }
    }

    private void PointAt(FurnitureType type)
    {
        // Set even if no display offers the type, so the search is made once and not at every
        // update.
        tappyFinger = true;
        var offered = Displays.Select(display => display.attachedFurniture.IfAlive());
        if (offered.FirstOrDefault(piece => piece?.furnType == type) is { } wanted)
            Lesson.Hint.Show(wanted, () => boughtFurn);
    }

    private Steps _RunTableDialogue() => _HearRira(Table);

    private Steps _RunBedDialogue()
    {
        simpleAnimState.SwitchState(CameraReady);
        yield return Lesson.Beat;
        // Displays are matched by the piece's number, and one without a ShopSave is passed over.
        foreach (var display in Displays.Where(display => display.ShopSave?.id == Bed.Piece))
            display.discount = BedDiscount;
        yield return Wait.For(_HearRira(Bed));
    }

    private Steps _HearRira(Errand errand)
    {
        // Without Rira the routine ends with tappyFinger still true: no hint will come, but
        // UpdateActivity still notices the purchase.
        if ((riraDialogue = Lesson.FindRira()) == null)
            yield break;
        yield return Wait.For(riraDialogue.WaitBeforeDialogue(errand.RirasTalk));
        tappyFinger = false;
    }

    /// <summary>A piece to buy, with the conversation that offers it and the one that follows.</summary>
    private sealed record Errand(int Piece, FurnitureType Type, int RirasTalk, int PipisTalk);
}
