/// <summary>Crops and relics, on an emptied farm.</summary>
public sealed class CropTests : IDisposable
{
    private readonly Decorator hand = new(SLocation.Farm);

    private FarmLocation Farm => (FarmLocation)hand.Room.roomLocation;

    public void Dispose() => hand.Dispose();

    [Fact]
    public void ACarrotRipensOnTheConfirmedClockAndPaysOnce()
    {
        var carrot = Sow(4, 3);
        var before = PemkoSave.Get.carrots;
        // A carrot takes 120 minutes, so at 119 a tap must not start the harvest.
        Age(carrot, 119);
        carrot.OnTap();
        Assert.False(carrot.harvesting);

        // Three more minutes make it old enough, but with the server down the time is unconfirmed
        // and it may not be collected.
        hand.Game.Play("server down\naway 3m");
        Assert.False(carrot.CanCollect);
        hand.Game.Play("server up\naway 1m\nwait 3");
        carrot.OnTap();
        hand.Game.Seconds(0.5f);
        // A second harvest while the first is still running. The ten carrots below must be paid
        // once, not twice.
        carrot.Harvest();
        hand.Game.Seconds(3);

        Assert.Equal(before + 10, PemkoSave.Get.carrots);
        Assert.True(Farm.PlotsEmpty());
        Assert.False(carrot.IsAlive());
    }

    [Fact]
    public void AWatermelonStaysRipeOnItsPlotWhileTheBagIsFull()
    {
        var melon = Sow(4, 3, "Watermelon Seeds");
        Age(melon, 201);
        hand.FillBag();
        melon.OnTap();
        hand.Game.Seconds(2);
        // A refused harvest has to put everything back: with the collider off or the sprite faded,
        // the melon could not be tapped or seen again.
        Assert.True(melon is { Placed: true, harvesting: false, coll.Enabled: true, SeedSprite.SR.Color.A: 1 });
        Assert.True(UIController.Instance.Info.AbsVisible);

        hand.Bag.slots[0].SetEmpty();
        melon.OnTap();
        hand.Game.Seconds(1);
        Assert.False(melon.Placed);
        Assert.Equal(1, hand.Bag.GetQuantity(Item.Get(ItemIds.Watermelon)));
    }

    [Fact]
    public void AHydratorBlessesOnlyFreshCropsInReachAndFertiliserAnyAge()
    {
        // The first is new and near, the second near but aged 15 minutes below, the third new but
        // out of reach.
        var (fresh, old, far) = (Sow(4, 3), Sow(8, 3), Sow(12, 9));
        Age(old, 15);
        PutRelic("Soil Hydrator", 6, 3);
        // The hydrator brings 120 minutes down to 99, and only for the fresh crop in reach.
        Assert.Equal((99, 120, 120), (fresh.TimeToHarvest, old.TimeToHarvest, far.TimeToHarvest));
        PutRelic("Fertiliser", 6, 5);
        // Fertiliser takes a third off what is left, whatever the age: 99 becomes 66 and 120
        // becomes 80.
        Assert.Equal((66, 80, 120), (fresh.TimeToHarvest, old.TimeToHarvest, far.TimeToHarvest));
        // A crop sown after the relics gets both blessings as well, so the order of placing does
        // not matter here.
        Assert.Equal(66, Sow(4, 5).TimeToHarvest);

        hand.Reload();
        // The times must come back from the save, in the order of sowing.
        Assert.Equal([66, 80, 120, 66], hand.Room.furniture.OfType<Crop>().Select(crop => crop.TimeToHarvest));
    }

    [Fact]
    public void NoAmountOfFertiliserTakesTheTimeToNothing()
    {
        var carrot = Sow(4, 3);
        // Twelve times a third off would leave 120 × (2/3)^12, about 0.9 of a minute, which is
        // held at 1.
        carrot.save!.blessings = [.. Enumerable.Repeat(PutRelic("Fertiliser", 6, 3).Blessing, 12)];
        Assert.Equal(1, carrot.TimeToHarvest);
    }

    [Fact]
    public void AHydratorTurnedBlessesOnceAndTakenAwayNotAtAll()
    {
        var carrot = Sow(4, 3);
        var hydrator = PutRelic("Soil Hydrator", 6, 3);
        Assert.True(hydrator.Rotate());
        // Turning must replace the blessing with one of the new orientation. Adding a second would
        // shorten the time twice.
        Assert.Equal(Orientation.UP, Assert.Single(carrot.save!.blessings).relicReference.orientation);

        // Out of reach the crop is back at 120, and the move back below gives 99 again.
        hand.Move(hydrator, hand.Tile(12, 10));
        Assert.Equal((new Grid(12, 9), 120), (hydrator.Grid, carrot.TimeToHarvest));
        hand.Move(hydrator, hand.Tile(6, 4));
        Assert.Equal(99, carrot.TimeToHarvest);
        hand.FillBag();
        // Letting go over the sky would put the relic in the bag. The bag is full, so it returns
        // to its tile and its blessing must return with it.
        hand.Move(hydrator, hand.Sky);
        Assert.Equal((new Grid(6, 3), 99), (hydrator.Grid, carrot.TimeToHarvest));

        hand.Bag.slots[0].SetEmpty();
        Assert.True(hydrator.RemoveObject());
        // Read from the stored text and not from the live crop, to show that the removal was
        // saved.
        Assert.Empty(Json.Read<CropSave>(carrot.GetPlacement()!.saveJson)!.blessings);
    }

    [Theory]
    [InlineData("while watched")]
    [InlineData("before a restart")]
    [InlineData("before a return to the standing scene")]
    public void FertiliserRotsAwayInADayButItsBlessingStays(string when)
    {
        Sow(4, 3);
        var pile = PutRelic("Fertiliser", 6, 3);
        // One minute more than a day.
        Age(pile, 1441);
        if (when == "before a restart")
            hand.Reload();
        else if (when != "while watched")
            Routines.Start(hand.Room._LoadRoom(sortSprites: true));
        hand.Game.Seconds(3);

        Assert.False(pile.IsAlive());
        // Only the plot and the carrot remain on record, and the pile does not go back to the bag.
        Assert.Equal(2, hand.Save.furniturePlacements.Count);
        Assert.Equal(0, hand.InBag("Fertiliser"));
        Assert.Equal(80, hand.Room.furniture.OfType<Crop>().Single().TimeToHarvest);
    }

    /// <summary>
    /// Each carrot needs 120 minutes, and the time reported is that of the last to ripen: ages 30
    /// and 90 leave 90 and 30, so 90.
    /// </summary>
    [Theory]
    [InlineData(30, 90, FarmLocation.FarmStatus.NotReady, 90)]
    [InlineData(30, 130, FarmLocation.FarmStatus.SomeReady, 90)]
    [InlineData(130, 100, FarmLocation.FarmStatus.SomeReady, 20)]
    [InlineData(130, 500, FarmLocation.FarmStatus.AllReady, 0)]
    public void TheFarmReportsFromItsRecord(int firstAge, int secondAge, FarmLocation.FarmStatus status, int minutes)
    {
        Age(Sow(4, 3), firstAge);
        Age(Sow(8, 3), secondAge);
        // Without links to the live pieces, the report can only be worked out from the saved
        // placements.
        hand.Save.furniturePlacements.ForEach(placement => placement.furniture = null);

        Assert.Equal((status, minutes), (Farm.GetFarmStatus(), Math.Round(Farm.FarmReady().TotalMinutes)));
        Assert.False(Farm.PlotsEmpty());
    }

    [Fact]
    public void APieceEnteredAsACropWithoutBeingOneIsLeftOutOfTheReport()
    {
        Age(Sow(4, 3), 130);
        var chair = Decorator.Entry("Honey Chair");
        ((BaseFurniture)chair.Piece).furnitureType = FurnitureItem.FurnitureType.Crop;
        // The placement has a crop's type but no crop's save. Counting it would spoil the status
        // or the time, so only the ripe carrot may decide.
        hand.Save.furniturePlacements.Add(new FurniturePlacement { reference = new(chair.ID, Orientation.RIGHT) });

        Assert.Equal((FarmLocation.FarmStatus.AllReady, 0), (Farm.GetFarmStatus(), Farm.FarmReady().TotalMinutes));
    }

    /// <summary>
    /// 7530 seconds are 2h 5m 30s and lose the half minute, 59.9 loses its fraction, and a time
    /// already past reads 0s.
    /// </summary>
    [Fact]
    public void TheTimerCardRoundsDownAndNeverGoesNegative() => Assert.Equal(
        ["1d", "2h 5m", "1m", "59s", "0s"],
        new[] { 86400, 7530, 60, 59.9, -1.5 }.Select(seconds => CropTimer.Format(TimeSpan.FromSeconds(seconds))));

    private static void Age<T>(Furniture<SubGridGroup, T> piece, int minutes) where T : FurnitureSave, new()
    {
        // The piece is aged by moving its placing back from the confirmed time, and then saved so
        // that the record agrees with the live piece.
        piece.save!.placedOA = PemkoSave.LegitNow.AddMinutes(-minutes).ToOADate();
        piece.SaveFurnitureData();
    }

    /// <summary>
    /// Seeds go on a plot, so the plot is put down first and the seed on its top.
    /// </summary>
    private Crop Sow(int x, int y, string seed = "Carrot Seeds") =>
        (Crop)hand.Put(seed, Decorator.Top(hand.Put("Farm Plot", hand.Tile(x, y)), 0, 0));

    /// <summary>A relic snaps to the block below the row that it is held over.</summary>
    private Relic<SubGridGroup, FurnitureSave> PutRelic(string name, int x, int y)
    {
        var relic = (Relic<SubGridGroup, FurnitureSave>)hand.Put(name, hand.Tile(x, y + 1));
        Assert.Equal(new Grid(x, y), relic.Grid);
        return relic;
    }
}
