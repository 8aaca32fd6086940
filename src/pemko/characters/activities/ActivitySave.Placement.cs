/*
 * Fills a record with its position type, tile or point, location and facing, or marks it Invalid
 * when no candidate will do. Bind picks a routine by the definition's binding. Each routine writes
 * the two types first, because an Invalid record has no Reference and so no footprint. The tile
 * routines then test a candidate and settle its facing before Claim stores the tile and compares
 * the record with the others. A refused candidate can leave its tile and facing behind, so those
 * fields mean nothing unless IsValid holds.
 */
using static GenericActivityBehaviour;

// Finding a new record its place. Every walk starts at a random candidate and takes the first that will do.
public sealed partial class ActivitySave
{
    /// <summary>The piece that it uses, if that still stands there.</summary>
    public FurniturePlacement? TargetPlacement =>
        AbsoluteLocation.GetFurniture?.Find(placement => placement.reference.id == furnitureID);

    /// <summary>The tiles that it keeps others from.</summary>
    public GridPointer[] RelativeGrids => FirstTile switch
    {
        null => [],
        { } tile when Width <= 1 && Height <= 1 => [tile],
        { } tile => tile.GetPointers(TrueWidth, TrueHeight),
    };

    /// <summary>
    /// An activity that a piece offers yields no tile when it is done on the piece itself, so it
    /// keeps others from nothing. One that stands beside the piece has its tile worked out from the
    /// piece on each call, and yields none once that piece is gone.
    /// </summary>
    private GridPointer? FirstTile =>
        positionType == PositionType.Vector ? null
        : activityType != ActivityType.Furniture ? pointer
        : Reference is FurnitureActivityBehaviour { StandsBeside: true } beside
            && TargetPlacement is { } piece ? beside.GetSpawnGrid(piece)
        : null;

    /// <summary>A record for the inspector to look at, made without any test.</summary>
    public static ActivitySave DebugSave(GenericActivityBehaviour genericActivity)
    {
        var binding = genericActivity.InternalBinding;
        var record = new ActivitySave { activityType = TypeFor(binding) };
        record.Name(genericActivity);
        if (binding == Binding.Position)
        {
            record.position = genericActivity.vecPosition;
            return record;
        }
        var corner = new GridPointer(Grid.Zero, GridPointer.PointerType.Room, 0);
        var tiles = genericActivity.UsesSpecificGrid
            ? genericActivity.ViableGrids
            : Array.ConvertAll(genericActivity.viableLocations, corner.Get);
        var home = genericActivity.character.GetNPC()?.home ?? SLocation.Home;
        record.positionType = PositionType.Grid;
        // With no candidate, the corner tile of the neighbour's home is used, or of SLocation.Home
        // for a character without an NPC, so no random pick is made from an empty array.
        record.SetPosition(tiles is [] ? corner.Get(home) : tiles.RandomValue());
        return record;
    }

    /// <summary>Whether the footprint is free, and is not behind somebody else's counter.</summary>
    public static bool Valid(NPC? npc, GridPointer pointer, BaseRoomLocation room, int width, int height) =>
        pointer.Valid(room, width, height) && ShopkeeperCheck(npc, pointer, room, width, height);

    /// <summary>
    /// Looks at just those tiles of the footprint that lie behind a counter, so a footprint clear
    /// of them passes for anybody. With no npc, as for Pemko, a 2 by 1 footprint with a single tile
    /// behind a counter is refused.
    /// </summary>
    public static bool ShopkeeperCheck(NPC? npc, GridPointer pointer, BaseRoomLocation room, int width, int height) =>
        pointer.GetPointers(width, height)
            .Intersect(room.ShopkeeperGrids())
            .All(tile => npc != null && npc.home == room.Get() && npc.shopkeeperGrids.Contains(tile));

    /// <summary>
    /// Records of the same character do not collide, so a new one can be tested while the old one
    /// is still stored. Records at a fixed point overlap nothing.
    /// </summary>
    public bool Overlap(ActivitySave other) =>
        IsValid && other.IsValid && !IsSave(other)
        && positionType == PositionType.Grid && other.positionType == PositionType.Grid
        && slocation == other.slocation
        && RelativeGrids.Overlap(other.RelativeGrids);

    public void SetGenericBinding(GenericActivityBehaviour genericActivity, bool force) =>
        Bind(genericActivity, force, false, default);

    /// <summary>Only in that location; but an activity at a fixed point is wherever that is.</summary>
    public void SetGenericBinding(GenericActivityBehaviour genericActivity, SLocation loc, bool force) =>
        Bind(genericActivity, force, true, loc);

    public void SetBlankGrid(
        GenericActivityBehaviour genericActivity, bool force, bool forceLocation, SLocation sLocation)
    {
        (positionType, activityType) = (PositionType.Grid, ActivityType.Generic);
        // A tile that fits but cannot be claimed does not end the walk; the next tile is tried,
        // then the next room. The facing is settled before the claim because the overlap test
        // turns the footprint by it.
        if (WalkRooms(genericActivity, forceLocation ? sLocation : null, room => room.GetEmptyGrids().RandomLoop(
                tile => TurnToFit(genericActivity, tile, room, mayTurn: true) && Claim(tile.Get(room), force),
                out _)))
            return;
        Explain("No grids valid!");
        activityType = ActivityType.Invalid;
    }

    public void SetSpecificGrid(
        GenericActivityBehaviour genericActivity, bool force, bool forceLocation, SLocation sLocation)
    {
        (positionType, activityType) = (PositionType.Grid, ActivityType.Generic);
        // Each tile carries its index through the random walk, because a SpecialActivity's
        // furniturePlacements run parallel to ViableGrids: the tile at index 2 takes its facing
        // from the placement at index 2.
        var tiles = genericActivity.ViableGrids.Index().ToArray();
        if (!tiles.RandomLoop(entry => Take(entry.Index, entry.Item), out _))
            activityType = ActivityType.Invalid;

        bool Take(int index, AbsoluteLocation tile)
        {
            if (!IsOpen(tile.location, forceLocation ? sLocation : null))
                return false;
            // A special activity takes the piece's facing with no test of fit. For the others, a
            // location that is not a room skips the test too, and the record's facing stays as it
            // was.
            if (genericActivity is SpecialActivity beside)
                orientation = beside.furniturePlacements[index].reference.orientation;
            else if (tile.location.GetSublocation() is BaseRoomLocation room
                && !TurnToFit(genericActivity, tile.position, room, mayTurn: false))
                return false;
            return Claim(tile, force);
        }
    }

    public void SetFurnitureBound(
        GenericActivityBehaviour genericActivity, bool force, bool forceLocation, SLocation sLocation) =>
        SetOnPiece(genericActivity, force, forceLocation ? sLocation : null,
            room => room.ViableFurniture(genericActivity.furnitureBinding));

    public void SetFurnitureTypeBound(
        GenericActivityBehaviour genericActivity, bool force, bool forceLocation, SLocation sLocation) =>
        SetOnPiece(genericActivity, force, forceLocation ? sLocation : null,
            room => room.ViableFurniture(genericActivity.furnitureTypes));

    public void SetPosition(AbsoluteLocation tile) => (slocation, pointer) = (tile.location, tile.position);

    /// <summary>Picks a facing in which nothing and nobody is in the way.</summary>
    public bool SetOrientation(GenericActivityBehaviour genericActivity, AbsoluteLocation tile) =>
        TurnEitherWay(genericActivity, tile.IsEmpty);

    private static ActivityType TypeFor(Binding binding) =>
        binding is Binding.FurnitureBound or Binding.FurnitureTypeBound
            ? ActivityType.FurnitureBound
            : ActivityType.Generic;

    /// <summary>The first day leads through places that are not yet on the map.</summary>
    private static bool IsOpen(SLocation location, SLocation? only) =>
        (only ?? location) == location && (Tutorial.TutorialInProgress || location.IsUnlocked());

    /// <summary>
    /// A room in which take finds nothing lets the walk go on to the next location.
    /// </summary>
    private static bool WalkRooms(
        GenericActivityBehaviour activity, SLocation? only, Func<BaseRoomLocation, bool> take) =>
        activity.viableLocations.RandomLoop(
            location => IsOpen(location, only) && location.GetSublocation() is BaseRoomLocation room && take(room),
            out _);

    private void Bind(GenericActivityBehaviour activity, bool force, bool forceLocation, SLocation loc)
    {
        switch (activity.InternalBinding)
        {
            case Binding.Position:
                SetAtPoint(activity.vecPosition);
                break;
            case Binding.BlankGrid:
                SetBlankGrid(activity, force, forceLocation, loc);
                break;
            case Binding.SpecificGrid:
                SetSpecificGrid(activity, force, forceLocation, loc);
                break;
            case Binding.FurnitureBound:
                SetFurnitureBound(activity, force, forceLocation, loc);
                break;
            case Binding.FurnitureTypeBound:
                SetFurnitureTypeBound(activity, force, forceLocation, loc);
                break;
        }
    }

    private void SetAtPoint(Vector3 point)
    {
        (positionType, activityType, position) = (PositionType.Vector, ActivityType.Generic, point);
        // SLocation is worked out from the point, which must therefore be stored by now. No tile
        // is claimed, so nobody is turned out.
        if (IsOpen(SLocation, null))
            return;
        Explain($"{SLocation} is not unlocked!");
        activityType = ActivityType.Invalid;
    }

    /// <summary>How the piece faces and what it stands on are not looked at until the copy is made.</summary>
    private void SetOnPiece(
        GenericActivityBehaviour activity, bool force, SLocation? only, Func<BaseRoomSave, FurniturePlacement[]> pieces)
    {
        (positionType, activityType) = (PositionType.Grid, ActivityType.FurnitureBound);
        // At chosen positions the record keeps the designer's tile, and any piece there that the
        // activity binds will do. Otherwise it keeps the piece's own position.
        var placed = activity.specificFurniturePosition
            ? activity.ViableGrids.RandomLoop(TakePieceOn, out _)
            : WalkRooms(activity, only, room => pieces(room.RoomSave).Any(piece => Take(piece.position, room, piece)));
        if (!placed)
            activityType = ActivityType.Invalid;

        bool TakePieceOn(AbsoluteLocation tile) =>
            IsOpen(tile.location, only)
            && tile.location.GetSublocation() is BaseRoomLocation room
            && tile.position.GetPlacements(room)
                .Exists(piece => activity.Binds(piece) && Take(tile.position, room, piece));

        // The counter rule is asked of one tile, but the overlap test in ClaimPiece uses the whole
        // footprint, turned as the piece faces.
        bool Take(GridPointer tile, BaseRoomLocation room, FurniturePlacement piece) =>
            ShopkeeperCheck(Character.GetNPC(), tile, room, 1, 1) && ClaimPiece(tile.Get(room), piece, force);
    }

    /// <param name="mayTurn">
    /// Whether a non-oriented activity that does not fit as it stands may take the tile turned, as one on any free
    /// tile may; one on a tile that the designer chose keeps to the way it was drawn.
    /// </param>
    private bool TurnToFit(GenericActivityBehaviour activity, GridPointer tile, BaseRoomLocation room, bool mayTurn)
    {
        // Take a non-oriented activity of 3 by 1 in a gap one tile wide and three high. With
        // mayTurn, the fit as drawn fails, so TurnEitherWay finds that 1 by 3 fits and sets UP or
        // DOWN. Without it, the facing becomes RIGHT and the tile is refused.
        if (!activity.NonOriented || (mayTurn && !Fits(activity.width, activity.height)))
            return TurnEitherWay(activity, Fits);
        orientation = Orientation.RIGHT;
        return Fits(activity.width, activity.height);

        bool Fits(int width, int height) => Valid(Character.GetNPC(), tile, room, width, height);
    }

    private bool TurnEitherWay(GenericActivityBehaviour activity, Func<int, int, bool> fits)
    {
        // Left and right come first: a 2 by 1 activity faces up or down just where 2 by 1 is
        // blocked and 1 by 2 is free. A square one measures the same both ways, so it gets left or
        // right or is refused.
        if (fits(activity.width, activity.height))
            orientation = Toss(Orientation.LEFT, Orientation.RIGHT);
        else if (fits(activity.height, activity.width))
            orientation = Toss(Orientation.UP, Orientation.DOWN);
        else
            return false;
        return true;

        static Orientation Toss(Orientation heads, Orientation tails) => Rng.Range(0f, 1f) > 0.5f ? heads : tails;
    }

    /// <summary>
    /// The piece's number and facing must be stored before the claim. For an activity that a piece
    /// offers, Reference and TargetPlacement both go by furnitureID, and the facing turns the
    /// footprint.
    /// </summary>
    private bool ClaimPiece(AbsoluteLocation tile, FurniturePlacement piece, bool force)
    {
        (furnitureID, orientation) = (piece.reference.id, piece.reference.orientation);
        return Claim(tile, force);
    }

    private bool Claim(AbsoluteLocation tile, bool force)
    {
        // The overlap check is handed this record, not a tile, so the tile is stored even if it is
        // then refused.
        SetPosition(tile);
        return !PemkoSave.Get.ActivityOverlapCheck(this, force);
    }
}
