/// <summary>Players who do not follow the first day's script. The plays cover those who do.</summary>
public sealed class LessonTests
{
    /// <summary>How far, in bubbles, the steal bubble may come down over the top of its piece.</summary>
    private const float NearestOverlap = 0.1f;

    /// <summary>How far, in bubbles, it may float above it before it seems to belong to something else.</summary>
    private const float FarthestGap = 0.5f;

    private static DialogueUI Talk => UIController.Instance.dialogueUI;

    [Fact]
    public void AFieldClearedAndSownBeforeChiCanSpeakLosesNoneOfTheTalks()
    {
        // Harvesting through the button's method, without a click, puts the player ahead of the
        // script before the first talk is awaited.
        using var game = ResumedAt(TutorialSteps.Farming);
        ((HarvestAllButton)Tutorial.harvestButton).HarvestAll();
        game.Play("until \"This is your field\"");
        // The edit button's lock is the sign that Chi is not done, so the talks are clicked
        // through until it opens.
        while (Tutorial.editButton.locked)
            game.Play("talk");

        // Sowing also goes past the clicks, so the field is full before the talk about it can
        // come.
        BaseRoom.EditCurrentRoom(silent: true);
        ((PlantAllButton)Tutorial.plantButton).PlantAll();
        while (Tutorial.TutorialStep == TutorialSteps.Farming)
            game.Play("talk");

        // Reaching Table shows that the step ended although its work was done early; the next
        // check shows that no menu button was left locked or dead.
        Assert.Equal(TutorialSteps.Table, Tutorial.TutorialStep);
        Assert.DoesNotContain(Tutorial.menuBar.buttons, button => button.locked || !button.button.Interactable);
    }

    [Fact]
    public void AScriptedTalkWaitsForTheOneThatThePlayerStarted()
    {
        using var game = ResumedAt(TutorialSteps.Decorating);
        Talk.StartConversation(OnStage<BlueprintTutorial>().chiDialogue);
        // Three seconds give the scripted talk time to come due while the started one is still
        // open.
        game.Seconds(3);
        // The first text must still be up, so nothing has cut in on it. Only after the click may
        // "Chapter one" follow.
        game.Play("expect \"down at the bottom\"\nclick 50%,90%\nuntil \"Chapter one\"");
    }

    [Fact]
    public void AnEarlierPictureDoesNotKeepPipiFromFinishing()
    {
        using var game = ResumedAt(TutorialSteps.Bed, save =>
        {
            // The activity is set without being run, because this game is about to be killed; it
            // is the resumed one that should open in the shop.
            SLocation.RirasShop.GetSublocation()!.SetDefaultActivity(runActivity: false);
            save.diarySaves = Json.Read<List<DiarySave>>("""[{"num":1,"state":2}]""");
        });
        // Buying alone must not bring the closing line, so three seconds pass without it. The
        // click on the middle of the screen and the talk after it then lead to step 14.
        game.Play("talk\nclick ShopFurniture\nclick Buy\ntalk\nwait 3\nexpect no \"It's perfect\"");
        game.Play("click 50%,50%\ntalk\nexpect save tutorialStep 14");
    }

    [Fact]
    public void ASnapperThatFindsTheBagFullBitesAgainAndTheMenuBarStaysInReach()
    {
        using var game = ResumedAt(TutorialSteps.Fishing, save =>
        {
            // The activity is named by its index in the list, so it is looked up by type and does
            // not depend on the list's order.
            BaseGame.SetGenericActivity(ActivityData.Instance.activities.FindIndex(each => each is FishingTutorial));
            FillBag(save.items);
        });
        var lesson = OnStage<FishingTutorial>();
        lesson.water.CatchFish();
        lesson.water.CatchFish();

        // The first catch meets a full bag, so the step must stay at Fishing while the phone can
        // still be clicked.
        Catch();
        game.Play("click 'Close info'\nuntil clickable Phone");
        Assert.Equal(TutorialSteps.Fishing, Tutorial.TutorialStep);

        // One freed slot is all that differs for the second catch, so it alone accounts for the
        // move to Bounty.
        PemkoSave.Get.items.slots[^1].SetEmpty();
        Catch();
        Assert.Equal(TutorialSteps.Bounty, Tutorial.TutorialStep);

        void Catch()
        {
            // The click counts only during a bite, so it waits for the leeway. The last wait lets
            // the hand-over finish, or the caller would check the step too early.
            game.Until("a bite", () => lesson.startLeeway);
            game.Play("click 50%,80%\nuntil \"Red Tape Snapper\"\nwait 2\nclick 'Close banner'");
            game.Until("the hand-over", () => !lesson.catchingFish);
        }
    }

    [Fact]
    public void AShopperWithAFullBagIsNotShutInWithPipi()
    {
        using var game = ResumedAt(TutorialSteps.Bed, save =>
        {
            // The player resumes in the shop with Home unlocked and no room for a purchase, so
            // leaving by the map is the way out that is tried.
            SLocation.RirasShop.GetSublocation()!.SetDefaultActivity(runActivity: false);
            SLocation.Home.Unlock();
            FillBag(save.items);
        });
        game.Play("talk\nclick Phone\nclick 'Map App'\nclick 'Go Home'\nuntil location Home");
    }

    [Fact]
    public void TheBagComesBackAtBedtimeWhenItIsClosed()
    {
        using var game = ResumedAt(TutorialSteps.Bedtime);
        game.Play("talk\nwait 1");

        // The talk has brought the bag up by now; closing it directly leaves it to the lesson to
        // show it again within two seconds.
        Lesson.Bag.Close();
        game.Seconds(2);

        Assert.True(Lesson.Bag.Visible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperCanCutTheDreamShortAndOnlyOnce(bool developer)
    {
        using var game = ResumedAt(TutorialSteps.Dream);
        // The flag is static and outlives a game, so both cases set it rather than rely on what an
        // earlier test left.
        OptionsPopup.debugMode = developer;
        game.Play("talk\nclick 'Close info'\nkey q\nkey q\nwait 2");
        // For a developer the key has opened a talk; for anyone else both presses must have done
        // nothing.
        Assert.Equal(developer, Talk.Busy);
        if (!developer)
            return;

        game.Play("talk\nwait 1");
        // Had the second press queued another talk, Busy would still be true after the first was
        // clicked through.
        Assert.Equal((TutorialSteps.WakingUp, false), (Tutorial.TutorialStep, Talk.Busy));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void TheStealBubbleStandsJustOverEachPieceOfTheDream(int width, int height)
    {
        using var game = ResumedAt(TutorialSteps.Dream);
        game.Resize(width, height);
        game.Play("talk\nclick 'Close info'");
        var room = ((BaseRoom)SceneData.currentScene!).RoomSave;
        // Floor and wall pieces are kept in separate lists of the room's save, and both can be
        // stolen, so they are joined here.
        List<FurnitureObject> pieces =
            [.. room.furniturePlacements.Select(each => each.furniture!), .. room.wallPlacements.Select(each => each.wallDecor!)];

        var astray = new List<string>();
        foreach (var piece in pieces)
        {
            // A piece has no point to click while it cannot be reached, so the test waits for one
            // before it uses the value.
            game.Until(piece.Entity.Name, () => Sight.PointToClick(piece.Entity) != null);
            game.Click(Sight.PointToClick(piece.Entity)!.Value);
            game.Seconds(1);
            // Single also fails the test if no bubble or more than one is showing.
            var bubble = BubbleUI.Instance.bubbleMenu.options.Single(each => each.optionObject.Active).optionObject;
            var (ring, drawn) = (bubble.ScreenBounds, Drawn(piece));
            // Screen heights grow upwards, so this is the bubble's bottom less the piece's top, in
            // bubble heights. A bottom at 520 over a top at 500 with a height of 100 gives 0.2,
            // which passes; a bottom at 480 gives -0.2, which is too low.
            var gap = (ring.Min.Y - drawn.Max.Y) / ring.Height;
            if (bubble.Name != nameof(Bubbles.Steal) || gap is < -NearestOverlap or > FarthestGap
                || ring.Center.X < drawn.Min.X || ring.Center.X > drawn.Max.X)
                astray.Add($"{piece.Entity.Name}: {bubble.Name} {gap:0.00} bubbles above it, at x {ring.Center.X:0}");
            // A click near the bottom edge puts the bubble away, so that the next piece starts
            // with none showing.
            game.Play("click 50%,97%\nwait 0.5");
        }
        // Strays are gathered rather than asserted one by one, so a failure lists them all with
        // their distances.
        Assert.True(astray.Count == 0, string.Join('\n', astray));
    }

    /// <summary>
    /// Offers one each of as many furnitures as there are empty slots, so the list of furnitures
    /// must be at least as long as the bag is empty.
    /// </summary>
    private static void FillBag(ItemInventory bag) =>
        bag.TryAdd(GameData.Instance.furnitures.Take(bag.GetEmptySlots().Length)
            .Select(filler => new ItemInventorySlot(filler, 1)));

    /// <summary>Where a piece is drawn on the screen.</summary>
    private static Rect Drawn(FurnitureObject piece) => piece.Entity.GetAll<SpriteRenderer>()
        .Where(part => part is { Running: true, Sprite: not null, Opacity: > 0 })
        .Select(part => UI.WorldToScreen(part.Bounds)).Aggregate((all, part) => all.Union(part));

    /// <summary>
    /// Throws unless exactly one activity of that type is on the stage.
    /// </summary>
    private static T OnStage<T>() => SceneData.currentScene!.createdActivities.OfType<T>().Single();

    /// <summary>A game started from a record that was stored at that step.</summary>
    private static TestGame ResumedAt(int step, Action<PemkoSave>? prepare = null)
    {
        var game = new TestGame();
        game.Launch();
        // The preparation changes the live save of a first game, before the step is set, so it
        // cannot override the step.
        prepare?.Invoke(PemkoSave.Get);
        // The field is set directly, not through the step machine, so the step's effects come from
        // the resumed start. Saving has to precede the kill, since the second start knows only
        // what was stored.
        PemkoSave.Get.tutorialStep = step;
        TrelvinSave.SaveGame<PemkoSave>();
        game.Kill();
        game.Start();
        return game;
    }
}
