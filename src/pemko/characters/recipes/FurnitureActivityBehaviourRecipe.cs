/// <summary>Builds an activity that a piece offers: on the piece, or beside it if it is given a spawn tile.</summary>
public class FurnitureActivityBehaviourRecipe : ActivityRecipe
{
    public Grid? spawnGrid;

    /// <summary>
    /// Makes entry <paramref name="number"/> of the piece's list, seated where the piece seats people.
    /// </summary>
    public FurnitureActivityBehaviour OfferedBy(BaseFurniture piece, int number) =>
        Define<FurnitureActivityBehaviour>(activity =>
        {
            activity.ActivityNum = number;
            activity.flippedOffset = activity.offset + piece.AbstractActivityOffset(Orientation.LEFT);
            activity.offset += piece.AbstractActivityOffset(Orientation.RIGHT);
        });

    protected override void Bind(ActivityBehaviour activity)
    {
        if (spawnGrid is not { } tile)
            return;
        var offered = (FurnitureActivityBehaviour)activity;
        (offered.binding, offered.spawnGrid) = (FurnitureActivityBehaviour.FurnitureBinding.SpawnGrid, tile);
    }
}
