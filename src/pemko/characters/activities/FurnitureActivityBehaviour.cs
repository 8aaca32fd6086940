/// <summary>An activity that a piece of furniture offers to Pemko, such as sitting on it.</summary>
public class FurnitureActivityBehaviour : ActivityBehaviour
{
    /// <summary>Between the parts of the piece that are behind Pemko and those in front.</summary>
    private const float Depth = -0.5f;

    public FurnitureBinding binding;

    /// <summary>Where it stands on the piece while the piece shows its front.</summary>
    public Vector3 offset;

    /// <summary>Where it stands on the piece while the piece shows its back.</summary>
    public Vector3 flippedOffset;
    public Grid spawnGrid;
    public bool customFlippedGrid;
    public Grid customFlippedSpawnGrid;

    /// <summary>The ways that the piece may face. None means any.</summary>
    public Orientation[] viableOrientations = [];

    // An editor's notes, which no rule reads.
    public int FurnitureID;
    public BaseFurniture? attachedFurniture;
    public bool sortWithFurniture;

    public enum FurnitureBinding
    {
        /// <summary>On the piece.</summary>
        Offset,

        /// <summary>On tiles of its own beside the piece.</summary>
        SpawnGrid,
    }

    public bool StandsBeside => binding == FurnitureBinding.SpawnGrid;

    public override bool HideWidthHeight => !StandsBeside;

    public override GridPointer position =>
        StandsBeside && GetSave?.TargetPlacement is { } piece ? GetSpawnGrid(piece) : base.position;

    public Vector3 Offset =>
        ((orientation.IsSpriteFlipped() ? flippedOffset : offset).XY() * orientation.Scale()).WithZ(Depth);

    private SpawnTile SpawnTile => new(spawnGrid, customFlippedGrid ? customFlippedSpawnGrid : spawnGrid);

    /// <summary>The number alone will not do: a neighbour's activity of that number would take over the copy.</summary>
    public override bool IsActivity(ActivitySave save) =>
        base.IsActivity(save) && save.activityType == ActivitySave.ActivityType.Furniture;

    public GridPointer GetSpawnGrid(FurniturePlacement placement) => SpawnTile.Beside(placement);

    /// <summary>Only the way from the piece's first tile.</summary>
    public Grid GetSpawnGrid(BaseFurniture piece) =>
        SpawnTile.Offset(piece.RelativeOrientation, piece.width, piece.height);

    public bool CheckSpawnGrid(BaseRoomLocation room, FurniturePlacement placement) =>
        SpawnTile.IsFree(GetSpawnGrid(placement), Footprint(placement.reference.orientation), room);

    public bool Accepts(Orientation facing) => viableOrientations is [] || viableOrientations.Contains(facing);
}
