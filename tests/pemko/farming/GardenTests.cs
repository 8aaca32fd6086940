/// <summary>Plants, pots, the bonsai, and fertiliser where it should not be.</summary>
public sealed class GardenTests
{
    [Fact]
    public void AStalkLayoutDependsOnTheTileAloneAndLeavesTheDiceAsTheyWere()
    {
        using var hand = new Decorator(SLocation.Farm);
        var fern = (Plant)hand.Put("Fern", hand.Tile(4, 4));
        var first = Layout(fern);
        hand.Move(fern, hand.Tile(8, 4));
        Assert.NotEqual(first, Layout(fern));

        // Placing is called directly for the first tile, between two readings of the random state.
        // The layout must be the first one again and the state unchanged, or a plant would disturb
        // other rolls.
        var dice = Rng.State;
        fern.OnPlace(fern.position.FromGrid(new Grid(4, 4)));
        Assert.Equal(first, Layout(fern));
        Assert.Equal(dice, Rng.State);

        // Positions are taken relative to the plant, so moving it does not by itself make the
        // layouts differ.
        static Vector3[] Layout(Plant plant) => [.. plant.Stalks.Select(stalk => stalk.Entity.LocalPosition)];
    }

    [Fact]
    public void BambooNeedsABigPotAndShowsOnlyItsOuterStalksThere()
    {
        using var hand = new Decorator(SLocation.Farm);
        var (small, big) = (hand.Put("Clay Flowerpot", hand.Tile(2, 2)), hand.Put("Big Clay Planter", hand.Tile(8, 8)));
        var bamboo = (Bamboo)hand.Put("Green Bamboo", hand.Tile(12, 2));
        Assert.Equal(4, Shown());
        // The small pot refuses the bamboo at a spot that belongs to it.
        Assert.False(bamboo.OnValidPointer(small.subGroup.Pivot(small.GetPlacementNum())));

        hand.Move(bamboo, Decorator.Top(big, 0, 0));
        Assert.Equal((big.subGroup, 2), (bamboo.group, Shown()));

        // Hidden stalks stay in the list and are only transparent, so they are told apart by their
        // alpha.
        int Shown() => bamboo.Stalks.Count(stalk => stalk.SR.Color.A > 0);
    }

    [Fact]
    public void FertiliserIndoorsStainsTheFloorWithoutCostingTheRug()
    {
        using var hand = new Decorator();
        hand.Put("Berry Braided Rug", hand.Tile(4, 4));
        // This tile is meant to lie on the rug, so the stain arrives where another piece already
        // is.
        hand.Put("Fertiliser", hand.Tile(5, 5));
        hand.Reload();

        // The order counts too: the stain is added at the end, and nothing placed before it is
        // lost.
        Assert.Equal(
            ["Berry Braided Rug", "Fertiliser", "Stain"],
            hand.Save.furniturePlacements.Select(placement => placement.reference.FurnName));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void ABonsaiGrowsWhileAwayAndItsPruningIsStored(bool withStyleBook, int style)
    {
        using var game = TestGame.Started(SLocation.Garden);
        var shears = Bonsai.BonsaiBubbles[0];
        // The absences add up to 14, 29 and 44 days, and each further one brings the next set of
        // leaves.
        foreach (var (days, maturity) in new[] { (14, 0), (15, 1), (15, 2) })
        {
            game.Away(TimeSpan.FromDays(days));
            game.Settle();
            game.Visit(SLocation.Garden);
            Assert.Same(Tree().bonsaiStyles[0].leaves[maturity], Tree().leaves.Sprite);
        }
        // Nothing in the bag can prune yet, so the bubble must refuse a full-grown tree.
        Assert.False(shears.Usable(Tree()));

        PemkoSave.Get.items.TryAdd(Item.Get(ItemIds.Shears), 1);
        if (withStyleBook)
            PemkoSave.Get.items.TryAdd(Item.Get(ItemIds.BonsaiStyles), 1);
        // Coming back may have earned a diary picture.
        game.Play("repeat 3\nwait 1.5\nif Diary/Print then click 50%,50%\nend\nwait 1");
        Assert.True(shears.Usable(Tree()));
        shears.Action(Tree());
        // With the style book a choice appears, and "Windswept" is style 2. Without it the pruning
        // goes straight to style 0.
        game.Play(withStyleBook ? "click \"Windswept\"\nwait 2" : "wait 2");
        // A kill and not a quit, so the pruning must already have been stored by itself.
        game.Kill();
        game.Start();
        game.Visit(SLocation.Garden);
        Assert.Same(Tree().bonsaiStyles[style].leaves[0], Tree().leaves.Sprite);

        // Found again on each call, as visits and restarts build a new tree.
        static Bonsai Tree() => SceneData.currentScene!.furniture.OfType<Bonsai>().Single();
    }
}
