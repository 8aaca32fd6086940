/*
 * Checks which tiles an activity may take, how it is turned to fit, and when its place stops being
 * valid. Each test furnishes a Village with Put, starts activities from rule text and reads the
 * tile, orientation and validity of the record. Several then change the room or the furniture and
 * ask again, because a record made earlier does not move along with the piece it belongs to. The
 * last test goes on to spawn visible copies from such records.
 */
using static CharEnum;
using static Orientation;

public sealed class ActivityPlacementTests
{
    /// <summary>
    /// The offset is given for a piece facing right and turns with it: for the table at (6, 5)
    /// facing up, (0, -2) becomes (-2, 0) and leads to tile (4, 5).
    /// </summary>
    private const string BesideATable = "kind: SpecialActivity, rooms: Home, on: Table, spawnGrid: [0, -2]";

    [Fact]
    public void A_footprint_that_only_fits_sideways_is_turned_unless_it_must_keep_to_its_own_tiles()
    {
        using var village = new Village();
        // The room's last column is 13, so three tiles across would leave it, while three along
        // the wall fit.
        const string alongTheWall = "rooms: Home, tiles: [[13, 0]], size: [3, 1]";
        var record = village.Start(Chi, alongTheWall);
        Assert.True(record.orientation is UP or DOWN);
        Assert.Equal([Village.Tile(13, 0), Village.Tile(13, 1), Village.Tile(13, 2)], record.RelativeGrids);
        Assert.False(village.Start(Chi, alongTheWall + ", nonOriented: true").IsValid);

        // The row of chairs at 6 cuts the room in two, so fourteen tiles in a line fit only up and
        // down. No tiles are named here, so nonOriented does not prevent the turn.
        for (var y = 0; y < 14; y += 2)
            village.Put("Honey Chair", 6, y);
        Assert.All(
            ["", ", nonOriented: true"],
            rule => Assert.True(
                village.Start(Chi, "rooms: Home, size: [14, 1]" + rule) is { IsValid: true, orientation: UP or DOWN }));
    }

    [Fact]
    public void Force_turns_out_a_neighbour_but_nobody_stands_behind_anothers_counter_or_in_a_locked_place()
    {
        using var village = new Village();
        const string middle = "rooms: Home, tiles: [[5, 5]]";
        var chis = village.Start(Chi, "rooms: Home, tiles: [[6, 6]]");
        // Chi's footprint at (6, 6) reaches into this one, so Tofu is refused, whereas Pemko gets
        // the place and Chi's record becomes invalid.
        Assert.False(village.Start(Tofu, middle).IsValid);
        Assert.True(village.Start(CharEnum.Pemko, middle).IsValid);
        Assert.False(chis.IsValid);
        Assert.False(new ActivitySave(village.Add(Tofu, middle), true, false).IsValid);

        // Taken from Rira's own counter tiles, where she alone of the three may stand.
        var till = Rira.GetNPC()!.shopkeeperGrids[0].grid;
        var atTheTill = $"rooms: RirasShop, tiles: [[{till.x}, {till.y}]], size: [1, 1]";
        Assert.Equal(
            [false, false, true],
            new[] { CharEnum.Pemko, Chi, Rira }.Select(who => village.Start(who, atTheTill).IsValid));
        Assert.All(
            ["at: Garden.gate", "rooms: Garden"], where => Assert.False(village.Start(CharEnum.Pemko, where).IsValid));
    }

    /// <summary>
    /// For a piece of 4 by 3 the offset (1, -1) stays as it is facing right and swaps its parts
    /// facing up. Facing left it is mirrored to (4 - 1 - 1, 3 - 1 + 1) = (2, 3), and facing down
    /// that result is swapped.
    /// </summary>
    [Theory]
    [InlineData(RIGHT, 1, -1)]
    [InlineData(UP, -1, 1)]
    [InlineData(LEFT, 2, 3)]
    [InlineData(DOWN, 3, 2)]
    public void The_spawn_tile_turns_with_the_piece(Orientation facing, int x, int y) =>
        Assert.Equal(new Grid(x, y), new SpawnTile(new Grid(1, -1), new Grid(1, -1)).Offset(facing, 4, 3));

    [Fact]
    public void An_activity_beside_furniture_takes_only_its_own_type_and_stays_inside_the_room()
    {
        using var village = new Village();
        // Neither piece will do: the chair is of the wrong type, and the tile beside the table in
        // the corner lies outside the room.
        village.Put("Honey Chair", 10, 10);
        village.Put("Round Oak Table", 0, 0);
        Assert.False(village.Start(CharEnum.Pemko, BesideATable).IsValid);

        var table = village.Put("Round Oak Table", 6, 5, UP);
        var record = village.Start(CharEnum.Pemko, BesideATable);
        Assert.Equal((Village.Tile(4, 5), UP), (record.pointer, record.orientation));
        var definition = (GenericActivityBehaviour)record.Reference!;
        Assert.True(definition.Valid(record));
        // The record keeps its old tile, which no longer matches the tile that the turned table
        // offers.
        table.reference.orientation = RIGHT;
        Assert.False(definition.Valid(record));
    }

    [Fact]
    public void What_a_piece_offers_beside_itself_is_turned_with_it_and_stays_inside_the_room()
    {
        using var village = new Village();
        var bed = village.Put("Quilted Bed", 6, 5, UP);
        var making = ((BaseFurniture)bed.reference.GetFurnitureRef()!).activities
            .Single(activity => activity.ActivityName == "Making the bed");
        (making.width, making.height) = (3, 1);
        Assert.Equal(
            Village.Tile(4, 5).GetPointers(1, 3),
            new ActivitySave(making, village.Home.RoomSave, bed, false).RelativeGrids);

        // Chi stands on the last of the three tiles. That spoils the record, but CheckSpawnGrid
        // still agrees, as it asks only whether the tiles lie in the room; the bed at (0, 10)
        // fails that as well.
        village.Start(Chi, "rooms: Home, tiles: [[4, 7]], size: [1, 1]");
        Assert.False(new ActivitySave(making, village.Home.RoomSave, bed, false).IsValid);
        Assert.True(making.CheckSpawnGrid(village.Home, bed));
        Assert.False(making.CheckSpawnGrid(village.Home, village.Put("Quilted Bed", 0, 10, UP)));
    }

    [Fact]
    public void A_copy_sits_on_its_piece_and_is_not_made_once_the_room_has_changed()
    {
        using var village = new Village(onScreen: true);
        var chair = village.Put("Honey Chair", 4, 4, UP);
        var record = village.Start(Chi, "rooms: Home, on: Chair, validOrientations: [UP]");
        ActivityBehaviour? copy = null;
        // The record belongs to the home, so asking for another place makes no copy.
        Assert.False(record.Spawn(SLocation.Pier, ref copy));
        Assert.True(record.Spawn(SLocation.Home, ref copy));
        Assert.Same(copy, chair.furniture!.attachedActivity);
        Assert.Equal(chair.furniture.Entity.Position + chair.furniture.ActivityOffset, copy.Entity.Position);
        Assert.Equal((-1f, chair.position), (copy.Entity.LocalScale.X, copy.position));

        // Starting Chi elsewhere also takes the earlier copy off its tile.
        var standing = village.Start(Chi, "rooms: Home, tiles: [[8, 8]]");
        Assert.Equal(GridPointer.Invalid, copy.position);
        // Each record loses its place: the chair no longer faces up as the first one demands, and
        // the new chair stands in the way of the second.
        chair.reference.orientation = LEFT;
        village.Put("Honey Chair", 9, 9);
        copy = null;
        Assert.False(record.Spawn(SLocation.Home, ref copy) || standing.Spawn(SLocation.Home, ref copy));
        Assert.Null(copy);
    }
}
