/// <summary>Dragging, stacking, covering and removing, where it could cost the player a piece.</summary>
public sealed class DecoratingTests : IDisposable
{
    private const string Table = "Kitchen Table";
    private const string Chair = "Honey Chair";
    private const string Rug = "Berry Braided Rug";
    private const string Ship = "Ship in a Bottle";

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case decorates its own freshly
    /// started room.
    /// </summary>
    private readonly Decorator hand = new();

    public void Dispose() => hand.Dispose();

    [Fact]
    public void RugsShareTheirCellsWithAnythingAndFreeNone()
    {
        var rug = hand.Put(Rug, hand.Tile(2, 2));
        hand.Put(Rug, hand.Tile(3, 3));
        var chair = hand.Put(Chair, hand.Tile(4, 4));
        hand.Reload();
        Assert.Equal(3, hand.Save.furniturePlacements.Count);
        // The reload built new pieces, so these two variables are dead and the steps below go
        // through the records instead.
        Assert.False(rug.IsAlive() || chair.IsAlive());

        hand.Save.furniturePlacements[0].furniture!.Rotate();
        // Letting go in the sky sends the rug back to the bag.
        hand.Move(hand.Save.furniturePlacements[0].furniture!, hand.Sky);

        Assert.Equal(1, hand.InBag(Rug));
        // The four cells are the chair's. A rug that freed its footprint on leaving would have
        // taken some of them away.
        Assert.Equal(4, hand.Ground.OccupiedGrids.Count);
    }

    [Fact]
    public void LoadingDropsTheEarlierOfTwoOverlappingPiecesWithItsLoadAndKeepsTheOthersCells()
    {
        hand.Put(Ship, Decorator.Top(hand.Put(Table, hand.Tile(0, 0)), 0, 0));
        hand.Put(Ship, Decorator.Top(hand.Put(Table, hand.Tile(6, 6)), 0, 0));
        // Changes the record alone, not the live table, so that the first table overlaps the one
        // at 6, 6 when the room is loaded.
        hand.Save.furniturePlacements[0].position.grid = new Grid(5, 5);

        hand.Reload();

        // What is left is the later table and the ship on it, whose cell is counted on the table's
        // top. The earlier table took its own ship with it.
        Assert.Equal([new Grid(6, 6), Grid.Zero], hand.Save.furniturePlacements.Select(each => each.position.grid));
        // The surviving table has moved up to index 0, and its ship's pointer must have followed.
        Assert.Equal(0, hand.Save.furniturePlacements[1].position.groupPointer);
        // Twelve cells are one table's footprint. Had dropping the first table freed the shared
        // cells afterwards, fewer would be left.
        Assert.Equal(12, hand.Ground.OccupiedGrids.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APieceKeepsItsFacingOnAndOffATurnedHost(int turns)
    {
        var table = hand.Put(Table, hand.Tile(5, 5));
        // Each turn must succeed, or the cases would not differ in the way the host faces.
        for (var i = 0; i < turns; i++)
            Assert.True(table.Rotate());
        var ship = hand.Put(Ship, Decorator.Top(table, 1, 1));
        Assert.Same(table.subGroup, ship.group);

        hand.Room.EndEditing(loadActivities: false);
        // The stored facing is relative to the host: on a table turned once it is RIGHT shifted
        // back by one, which adds up to RIGHT on the screen.
        Assert.Equal(Orientation.RIGHT.Shift(-turns), ship.GetPlacement()!.reference.orientation);
        Assert.Equal(Orientation.RIGHT, ship.RelativeOrientation);

        hand.Room.EditRoom(silent: true);
        hand.Move(ship, hand.Tile(0, 0));
        // On the floor no host adds its turn, so the stored facing must be the visible one again.
        Assert.Equal(Orientation.RIGHT, ship.GetPlacement()!.reference.orientation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHostCannotBeDroppedOnItselfOrOnWhatItCarries(bool loaded)
    {
        const string Small = "Oak Bedside Table";
        var table = hand.Put(Small, hand.Tile(5, 5));
        // Unloaded, the table is dropped on its own top. Loaded, a second table stands on the
        // first, and the first is dropped on the top of the second, which would close a circle of
        // hosts.
        var top = loaded ? hand.Put(Small, hand.Tile(0, 0)) : table;
        // Both tables are allowed on tabletops, so that the refusal cannot come from the surface
        // rule.
        table.viableSurfaces = top.viableSurfaces |= GridType.Tabletop;
        if (loaded)
            hand.Move(top, Decorator.Top(table, 0, 0));
        // Confirms the setup: the second table really stands on the first in the loaded case.
        Assert.Equal(loaded, top.position.OnHost);

        hand.Move(table, hand.Tile(5, 5), Decorator.Top(top, 0, 0));

        Assert.True(table.position.OnFloor);
    }

    [Fact]
    public void ATabletopKeepsItsSpecialCellsWhenItsHostMoves()
    {
        var table = hand.Put(Table, hand.Tile(0, 0));
        var (gap, kept) = (Grid.Zero, new Grid(2, 2));
        table.subGroup.specialGrids =
        [
            new() { gridType = SpecialGrid.SGridType.Blank, grid = gap },
            new() { gridType = SpecialGrid.SGridType.Reserved, grid = kept },
        ];

        // Moving the host must not rebuild its top without these cells; the two checks below would
        // then find both of them free.
        hand.Move(table, hand.Tile(5, 5));

        Assert.False(hand.Put("Everyday Teapot", Decorator.Top(table, gap.x, gap.y)).position.OnHost);
        // Reserved cells are refused when reservedCheck is on, so this shows that the mark itself
        // survived.
        Assert.False(table.subGroup.CanPlace([kept], reservedCheck: true));
    }

    [Fact]
    public void ALongPieceOnATurnedHostIsMeasuredAsItWillBeStored()
    {
        var dresser = hand.Put("Teal Dresser", hand.Tile(5, 5));
        Assert.True(dresser.Rotate());

        var ship = hand.Put(Ship, Decorator.Top(dresser, 0, 0));

        Assert.Same(dresser.subGroup, ship.group);
        // The stored cells are counted in the top's own unturned frame, and there they must lie
        // inside it. Measuring the ship as seen on the screen could pass a footprint that sticks
        // out once stored.
        Assert.False(dresser.subGroup.OutOfBounds(ship.GetPlacement()!.GetGrids().ToList()));
        Assert.Equal(Grid.Zero, ship.Grid);
    }

    [Fact]
    public void WhatIsDroppedOnAHostIsStillDrawnBehindThePiecesInFront()
    {
        var table = hand.Put(Table, hand.Tile(4, 4));
        // The chair stands in front of the table and gives the upper limit for the drawing order.
        var chair = hand.Put(Chair, hand.Tile(4, 2));
        hand.Put(Ship, Decorator.Top(table, 0, 0));
        var ship = hand.Put(Ship, Decorator.Top(table, 0, 2));

        // InRange includes its ends, so one is added and one taken off to demand a place strictly
        // between table and chair.
        Assert.All(table.subGroup.CachedTileObjects.Cast<BaseFurniture>(), load =>
            Assert.InRange(load.FirstRenderer!.Order, table.FirstRenderer!.Order + 1, chair.FirstRenderer!.Order - 1));
        // Without this, a second ship that missed the table would be absent from the list above
        // and go unnoticed.
        Assert.True(ship.position.OnHost);
    }

    [Fact]
    public void ADragThatOutlastsDecoratingPutsThePieceBack()
    {
        var chair = hand.Put(Chair, hand.Tile(3, 3));
        hand.Lift(chair);
        (BaseRoom.Editing, BaseRoom.SelectedFurniture) = (false, null);

        // Decorating has ended with the button still down, so neither the movement nor the release
        // may take the chair to 8, 8.
        hand.Carry([hand.Tile(8, 8)]);

        Assert.Equal(new Grid(3, 3), chair.Grid);
        // The cells have to be taken again too, or another piece could be put where the chair
        // stands.
        Assert.Contains(new Grid(3, 3), hand.Ground.OccupiedGrids);
    }

    [Fact]
    public void AFlickIsNotAlsoATap()
    {
        var chair = hand.Put(Chair, hand.Tile(3, 3));
        var taps = 0;
        chair.onTap = () => taps++;

        Input.Press(TrelvinManager.Cam.WorldToScreen(hand.Tile(3, 3).XY()));
        hand.Frames(1);
        // The pointer jumps five tiles in one movement and lets go soon after, which is short
        // enough to be mistaken for a tap.
        hand.Carry([hand.Tile(8, 3)]);

        Assert.Equal((0, new Grid(8, 3)), (taps, chair.Grid));
    }

    [Fact]
    public void APieceHeldWhereItCannotGoLetsWhatIsUnderItShowAndMarksTheCellsThatRefuseIt()
    {
        hand.Put(Chair, hand.Tile(3, 3));
        var table = hand.Put(Table, hand.Tile(8, 8));
        var selector = TileSelector.Instance!;
        hand.Lift(table);

        (bool, bool, float) HeldAt(Vector3 point)
        {
            Input.Move(TrelvinManager.Cam.WorldToScreen(point.XY()));
            // Two frames, as in Carry, let the drag see the new pointer position before anything
            // is read.
            hand.Frames(2);
            return (selector.open, selector.refusing, table.FirstRenderer!.Opacity);
        }

        // The values are marker open, marker refusing and opacity of the table. Over the chair the
        // cells are taken, so the marker refuses and the table is half transparent.
        Assert.Equal((true, true, 0.5f), HeldAt(hand.Tile(3, 3)));
        Assert.Equal(hand.Tile(3, 3), selector.Entity.Position);
        Assert.Equal((true, false, 1f), HeldAt(hand.Tile(8, 2)));
        // In the sky there are no cells to mark, so the marker closes, while the table stays half
        // transparent because it cannot be dropped there.
        Assert.Equal((false, false, 0.5f), HeldAt(hand.Sky));
        hand.Carry([hand.Tile(8, 2)]);
        Assert.Equal((new Grid(8, 2), 1f), (table.Grid, table.FirstRenderer!.Opacity));
    }

    public enum Spot
    {
        Floor,
        LeftWall,
        Sky,
    }

    /// <summary>
    /// Each row gives a surface that refuses the piece, a spot where no refusal is shown, and the
    /// marked size in cells on the refusing surface. A Kitchen Table held against the wall marks 4
    /// by 1.
    /// </summary>
    [Theory]
    [InlineData("Bird Bath", Spot.Floor, Spot.Sky, 2, 2)]
    [InlineData("Portrait of a Carrot", Spot.Floor, Spot.LeftWall, 2, 1)]
    [InlineData(Table, Spot.LeftWall, Spot.Floor, 4, 1)]
    public void APieceHeldOverASurfaceThatWillNotTakeItMarksTheCellsUnderIt(
        string name, Spot refused, Spot fits, float width, float height)
    {
        hand.Hold(name);
        var (floor, wall) = (TileSelector.Instance!, TileSelector.WallInstance!);
        // The marker belongs to the surface under the pointer, not to the surface that the piece
        // would need.
        var (marked, other) = refused == Spot.Floor ? (floor, wall) : (wall, floor);

        HeldAt(refused);
        Assert.Equal((true, true, false), (marked.open, marked.refusing, other.open));
        Assert.Equal((width, height), (marked.width, marked.height));
        if (refused == Spot.Floor)
            Assert.Equal(hand.Tile(3, 3), marked.Entity.Position);

        HeldAt(fits);
        // With the sky as second spot both sides are false, so neither marker may stay open there.
        Assert.Equal((fits == Spot.Floor, fits == Spot.LeftWall), (floor.open, wall.open));
        Assert.DoesNotContain(new[] { floor, wall }, selector => selector is { open: true, refusing: true });

        HeldAt(refused);
        // An empty path just lets go, so the piece is released over the surface that refuses it
        // and must end up in the bag with no record left behind.
        hand.Carry([]);
        Assert.False(floor.open || wall.open);
        Assert.Equal(1, hand.InBag(name));
        Assert.Empty(hand.Save.furniturePlacements);
        Assert.Empty(hand.Save.wallPlacements);
    }

    [Fact]
    public void ATurnThatDoesNotFitShakesThePieceMarksWhereItWouldStandAndChangesNothing()
    {
        // The bed is 4 wide and 6 deep and fills the last four columns. Turned, it would be 6 wide
        // and stick out by two.
        var bed = hand.Put("Quilted Bed", hand.Tile(hand.Ground.Width - 4, 0));
        var selector = TileSelector.Instance!;
        var record = Json.Write(hand.Save);
        // A copy, since comparing the live collection with itself would prove nothing.
        var cells = hand.Ground.OccupiedGrids.ToHashSet();

        new Bubbles.RotateFurniture().Action(bed);

        Assert.Equal(record, Json.Write(hand.Save));
        Assert.True(cells.SetEquals(hand.Ground.OccupiedGrids));
        Assert.Equal(Orientation.RIGHT, bed.orientation);
        // The marker shows the footprint that was refused, 6 by 4, although the bed still faces as
        // before.
        Assert.Equal((true, true, 6f, 4f), (selector.open, selector.refusing, selector.width, selector.height));
        // ToList runs the ten frames here and once; left lazy, they would run whenever the list
        // was read. Ten samples are taken because a swinging piece can pass through zero in any
        // one of them.
        var tilts = Enumerable.Range(0, 10).Select(_ =>
        {
            hand.Frames(1);
            return bed.Entity.Rotation;
        }).ToList();
        Assert.Contains(tilts, tilt => Math.Abs(tilt) > 1);

        // After the shake the marker is back on the bed's real footprint, 4 by 6, and no longer
        // refuses.
        hand.Game.Seconds(2);
        Assert.Equal((0f, true, false), (bed.Entity.Rotation, selector.open, selector.refusing));
        Assert.Equal((4f, 6f, bed.Entity.Position), (selector.width, selector.height, selector.Entity.Position));
    }

    [Fact]
    public void ASlowDragMovesTheSelectedPieceAndNotTheView()
    {
        var chair = hand.Put(Chair, hand.Tile(2, 8));
        var view = TrelvinManager.Cam.View;

        Input.Press(TrelvinManager.Cam.WorldToScreen(hand.Tile(2, 8).XY()));
        hand.Frames(1);
        // Gliding for a second gives the camera many frames in which it could have followed the
        // pointer, unlike the jumps that Carry makes.
        hand.Game.Glide(TrelvinManager.Cam.WorldToScreen(hand.Tile(8, 2).XY()), seconds: 1);
        hand.Carry([]);

        Assert.Equal((view, new Grid(8, 2)), (TrelvinManager.Cam.View, chair.Grid));
    }

    /// <summary>Moves the held button over a spot and lets the drag see it.</summary>
    private void HeldAt(Spot spot)
    {
        var point = spot switch
        {
            Spot.Floor => hand.Tile(3, 3),
            Spot.LeftWall => hand.Wall(left: true, 3, 1),
            _ => hand.Sky,
        };
        Input.Move(TrelvinManager.Cam.WorldToScreen(point.XY()));
        hand.Frames(2);
    }

    [Fact]
    public void ACopyTakesUpItsCells()
    {
        var chair = hand.Put(Chair, hand.Tile(3, 3));
        TestScene.Initialized = true;

        new Bubbles.DupeFurniture().Action(chair);

        // A chair takes four cells, so eight means that the copy has its own and does not stand on
        // the first.
        Assert.Equal(8, hand.Ground.OccupiedGrids.Count);
    }

    [Fact]
    public void APlacementWithoutAPieceIsKeptAndHarmsNothing()
    {
        // The same position serves a floor record and a wall record whose id 9999 yields no piece.
        var nowhere = new GridPointer(Grid.Zero, GridPointer.PointerType.Room, 0);
        hand.Save.furniturePlacements.Add(new() { reference = new(9999, Orientation.RIGHT), position = nowhere });
        hand.Save.wallPlacements.Add(new() { furnitureID = 9999, position = nowhere });

        hand.Reload();
        hand.Frames(2);
        hand.Room.EndEditing(loadActivities: false);

        // The record survives loading, running and leaving the editor, though no piece was created
        // for it.
        Assert.False(Assert.Single(hand.Save.furniturePlacements).Created);
    }

    [Fact]
    public void ANeighbourBlocksTilesInTheirOwnRoomOnly()
    {
        var keeper = CharEnum.Rira.GetNPC()!.Save.activity;
        Assert.Equal(SLocation.RirasShop, keeper.SLocation);
        var tile = keeper.RelativeGrids[0];

        // The same cell is asked about in two rooms. A lookup by coordinates alone would block it
        // at home as well.
        Assert.False(tile.Get(SLocation.RirasShop).NoActivities());
        Assert.True(tile.Get(SLocation.Home).NoActivities());
    }

    [Fact]
    public void AVisitorWhoseActivityHasTheSameNumberLeavesPemkoInTheChair()
    {
        var chair = hand.Put(Chair, hand.Tile(3, 3));
        chair.Face(Orientation.LEFT);
        Assert.True(chair.GetPlacement()!.SetActivity(hand.Room.roomLocation));
        // Chi gets the activity number that Pemko has, in the same room, so the number alone no
        // longer tells whose activity belongs to the chair.
        Assert.True(CharEnum.Chi.SetActivity(PemkoSave.Get.activity.activityID));
        Assert.Equal(SLocation.Home, CharEnum.Chi.GetNPC()!.Save.activity.SLocation);

        hand.Room.EndEditing(loadActivities: true);
        hand.Game.Play("wait 1\nsettle\nexpect Chi");

        Assert.InRange(Vector2.Distance(chair.attachedActivity!.Entity.Position2D, chair.Entity.Position2D), 0, 1);
    }

    [Fact]
    public void AChairThatIsLeftLosesThePartThatCoveredTheSitter()
    {
        var chair = hand.Put(Chair, hand.Tile(3, 3));
        chair.Face(Orientation.LEFT);
        var sitter = chair.attachedActivity = Stage.Root.AddChild("Sitter").Add(new GenericActivityBehaviour());
        // The sitter was attached by hand, so the facing is applied again to bring up the part
        // that covers a sitter.
        chair.SetOrientation();
        Assert.True(chair.sprites[1].renderer.Visible);

        sitter.Entity.Destroy();
        // Nobody tells the chair that its sitter is gone; it has a frame to notice.
        hand.Frames(1);

        Assert.False(chair.sprites[1].renderer.Visible);
    }

    /// <summary>
    /// With one walnut floor held, laying it empties its slot and the old floor goes there. With
    /// two, one stays in the slot, the full bag has no place for the old floor, and nothing may
    /// change.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ACoveringIsRefusedWhenTheOldOneWouldBeLost(int held, bool laid)
    {
        var walnut = Decorator.Entry("Walnut Floorboards");
        hand.Bag.TryAdd(walnut, held);
        hand.FillBag();

        hand.PullFromBag(walnut, hand.Tile(6, 6));

        Assert.Equal(laid ? walnut.ID : FurnitureIds.DefaultFloor, hand.Save.floorAnchors[0].furnitureID);
        Assert.Equal(laid ? (0, 1) : (2, 0), (hand.Bag.GetQuantity(walnut), hand.InBag("Cottage Floorboards")));
    }

    [Fact]
    public void OnlyAPieceThatReallyLeftCountsAsStolen()
    {
        var chair = hand.Put(Chair, hand.Tile(3, 3));
        var stolen = 0;
        (BaseRoom.Editing, Bubbles.Steal.stolenObject) = (false, _ => stolen++);
        hand.FillBag();

        new Bubbles.Steal().Action(chair);
        // The full bag stops the theft, so the callback must not have run and the chair must still
        // stand.
        Assert.Equal((0, true), (stolen, chair.Placed));

        hand.Bag.slots[0].SetEmpty();
        new Bubbles.Steal().Action(chair);
        // With a slot free the chair leaves and is counted once, but it does not end up in the
        // player's bag.
        Assert.Equal((1, false, 0), (stolen, chair.Placed, hand.InBag(Chair)));
    }

    [Fact]
    public void AChairTurnsToTheTableBesideIt()
    {
        hand.Put(Table, hand.Tile(5, 5));
        var chair = hand.Put(Chair, hand.Tile(3, 5));
        var bubble = new Bubbles.OrientChair();
        Assert.True(bubble.Usable(chair));

        bubble.Action(chair);

        Assert.Equal(Orientation.DOWN, chair.RelativeOrientation);
        // Once the chair faces the table there is nothing left to turn, so the bubble is no longer
        // offered.
        Assert.False(bubble.Usable(chair));
    }

    [Fact]
    public void AnOutdatedRoomIsResetOnceAndItsOldPiecesGo()
    {
        var chair = hand.Put(Chair, hand.Tile(0, 0));
        var (home, record) = (hand.Room.roomLocation, hand.Room.Save);
        (record.version, home.lastChangedDefault) = (0, 1);

        home.ValidateSave(record);

        // The version has risen to lastChangedDefault, which keeps the next validation from
        // resetting the room again.
        Assert.Equal((Json.Write(home.DefaultSave), 1), (Json.Write(hand.Save), record.version));
        Assert.False(chair.IsAlive());
        // The chair's first cell must be free in the live room too, not just gone from the record.
        Assert.DoesNotContain(Grid.Zero, hand.Ground.OccupiedGrids);
    }
}
