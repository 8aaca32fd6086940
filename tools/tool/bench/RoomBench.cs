/*
 * Fills a room with one-tile furniture at night and times work in it against the window's bare
 * frame. Measure plays a windowed game to that state, takes whole frames and updates at 300
 * pieces, then refurnishes for each of several crowds to time the depth sort and a drag. The
 * helpers all act on the current scene, so their order matters: the room must be furnished before
 * a piece is picked up, and the pointer is released before the next refurnishing.
 */
namespace Tool;

/// <summary>What a crowded room costs at night: to show, to run, to sort and to decorate.</summary>
internal static class RoomBench
{
    private const int Night = 22;
    private const int Crowd = 300;

    /// <summary>Larger than any real floor, so that the largest crowd leaves a row free to drag along.</summary>
    private const int FloorSide = 21;

    private static readonly int[] SortedCrowds = [100, 200, 400];

    /// <summary>
    /// Looked up at each use, so it follows whichever scene is current; the cast throws if that
    /// scene is not a BaseRoom.
    /// </summary>
    private static BaseRoom Room => (BaseRoom)SceneData.currentScene!;

    public static IEnumerable<Figure> Measure()
    {
        using var window = new BenchWindow();
        // While the game plays its own frames, only one in ten is drawn. The timed work calls Step
        // and Draw directly, so this does not thin it out.
        using var game = new WindowedGame(window) { FramesPerPicture = 10 };
        game.Start(skipTutorial: true);
        game.AwayUntil(Night);
        game.Visit(SLocation.Home);
        Furnish(game, Crowd);

        yield return Against("frame: 300 pieces at night", Frame, 1);
        yield return Against("update alone", Step, 0.1);
        var garbage = IdleGarbage.Measure(game);
        yield return new Figure("allocated while idle", garbage, "bytes", Target: "0", Met: garbage == 0);

        game.Click(new Target("Phone").WaitToClick(game));
        new Target("'Map App'").WaitToClick(game);
        game.Seconds(1);
        yield return Against("frame: the same with the phone open", Frame, 1.5);
        game.PressKey(Key.Escape);

        foreach (var pieces in SortedCrowds)
        {
            Furnish(game, pieces);
            yield return Against($"depth sort: {pieces} pieces", () => Room.SortSprites(), 1);
            var carryOn = PickUp(game);
            yield return Against($"a dragged piece's step: {pieces} pieces", carryOn, 1);
            Input.Release(Input.Pointer);
            game.Seconds(1);
        }

        void Frame()
        {
            Step();
            game.Draw();
        }

        Figure Against(string name, Action work, double atMost)
        {
            var (time, baseline) = Timing.Alternating(work, window.ShowBaseline);
            return Figure.Against(name, time, baseline, "ms", atMost);
        }
    }

    private static void Step() => Engine.Current.Step(HeadlessGame.FrameSeconds);

    /// <summary>Fills the floor from the back with every kind of piece that stands on one tile.</summary>
    private static void Furnish(HeadlessGame game, int pieces)
    {
        // Piece i takes kind i % kinds.Length, so the kinds recur evenly through the crowd. At
        // least one must pass the filter, or the remainder divides by zero.
        var kinds = GameData.Instance.furnitures
            .Where(entry => entry.Piece is BaseFurniture { width: 1, height: 1 } piece
                && piece is not (Rug or GachaponFurniture)
                && piece.ViableSurfaces.HasFlag(GridType.Indoors))
            .ToArray();
        var floor = Room.groups[0];
        BaseRoom.Unselect();
        Finish(game, Room._UnloadActivities());
        Finish(game, Room.ClearRoom());
        floor.width = floor.height = FloorSide;
        Room.wallPlacements.Clear();
        Room.furniturePlacements.Clear();
        // Row 0 stays empty for the drag in PickUp. Of the 21 by 21 = 441 tiles that leaves 420,
        // enough for the largest crowd of 400.
        Room.furniturePlacements.AddRange(floor.Pivot(0).GetPointers(FloorSide, FloorSide)
            .Where(tile => tile.grid.y > 0)
            .Take(pieces)
            .Select((tile, i) => new FurniturePlacement
            {
                reference = new FurnitureRef(kinds[i % kinds.Length].ID, Orientation.RIGHT),
                position = tile,
            }));
        Room.roomLocation.CacheOccGrids();
        Finish(game, Room._LoadRoom(sortSprites: true));
        game.Seconds(2);
        if (Room.furniturePlacements.Count(placement => placement.Created) != pieces)
            throw new PlayFailure($"The room does not hold {pieces} pieces.");
    }

    /// <returns>A frame in which the piece goes to another tile of the free row.</returns>
    private static Action PickUp(HeadlessGame game)
    {
        Vector2[] tiles = [new Target("tile:4,0").Middle(), new Target("tile:6,0").Middle()];
        var (placement, turn) = (Room.furniturePlacements[0], 0);
        Room.EditRoom(silent: true);
        Input.Press(tiles[0]);
        game.Frames(1);
        (BaseRoom.SelectedFurniture, BaseRoom.dragState) = (placement.furniture, BaseRoom.DragState.Dragging);
        placement.furniture!.BeginDrag(Vector3.Zero);
        game.Seconds(1);
        return () =>
        {
            var before = placement.position;
            // The turn is raised before use. The pointer went down on the first tile, so the calls
            // go to the second, the first, the second and so on, and each asks for a real move;
            // the check after the step keeps a drag that does nothing from being timed.
            Input.Move(tiles[++turn % tiles.Length]);
            Step();
            if (placement.position == before)
                throw new PlayFailure("The dragged piece has not moved.");
        };
    }

    private static void Finish(HeadlessGame game, IEnumerator<Wait> steps)
    {
        // The steps run as a named routine while the game plays frames, and control returns only
        // once nothing by that name is running, so callers can rely on the steps having ended.
        Routines.Start(steps, nameof(RoomBench));
        game.Until("the room", () => !Routines.IsRunning(nameof(RoomBench)));
    }
}
