/*
 * Puts an activity's copy into a loaded location, if the record's place still holds. Spawn checks
 * the location and overlaps, then FindPlace chooses a placer by the record's types. The placers do
 * their testing up front and return a delegate that moves the copy and calls OnSpawn, so a refusal
 * creates nothing and leaves a copy that was passed in untouched.
 */
using System.Diagnostics.CodeAnalysis;

// Standing a copy in the loaded scene. The room may have changed since the record was placed, so it is asked again.
public sealed partial class ActivitySave
{
    private bool InSomebodysWay =>
        Overlap(PemkoSave.Get.activity) || PemkoSave.Get.npcSaves.Exists(other => Overlap(other.activity));

    /// <param name="spawnedAct">A copy to use again; without one, it is made once it is sure to have a place.</param>
    /// <returns>Whether the copy now stands in the scene.</returns>
    public bool Spawn(SLocation loc, [NotNullWhen(true)] ref ActivityBehaviour? spawnedAct)
    {
        if (!Valid(loc) || InSomebodysWay || FindPlace(loc) is not { } stand)
            return false;
        // The caller's reference is filled before the delegate runs, and so before OnSpawn.
        stand(spawnedAct = spawnedAct.IfAlive() ?? Create());
        return true;
    }

    public ActivityBehaviour Create()
    {
        // Reference must not be null here; Spawn ensures that, since FindPlace yields nothing
        // without a definition.
        var copy = Reference!.template.Spawn();
        copy.AttachedLocation = SLocation;
        return copy;
    }

    private static void Attach(ActivityBehaviour copy, FurniturePlacement placement)
    {
        if (placement.furniture.IfAlive() is not { } piece)
            return;
        piece.attachedActivity = copy;
        piece.SetOrientation();
    }

    /// <returns>What puts a copy in its place; none if there is no place.</returns>
    private Action<ActivityBehaviour>? FindPlace(SLocation loc)
    {
        // A point needs no room, so this case comes before the test that turns away other
        // locations.
        if (positionType == PositionType.Vector)
            return activityType == ActivityType.Generic && Reference != null ? StandAtPoint : null;
        if (loc.GetSublocation() is not BaseRoomLocation room)
            return null;
        room.EnsureCaches();
        // A null Reference matches none of the type patterns and falls through to the last case.
        return (activityType, Reference) switch
        {
            (ActivityType.Generic, GenericActivityBehaviour own) => PlaceOnTiles(own, room),
            (ActivityType.FurnitureBound, GenericActivityBehaviour own) => PlaceOnPiece(own, room),
            (ActivityType.Furniture, FurnitureActivityBehaviour offered) => PlaceAtOfferingPiece(offered, room),
            _ => null,
        };
    }

    private void StandAtPoint(ActivityBehaviour copy)
    {
        (copy.Entity.Position, copy.cachedPointer) = (position, GridPointer.Invalid);
        copy.OnSpawn();
    }

    private Action<ActivityBehaviour>? PlaceOnTiles(GenericActivityBehaviour activity, BaseRoomLocation room)
    {
        var mindReserved = activity.InternalBinding == GenericActivityBehaviour.Binding.BlankGrid;
        if (!activity.Valid(this) || FreePoint(pointer, room, mindReserved) is not { } point)
            return null;
        return copy =>
        {
            (copy.Entity.Position, copy.Orientation) = (point, orientation);
            copy.cachedPointer = pointer;
            copy.OnSpawn();
            pointer.GetGroup(room)?.TryCacheTileObject(copy);
        };
    }

    private Action<ActivityBehaviour>? PlaceOnPiece(GenericActivityBehaviour activity, BaseRoomLocation room)
    {
        if (!activity.specificFurniturePosition && pointer.GetGroup(room)?.ReservedGrids.Contains(pointer.grid) == true)
            return null;
        // Any piece on the tile that the activity accepts will do, even one that is not
        // furnitureID. The facing is therefore read from the piece and not from the record.
        if (pointer.GetPlacements(room).Find(activity.FurniturePlacementValid) is not { } piece
            || piece.reference.GetFurnitureRef() is not BaseFurniture design
            || pointer.VectorPosition(room) is not (var point, true))
            return null;
        return copy =>
        {
            var facing = piece.reference.orientation;
            (copy.Entity.Position, copy.Orientation) = (point + design.AbstractActivityOffset(facing), facing);
            // OnSpawn runs before the copy is attached and before cachedPointer is written, so an
            // override cannot count on either here.
            copy.OnSpawn();
            Attach(copy, piece);
            copy.cachedPointer = pointer;
        };
    }

    private Action<ActivityBehaviour>? PlaceAtOfferingPiece(FurnitureActivityBehaviour activity, BaseRoomLocation room)
    {
        // Unlike a bound activity, this one needs the very piece in furnitureID, facing a way that
        // it accepts.
        var piece = pointer.GetPlacements(room)
            .Find(found => found.reference.id == furnitureID && activity.Accepts(found.reference.orientation));
        if (piece == null)
            return null;
        var beside = activity.StandsBeside;
        var tile = beside ? activity.GetSpawnGrid(piece) : pointer;
        // Beside the piece the whole footprint must be free; on it, a point is enough, because the
        // piece itself occupies the tile.
        if ((beside ? FreePoint(tile, room, mindReserved: true) : Point(tile, room)) is not { } point)
            return null;
        return copy =>
        {
            copy.Orientation = piece.reference.orientation;
            Attach(copy, piece);
            // Offset is read from the copy once it has been turned. The cast requires a reused
            // copy to be a furniture activity as well.
            copy.Entity.Position = beside ? point : point + ((FurnitureActivityBehaviour)copy).Offset;
            copy.cachedPointer = tile;
            if (beside)
                tile.GetGroup(room)?.TryCacheTileObject(copy);
            copy.OnSpawn();
        };
    }

    /// <summary>
    /// A tile without a group counts as not free.
    /// </summary>
    private Vector3? FreePoint(GridPointer tile, BaseRoomLocation room, bool mindReserved) =>
        tile.GetGroup(room)?.CanPlace(tile.GetGridsHashed(TrueWidth, TrueHeight), mindReserved) == true
            ? Point(tile, room)
            : null;

    private static Vector3? Point(GridPointer tile, BaseRoomLocation room) =>
        tile.VectorPosition(room) is (var point, true) ? point : null;
}
