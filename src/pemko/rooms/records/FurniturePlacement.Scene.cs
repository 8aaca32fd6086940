// Bringing the record to life: its piece, and what Pemko can do on it.
public sealed partial class FurniturePlacement
{
    public void Load(BaseRoomLocation roomLoc)
    {
        // A piece that is still alive is reused, so loading twice makes no second one. For an id
        // that is not a floor piece the result is null, and Place then returns at once.
        furniture = furniture.IfAlive() ?? reference.GetFurniture(roomLoc.Get());
        Place(roomLoc);
        furniture?.furnInputState = BaseFurniture.FurnInputState.Load;
    }

    /// <summary>Puts the piece where the record says, with everything that stands on it.</summary>
    public void Place(BaseRoomLocation roomLoc)
    {
        // Without a usable point nothing is changed, and the pieces carried by this one are not
        // visited either.
        if (!furniture.IsAlive() || VectorPosition(roomLoc) is not (var point, true))
            return;
        furniture.Entity.Position = point;
        furniture.SetOrientation();
        furniture.OnPlace(position);
        furniture.cachedGrid = furniture.GetPosition(this).grid;
        position.GetGroup(roomLoc)?.TryCacheTileObject(furniture);
        if (furniture.CarriedGroup is not { } carried)
            return;

        // The carried group's own cells are cached first, then each child is placed and its cells
        // marked as occupied. A child's Place or Load comes back here for its own children, so the
        // whole stack follows its bottom piece.
        carried.CacheBaseGrids();
        foreach (var child in Children(roomLoc.RoomSave))
        {
            if (child.Created)
                child.Place(roomLoc);
            else
                child.Load(roomLoc);
            carried.CacheOccupiedGrids(child);
        }
    }

    /// <summary>Tries to give Pemko one of the activities that the piece offers.</summary>
    public bool SetActivity(BaseRoomLocation roomLoc)
    {
        if (reference.GetFurnitureRef() is not BaseFurniture { activities: { Count: > 0 } offered } template)
            return false;
        // Begins at a random offer and makes as many attempts as there are offers, so that the
        // order of the list does not decide which suitable activity wins.
        var start = Rng.Range(0, offered.Count);
        for (var i = 0; i < offered.Count; i++)
        {
            var activity = offered[TrelvinTools.LoopNum(start, offered.Count, i)];
            if (!CheckActivity(activity, template, roomLoc))
                continue;
            var record = PemkoSave.Get.activity = new ActivitySave(activity, roomLoc.RoomSave, this, false);
            if (!record.IsValid)
                continue;
            record.Confirm();
            return true;
        }
        return false;
    }

    /// <summary>
    /// The spawn grid is checked only for activities bound to one, and only after the facing and
    /// the activity's own check have passed.
    /// </summary>
    public bool CheckActivity(FurnitureActivityBehaviour activity, BaseFurniture piece, BaseRoomLocation roomLoc) =>
        activity.Accepts(reference.orientation)
        && activity.Check()
        && (activity.binding != FurnitureActivityBehaviour.FurnitureBinding.SpawnGrid
            || activity.CheckSpawnGrid(roomLoc, this));
}
