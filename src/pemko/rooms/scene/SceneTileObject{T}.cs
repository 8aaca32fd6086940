/// <summary>A fixture of a room: it takes up tiles and is sorted like furniture, but cannot be moved.</summary>
public abstract class SceneTileObject<T> : SceneObject<T>, ITileObject where T : SceneObjectSave
{
    public SpriteObject[] innerObjects = [];
    public int width = 1;
    public int height = 1;
    public int length = 1;
    public GridPointer grid;

    public virtual int objWidth => width;

    public virtual int objHeight => height;

    public virtual int objLength => length;

    public virtual GridPointer position => grid;

    public virtual Grid[] GetGrids => grid.grid.GetGrids(width, height);

    public virtual Grid[] GridsBehind => grid.grid.GridsBehind(width, height, length);

    private BaseRoomLocation? RoomLocation => Entity.GetInParents<SceneData>()?.sublocation as BaseRoomLocation;

    public override void Init(SceneData sceneData, int i)
    {
        base.Init(sceneData, i);
        if (grid.GetGroup(sceneData.sublocation as BaseRoomLocation) is not { } group)
            return;
        group.TryCacheTileObject(this);
        group.CacheOccupiedGrids(GetGrids);
    }

    public virtual int SortTileObject(int baseNum) => baseNum + 1;

    public virtual void SetSortingLayer(SortLayer sortingLayer, int sortingOrder)
    {
        foreach (var part in innerObjects)
            part.SetSortingLayer(sortingLayer, sortingOrder);
    }

    /// <summary>Moves the object onto its tile.</summary>
    public void SetPosition()
    {
        if (grid.VectorPosition(RoomLocation) is (var point, true))
            Entity.Position = point;
    }

    /// <summary>Makes every sprite below the object one of the parts that are sorted.</summary>
    public void PullRenderers()
    {
        foreach (var renderer in Entity.GetAll<SpriteRenderer>())
            if (renderer.Entity.Get<SpriteObject>() == null)
                renderer.Entity.Add(new SpriteObject());
        innerObjects = [.. Entity.GetAll<SpriteObject>()];
    }

    /// <summary>Takes the tile under the object as its own.</summary>
    public void GrabGrid()
    {
        grid = AbsoluteLocation.GrabLocation(Entity.Position).position;
        SetPosition();
    }
}
