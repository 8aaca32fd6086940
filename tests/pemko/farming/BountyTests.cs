/// <summary>The bounty board: what it asks for, when it changes, and what a claim does.</summary>
public sealed class BountyTests : IDisposable
{
    private readonly TestGame game = TestGame.Started(SLocation.TownHall);

    /// <summary>
    /// Looked up on every use, because WantedAt restarts the game and the old board goes with its
    /// scene.
    /// </summary>
    private static BountyBoardObject Board => SceneData.currentScene!.sceneObjects.OfType<BountyBoardObject>().Single();

    private static int[] Wanted => [.. Board.save!.bountySaves.Select(bounty => bounty.fishID)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBoardKeepsItsFishUntilEightTheNextMorning()
    {
        var first = Wanted;
        Assert.Equal(first.Distinct(), first);
        Assert.Equal(first, WantedAt(TrelvinTime.Now.Date.AddDays(1).AddHours(7.9)));
        // The clock already stands at 7:54 the next morning after the line above, so this is 8:06
        // on that same day, twelve minutes later.
        Assert.NotEqual(first, WantedAt(TrelvinTime.Now.Date.AddHours(8.1)));
    }

    [Fact]
    public void OnlyFishThatCanReachTheBagAreWanted()
    {
        // With no places on the phone, only fish with the sea among their waters may be asked for.
        // Unlocking the garden then adds pond fish but still no river fish.
        PemkoSave.Get.locationsOnPhone.Clear();
        Assert.All(BountyBoardObject.ValidBountyFish(), fish => Assert.True(fish.waterType.HasFlag(WaterType.Sea)));
        Assert.DoesNotContain(BountyBoardObject.ValidBountyFish(), fish => fish is SunkenBag);
        SLocation.Garden.Unlock();
        Assert.Contains(BountyBoardObject.ValidBountyFish(), fish => fish.waterType == WaterType.Pond);
        Assert.DoesNotContain(BountyBoardObject.ValidBountyFish(), fish => fish.waterType == WaterType.River);

        foreach (var fish in ItemData.Instance.items.OfType<Fish>())
            fish.depth = fish.ID == ItemIds.BountyFish ? FishDepth.Midnight : FishDepth.Abyss;
        Board.RollBounties(PemkoSave.LegitDay);
        // Only one fish is left at a depth that can be asked for, so the other three places hold
        // -1 instead of repeating it.
        Assert.Equal([ItemIds.BountyFish, -1, -1, -1], Wanted);
    }

    [Fact]
    public void AClaimWaitsForTheStampToLeaveAndThenHasItToItself()
    {
        var fish = Wanted[..2].Select(Item.Get).ToList();
        // Two of each, so that one is left over and a second payment for the same bounty would
        // show in the count.
        fish.ForEach(each => PemkoSave.Get.items.TryAdd(each, 2));
        var (before, popup) = (PemkoSave.Get.carrots, Board.boardPopup);
        game.Play("click 'Bounty Board'\nclick Claim");
        // The stamp is still busy with the first claim, so this one must be dropped and not
        // queued.
        popup.bounties[1].Claim();
        Assert.False(Board.save!.bountySaves[1].claimed);

        game.Until("the stamp to leave", () => !popup.stamp.isStamping);
        popup.bounties[1].Claim();
        game.Seconds(0.5f);
        Assert.True(popup.stamp is { isStamping: true, stampTransform.Active: true });

        game.Seconds(1);
        // This bounty was claimed by the click above. Claiming it again must neither pay nor take
        // a fish, so the total stays at five times each price, once.
        popup.bounties[0].Claim();
        Assert.Equal(before + 5 * fish.Sum(each => each.price), PemkoSave.Get.carrots);
        Assert.Equal([1, 1], fish.Select(PemkoSave.Get.items.GetQuantity));
    }

    /// <summary>
    /// Both rows agree with three panels to a comic: week 7 is 2 × 3 + 1, comic 2, panel 1. Week 19
    /// is 6 × 3 + 1, and with six comics number 6 wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(7, "Revid/revid2-1")]
    [InlineData(19, "Revid/revid0-1")]
    public void TheComicMovesOnAPanelAWeek(int week, string panel)
    {
        (GameData.Instance.RevidComics, PemkoSave.Get.GameStart) = (6, TrelvinTime.Now.AddDays(-7 * week - 1));
        Board.boardPopup.LoadRevid();
        Assert.Same(Assets.Sprite(panel), Board.boardPopup.revid.Sprite);
    }

    private int[] WantedAt(DateTime time)
    {
        // The clock is moved while the game is down, so the board meets the new time as it loads.
        game.Quit();
        game.Play($"clock {time:yyyy-MM-dd HH:mm}\nstart");
        game.Visit(SLocation.TownHall);
        return Wanted;
    }
}
