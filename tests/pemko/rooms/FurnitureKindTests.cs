/// <summary>The pieces that do something of their own.</summary>
public sealed class FurnitureKindTests : IDisposable
{
    private const string Player = "Red Tape Player";

    private readonly Decorator hand = new();

    private static Mixtape Tape => ItemData.Instance.items.OfType<Mixtape>().First();

    public void Dispose() => hand.Dispose();

    [Fact]
    public void ALampFollowsTheClockUntilItIsSwitchedAndRemembersItsSwitch()
    {
        // Left alone, the lamp is dark at noon and lit at 23.
        var lamp = (Lamp)hand.Put("Honey Standard Lamp", hand.Tile(3, 3));
        Assert.False(GlowsAt(lamp, hour: 12));
        Assert.True(GlowsAt(lamp, hour: 23));

        BaseRoom.Editing = false;
        lamp.ToggleLamp();
        // The switch now overrules the clock: lit at noon after the first press, dark at 23 after
        // the second.
        Assert.True(GlowsAt(lamp, hour: 12));
        // The quotes are escaped because a piece's own data is kept as a JSON string inside the
        // JSON of the save.
        Assert.Contains("\\\"lampToggle\\\":1", TrelvinSave.GetRawJSON());

        lamp.ToggleLamp();
        hand.Reload();
        Assert.False(GlowsAt(hand.Save.furniturePlacements[0].furniture!, hour: 23));
    }

    [Fact]
    public void ATapePlaysAtEveryVisitUntilItIsEjectedIntoABagWithRoom()
    {
        // Kept from before the tape starts, to compare with what plays after the eject.
        var own = AudioManager.instance.cachedBGM;
        ((MusicPlayer)hand.Put(Player, hand.Tile(3, 3))).Play(Tape.ID);
        BaseRoom.Unselect();
        hand.Room.EndEditing(loadActivities: true);
        hand.Game.Play("wait 1\nsettle");
        // Leaving and coming back builds the room anew, so the tape has to start from the saved
        // state.
        hand.Game.Visit(SLocation.Pier);
        hand.Game.Visit(SLocation.Home);
        Assert.Same(Tape.bgm, AudioManager.instance.cachedBGM);

        var player = hand.Save.furniturePlacements[0].furniture!;
        hand.FillBag();
        new MusicPlayer.EjectMusic().Action(player);
        // With no room in the bag the tape stays in the player and the info panel tells the player
        // so.
        Assert.Equal((true, true), (((MusicPlayer)player).HasTape, UIController.Instance.Info.AbsVisible));

        hand.Bag.slots[0].SetEmpty();
        new MusicPlayer.EjectMusic().Action(player);
        Assert.Same(own, AudioManager.instance.cachedBGM);
    }

    [Fact]
    public void ATapeThatWentToTheBagIsNotAlsoInThePlayerThatStayed()
    {
        var player = (MusicPlayer)hand.Put(Player, hand.Tile(3, 3));
        player.Play(Tape.ID);
        hand.FillBag();
        // One slot is free, but the player and its tape need two. The tape gets the slot and the
        // player has to stay.
        hand.Bag.slots[0].SetEmpty();

        Assert.False(player.RemoveObject());
        // Loading again checks the stored record; a tape cleared in the live player alone would
        // come back here and exist twice.
        hand.Reload();

        Assert.Equal(1, hand.Bag.GetQuantity(Tape));
        Assert.False(((MusicPlayer)hand.Save.furniturePlacements[0].furniture!).HasTape);
    }

    /// <summary>
    /// Table, player and tape need three places. With two, none of them may leave: both records
    /// stay and no tape reaches the bag.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AHostIsRemovedOnlyIfTheTapeOnItFitsToo(int freePlaces, bool removed)
    {
        var table = hand.Put("Kitchen Table", hand.Tile(3, 3));
        ((MusicPlayer)hand.Put(Player, Decorator.Top(table, 0, 0))).Play(Tape.ID);
        hand.FillBag();
        hand.Bag.slots[..freePlaces].ForEach(slot => slot.SetEmpty());

        Assert.Equal(removed, table.RemoveObject());

        Assert.Equal(removed ? (0, 1) : (2, 0), (hand.Save.furniturePlacements.Count, hand.Bag.GetQuantity(Tape)));
    }

    [Fact]
    public void TilingPiecesJoinUpAndPartAgain()
    {
        const string Worktop = "Teal Worktop";
        // Indexes into the piece's states, by the side on which a neighbour stands.
        const int Lone = 0, NeighbourLeft = 1, NeighbourRight = 2;
        hand.Put(Worktop, hand.Tile(2, 2));
        hand.Put(Worktop, hand.Tile(4, 2));
        // The worktops at 2 and 4 touch, while the one at 7 leaves a column free and so stays
        // alone.
        hand.Put(Worktop, hand.Tile(7, 2));
        // This one is never placed, so it must not count as anyone's neighbour.
        hand.Drop(Worktop, hand.Sky);
        hand.Reload();
        Assert.Equal([NeighbourRight, NeighbourLeft, Lone], Looks());

        // Picked up and let go on the same tile: the joint has to close again even though nothing
        // moved.
        hand.Lift(hand.Save.furniturePlacements[0].furniture!, hand.Tile(2, 2));
        hand.Carry([]);
        Assert.Equal([NeighbourRight, NeighbourLeft, Lone], Looks());

        hand.Save.furniturePlacements[1].furniture!.RemoveObject();
        Assert.Equal([Lone, Lone], Looks());

        // Reads the records anew at each call, because the reload replaced the pieces, and finds
        // the state whose sprite is showing.
        IEnumerable<int> Looks() => hand.Save.furniturePlacements
            .Select(placement => (TilemappableFurniture)placement.furniture!)
            .Select(piece => Array.FindIndex(piece.states, state => state.sprite == piece.sr.Sprite));
    }

    [Fact]
    public void RacksAgreeAllDayAndChangeWithIt()
    {
        var first = (MagazineRack)hand.Put("Magazine Rack", hand.Tile(0, 0));
        var second = (MagazineRack)hand.Put("Magazine Rack", hand.Tile(5, 5));
        Assert.Equal(Covers(first), Covers(second));

        // Lazy, so the days pass while Distinct reads the sequence, each one later than the last.
        var week = Enumerable.Range(0, 7).Select(_ =>
        {
            TrelvinTime.SetSimulatedTime(TrelvinTime.Now.AddDays(1));
            first.ShuffleBooks();
            return Covers(first);
        });
        // Two different looks in seven days are enough, since a shuffle may repeat itself.
        Assert.True(week.Distinct().Count() > 1);

        static string Covers(MagazineRack rack) => $"{rack.book1.Sprite} {rack.book2.Sprite} {rack.book3.Sprite}";
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AtAQuarterPastTheMinuteHandPointsRightWhicheverWayTheClockFaces(int turns)
    {
        var clock = hand.Put("Longcase Clock", hand.Tile(3, 3));
        if (turns > 0)
            clock.Rotate();
        // 18.25 hours is 18:15, when the minute hand stands at the quarter.
        TrelvinTime.SetSimulatedTime(TrelvinTime.Now.Date.AddHours(18.25));
        hand.Frames(60);

        var minuteHand = clock.Entity.GetInChildren<ClockMinuteObject>()!.Entity;
        // The hand's own upward direction, taken into the world, has an X of 1 when it points
        // right. A hand that turned or mirrored with the case would miss this in the second row.
        Assert.Equal(1, (minuteHand.ToWorld(Vector2.UnitY) - minuteHand.Position2D).X, precision: 2);
    }

    private bool GlowsAt(FurnitureObject lamp, int hour)
    {
        TrelvinTime.SetSimulatedTime(TrelvinTime.Now.Date.AddHours(hour));
        // Gives the lamp time to notice the new hour before its light is read.
        hand.Frames(70);
        return lamp.Entity.GetInChildren<LightObject>()!.SR.Enabled;
    }
}
