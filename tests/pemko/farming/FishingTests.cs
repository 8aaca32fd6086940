/// <summary>Fishing off the pier, from the bite to the bag.</summary>
public sealed class FishingTests : IDisposable
{
    private readonly TestGame game = TestGame.Started(SLocation.Pier);
    private readonly Fishing fishing;

    /// <summary>
    /// The game field is initialised before this body runs, so the pier's scene and its fishing
    /// activity already exist.
    /// </summary>
    public FishingTests() => fishing = SceneData.currentScene!.createdActivities.OfType<Fishing>().Single();

    private static ItemInventory Bag => PemkoSave.Get.items;

    private static int FishInBag => ItemData.Instance.items.OfType<Fish>().Sum(Bag.GetQuantity);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 5, 15)]
    [InlineData(10, 15, 25)]
    [InlineData(20, 400, 400)]
    [InlineData(25, 400, 400)]
    public void TheWaitGrowsWithTheCatchesOfTheLastTwoHours(int recent, float least, float most)
    {
        // The thirty catches of 121 minutes ago fall just outside the two hours and must not
        // count. Those of 119 minutes ago still do.
        fishing.water.Record.FishTime =
            [.. Enumerable.Repeat(Ago(121), 30), .. Enumerable.Repeat(Ago(119), recent)];
        fishing.GetCatchTime();

        Assert.InRange(fishing.fishCatchTime, least, most);
        // Working out the wait also drops the old catches from the record.
        Assert.Equal(recent, fishing.water.Record.FishTime.Count);

        static double Ago(int minutes) => TrelvinTime.Now.AddMinutes(-minutes).ToOADate();
    }

    [Fact]
    public void TheWaitPausesUnderAPopupAndAnUnansweredBiteIsLost()
    {
        UIController.Instance.Inventory.Open();
        // The timer is read with the inventory open and must show the same value twenty seconds
        // later.
        var waited = fishing.fishTimer;
        game.Seconds(20);
        Assert.Equal(waited, fishing.fishTimer);

        UIController.Instance.Inventory.Close();
        game.Until("a bite", () => fishing.startLeeway);
        // Just over three seconds is longer than a bite lasts, so the click that follows comes too
        // late to start a catch.
        game.Seconds(3.1f);
        game.Play("click 50%,80%");
        Assert.True(fishing is { startLeeway: false, catchingFish: false });
    }

    /// <summary>
    /// The first press moves sideways before it is let go and the second is held for half a second.
    /// Neither may use up the bite.
    /// </summary>
    [Theory]
    [InlineData("press 50%,80%\nmove 80%,80%\nrelease")]
    [InlineData("press 50%,80%\nwait 0.5\nrelease")]
    public void ALookAroundOrAHoldIsNotAPull(string press)
    {
        game.Until("a bite", () => fishing.startLeeway);
        game.Play(press);
        Assert.True(fishing is { startLeeway: true, catchingFish: false });
    }

    [Fact]
    public void ABiteWaitsForANeighbourAndTheClicksOfTheConversationAreNotAPull()
    {
        game.Until("a bite", () => fishing.startLeeway);
        // How far the timer still is from the catch time, taken before the talk so that a clock
        // running on under it would show.
        var left = fishing.fishCatchTime - fishing.fishTimer;
        UIController.Instance.dialogueUI.StartConversation(Chat.AddSpeaker("- [One, Two, Three]"));
        game.Play("wait 5\ntalk");
        Assert.True(fishing is { startLeeway: true, catchingFish: false });
        // The last frames of the talk, between its end and the script's noticing, run on the clock.
        Assert.InRange(fishing.fishCatchTime - fishing.fishTimer, left - 0.5f, left);

        // The same bite must still answer to an ordinary click once the talk is over.
        game.Play("wait 0.5\nclick 50%,80%");
        Assert.True(fishing.catchingFish);
    }

    [Fact]
    public void APullIsRolledOnceEvenIfItsMomentPassesUnderAnotherBanner()
    {
        OnlyBites(ItemIds.FirstCatch);
        Pull();
        // Another banner is put up right after the pull, so the catch comes due while it cannot be
        // shown.
        BlurbLayers.Announce(StringT.Of("Hello"), Assets.Sprite("ui/carrot")).Run();
        game.Seconds(5);
        // Nothing may be counted while the other banner is up.
        Assert.Equal(0, PemkoSave.Get.fishCaught);

        UIController.Instance.Blurb.Close();
        Land();
        // Exactly one in the player's total, in the water's and in the bag: the delay neither lost
        // the catch nor rolled it again.
        Assert.Equal((1, 1, 1), (PemkoSave.Get.fishCaught, fishing.water.FishCaught(), FishInBag));
    }

    [Fact]
    public void ASunkenBagPaysCarrotsInsteadOfEnteringTheBag()
    {
        OnlyBites(ItemIds.SecondCatch);
        var before = PemkoSave.Get.carrots;
        Pull();
        Land();
        // The bag of carrots counts as a fish in the item list, so a count of 0 shows that it was
        // paid out and not stored.
        Assert.Equal((before + 250, 0), (PemkoSave.Get.carrots, FishInBag));
    }

    [Fact]
    public void AFullBagSaysSo()
    {
        OnlyBites(ItemIds.FirstCatch);
        // Each empty place gets a different piece, so none of them can stack and leave a place
        // free. The number of places is read once, before the loop fills them.
        foreach (var filler in GameData.Instance.furnitures.Take(Bag.GetEmptySlots().Length))
            Bag.TryAdd(filler, 1);
        Pull();
        Land();
        Assert.True(UIController.Instance.Info.AbsVisible);
        Assert.Equal(0, FishInBag);
    }

    /// <summary>
    /// The catch is left on its banner in two ways, by a long absence ending in a kill and by
    /// quitting. One fish afterwards means neither lost nor given twice.
    /// </summary>
    [Theory]
    [InlineData("away 3h\nwait 5\nkill")]
    [InlineData("quit")]
    public void ACatchStillOnItsBannerSurvivesThePlayersLeaving(string leaving)
    {
        OnlyBites(ItemIds.FirstCatch);
        Pull();
        game.Play($"wait 2\n{leaving}\nstart");
        Assert.Equal(1, FishInBag);
    }

    [Fact]
    public void WithNothingAboutThePullIsAMiss()
    {
        // No fish has this ID, so all of them go to a depth that is never reached.
        OnlyBites(-1);
        Pull();
        game.Seconds(1.2f);
        Assert.Equal((false, 0, 0), (fishing.catchingFish, PemkoSave.Get.fishCaught, fishing.water.FishCaught()));
    }

    [Theory]
    [InlineData(FishDepth.Sunlight | FishDepth.Midnight, 1000, 1000)]
    [InlineData(FishDepth.Twilight, 160, 240)]
    [InlineData(FishDepth.Midnight, 25, 75)]
    [InlineData(FishDepth.Abyss | FishDepth.Trench, 0, 0)]
    public void DeeperFishAreReachedLessOften(FishDepth depth, int least, int most)
    {
        OnlyBites(ItemIds.FirstCatch, depth);
        // At most one fish can be reached, so the sum is the number of successful rolls out of
        // 1000. Sunlight with Midnight still gives 1000, so the shallower depth decides.
        Assert.InRange(Enumerable.Range(0, 1000).Sum(_ => fishing.ValidSimpleFishes().Count), least, most);
    }

    /// <summary>
    /// Sends every other fish to the Abyss, which leaves the given one as the only possible bite.
    /// </summary>
    private static void OnlyBites(int id, FishDepth depth = FishDepth.Sunlight)
    {
        foreach (var fish in ItemData.Instance.items.OfType<Fish>())
            fish.depth = fish.ID == id ? depth : FishDepth.Abyss;
    }

    /// <summary>
    /// Waits for a bite first, because a click without one starts no catch.
    /// </summary>
    private void Pull()
    {
        game.Until("a bite", () => fishing.startLeeway);
        game.Play("click 50%,80%");
        Assert.True(fishing.catchingFish);
    }

    /// <summary>
    /// The wait lets the catch's banner come up before it is closed, and the catch counts as over
    /// only when the flag falls.
    /// </summary>
    private void Land()
    {
        game.Play("wait 2.5\nclick 'Close banner'");
        game.Until("the next cast", () => !fishing.catchingFish);
    }
}
