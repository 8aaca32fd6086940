/// <summary>A room in the location table. It knows which tiles are free whether or not its scene is loaded.</summary>
public abstract class BaseRoomLocation(string sceneName) : GroupedLocation(sceneName)
{
    private PemkoSave? cachedFor;

    /// <summary>Whether the groups know what is taken. A new game starts with other rooms, and so forgets.</summary>
    public bool cachedOccGrids => cachedFor != null && cachedFor == PemkoSave.Get;

    public abstract GridGroup[] nativeGroups { get; }

    public override BaseGroup[] g => nativeGroups;

    public void EnsureCaches()
    {
        if (!cachedOccGrids)
            CacheOccGrids();
    }

    /// <summary>
    /// Works out afresh what is taken, and destroys the pieces that the record no longer holds. Whoever clears or
    /// replaces a room's record calls this.
    /// </summary>
    public void CacheOccGrids()
    {
        cachedFor = PemkoSave.Get;
        foreach (var group in nativeGroups)
        {
            DestroyStrays(group);
            group.CacheBaseGrids();
            foreach (var fixture in group.CachedTileObjects.OfType<SceneObject>().Where(Liveness.IsAlive))
                group.CacheOccupiedGrids(((ITileObject)fixture).GetGrids);
        }

        var save = RoomSave;
        OccupyFloor(save);
        foreach (var placement in save.wallPlacements)
            placement.Occupy(this);
    }

    public void OccupyFloor(BaseRoomSave save)
    {
        foreach (var placement in save.furniturePlacements.Where(placement => placement.position.OnFloor))
            placement.position.FloorGroup(this)?.CacheOccupiedGrids(placement);
    }

    public virtual GridPointer[] ActivityOccupiedGrids() => [.. PemkoSave.Get.ActivityOccupiedGrids(Get())];

    /// <summary>The tiles that are neither taken nor reserved.</summary>
    public virtual GridPointer[] GetBaseGrids()
    {
        EnsureCaches();
        return [.. g.SelectMany((group, number) => group.GetBaseGrids(number))];
    }

    /// <summary>The floor tiles under furniture, rugs included.</summary>
    public virtual GridPointer[] GetOccupiedGrids() =>
    [
        .. RoomSave.furniturePlacements
            .Where(placement => placement.position.OnFloor)
            .SelectMany(placement => placement.RelativeGrids),
    ];

    public virtual GridPointer[] GetEmptyGrids() => GetBaseGrids();

    public List<GridPointer> ShopkeeperGrids() =>
    [
        .. ActivityData.Instance.npcs
            .Where(npc => npc.shopkeeper && npc.home == Get())
            .SelectMany(npc => npc.shopkeeperGrids),
    ];

    private static void DestroyStrays(BaseGroup group)
    {
        foreach (var piece in group.CachedTileObjects.OfType<BaseFurniture>().Where(piece => !piece.Placed).ToList())
        {
            if (piece.CarriedGroup is { } carried)
                DestroyStrays(carried);
            group.CachedTileObjects.Remove(piece);
            piece.Discard();
        }
        if (group is not GridGroup floor)
            return;
        foreach (var wall in new[] { floor.CachedWallObjects, floor.CachedWallObjectsF })
        {
            wall.FindAll(decor => !decor.Placed).ForEach(decor => decor.Discard());
            wall.RemoveAll(decor => !decor.IsAlive());
        }
    }
}
