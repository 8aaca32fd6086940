/// <summary>Everything that has been put into one room.</summary>
public sealed class BaseRoomSave
{
    public SLocation roomLocation;

    /// <summary>A piece that stands on another addresses it by its place in this list.</summary>
    public List<FurniturePlacement> furniturePlacements = [];
    public AnchorData[] wallpaperAnchors = [];
    public AnchorData[] floorAnchors = [];
    public List<WallPlacement> wallPlacements = [];

    public BaseRoomSave() { }

    public BaseRoomSave(SLocation roomLocation) => this.roomLocation = roomLocation;

    public BaseRoomSave(BaseRoom room) : this(room.location) => ReadAnchors(room);

    /// <summary>A copy of what is stored, without the live pieces.</summary>
    public BaseRoomSave Copy() => Json.Read<BaseRoomSave>(Json.Write(this))!;

    public void ReadAnchors(BaseRoom room)
    {
        wallpaperAnchors = Array.ConvertAll(room.wallpaperAnchors, anchor => new AnchorData(anchor));
        floorAnchors = Array.ConvertAll(room.floorAnchors, anchor => new AnchorData(anchor));
    }

    public int IndexOf(BaseFurniture piece)
    {
        var index = furniturePlacements.Count - 1;
        while (index >= 0 && furniturePlacements[index].furniture != piece)
            index--;
        return index;
    }

    public int IndexOf(WallDecor decor)
    {
        var index = wallPlacements.Count - 1;
        while (index >= 0 && wallPlacements[index].wallDecor != decor)
            index--;
        return index;
    }

    /// <summary>Drops what cannot stand: pieces that overlap or have expired, and those left without a host.</summary>
    public void Validate(BaseRoomLocation location)
    {
        foreach (var placement in furniturePlacements)
            if (!placement.Disabled && !CanStand(placement))
                DisablePlacement(placement, location, checkChildren: true);

        DropDisabled();
        // A piece that was dropped may have freed cells which the one that it overlapped still covers.
        location.OccupyFloor(this);
    }

    public void DropDisabled() => KeepingHosts(() => furniturePlacements.RemoveAll(placement => placement.Disabled));

    /// <summary>Whether hosts that can carry lead down to the floor, and not round in a circle.</summary>
    public bool IsGrounded(FurniturePlacement? placement)
    {
        for (var steps = furniturePlacements.Count; placement is { position.OnHost: true } && steps > 0; steps--)
            placement = placement.Parent(this) is { reference.CarriedGroup: not null } host ? host : null;
        return placement is { position.OnFloor: true };
    }

    public void DisablePlacement(FurniturePlacement placement, BaseRoomLocation location, bool checkChildren)
    {
        if (placement.position.OnFloor)
            placement.position.FloorGroup(location)?.RemoveOccupiedCache(placement);
        placement.reference = FurnitureRef.Disabled;
        // A room that is loaded again without having been cleared still has its pieces standing.
        if (placement.furniture.IfAlive() is { } piece)
        {
            piece.group?.CachedTileObjects.Remove(piece);
            piece.Discard();
        }
        if (!checkChildren)
            return;
        foreach (var child in placement.Children(this))
            if (!child.Disabled)
                DisablePlacement(child, location, checkChildren);
    }

    /// <summary>Whatever stands on the piece must be removed first.</summary>
    public void RemovePlacement(int placementNum)
    {
        if (placementNum < 0)
            return;
        var placement = furniturePlacements[placementNum];
        if (placement.furniture.IfAlive() is { } piece)
            placement.position.GetGroup(piece.attachedRoomLocation)?.RemoveOccupiedCache(placement);
        KeepingHosts(() => furniturePlacements.RemoveAt(placementNum));
    }

    public void RemoveWallPlacement(int placementNum)
    {
        if (wallPlacements.ElementAtOrDefault(placementNum) is not { } placement)
            return;
        placement.Vacate(placement.wallDecor.IfAlive()?.attachedRoomLocation);
        wallPlacements.RemoveAt(placementNum);
    }

    /// <summary>A type that is listed twice gives its placements twice, and so twice the chance.</summary>
    public FurniturePlacement[] ViableFurniture(FurnitureItem.FurnitureType[] types) =>
        [.. from placement in furniturePlacements from type in types where placement.furnType == type select placement];

    public FurniturePlacement[] ViableFurniture(FBind[] bindings) =>
        [.. furniturePlacements.Where(placement => placement.reference.ViableBinding(bindings))];

    public bool FurnitureTypeExists(FurnitureItem.FurnitureType[] types) => ViableFurniture(types).Length > 0;

    public bool HasFBind(FBind[] bindings) => ViableFurniture(bindings).Length > 0;

    public GridPointer[] GetEmptyGrids() => (roomLocation.GetSublocation() as BaseRoomLocation)?.GetEmptyGrids() ?? [];

    private bool CanStand(FurniturePlacement placement) =>
        placement.IsValid(this)
        && (placement.reference.GetFurnitureRef() as BaseFurniture)?.Expired(placement) != true
        && (!placement.position.OnHost || IsGrounded(placement));

    /// <summary>Shortens the list, and gives every stacked piece the new number of its host.</summary>
    private void KeepingHosts(Action shorten)
    {
        foreach (var placement in furniturePlacements)
            placement.parent = placement.Parent(this);
        shorten();
        foreach (var placement in furniturePlacements)
            if (placement.position.OnHost)
                placement.position.groupPointer = placement.parent?.PlacementIndex(this) ?? -1;
    }
}
