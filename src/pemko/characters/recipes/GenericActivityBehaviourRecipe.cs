using static GenericActivityBehaviour;

/// <summary>
/// Builds an activity of a character's own list. Its binding follows from the keys that say where it is.
/// </summary>
public class GenericActivityBehaviourRecipe : ActivityRecipe
{
    /// <summary>
    /// Whoever stands at a point is outside the room's depth sort, and is drawn over all that is in it.
    /// </summary>
    private const int FreeStandingOrder = 1000;

    /// <summary>Of two who stand at points, the lower on the screen is in front.</summary>
    private const int OrdersPerUnit = 10;

    public Spot? at;

    /// <summary>The rooms to choose from.</summary>
    public SLocation[] rooms = [];

    /// <summary>The floor tiles to choose from, in each of the rooms.</summary>
    public Grid[] tiles = [];

    /// <summary>The types of furniture to be on, or with a spawn tile to be beside.</summary>
    public FurnitureItem.FurnitureType[] on = [];

    /// <summary>The catalogue pieces to be on.</summary>
    [NameOf(Tables.Furniture)]
    public int[] pieces = [];

    protected override void Bind(ActivityBehaviour activity)
    {
        var own = (GenericActivityBehaviour)activity;
        (own.character, own.furnitureTypes) = (character, on);
        own.furnitureBinding = Array.ConvertAll(pieces, piece => new FBind { furniture = piece });
        own.grids =
        [
            .. from room in rooms
               from tile in tiles
               select new GridPointer(tile, GridPointer.PointerType.Room, 0).Get(room),
        ];
        own.sLocations = tiles is [] || own is SpecialActivity ? rooms : [];
        own.binding = at != null ? Binding.Position
            : pieces is not [] ? Binding.FurnitureBound
            : on is not [] ? Binding.FurnitureTypeBound
            : tiles is not [] || own is ShopkeeperActivity ? Binding.SpecificGrid
            : Binding.BlankGrid;
        own.specificFurniturePosition = own.UsesFurniture && tiles is not [];
        if (at != null)
            StandAt(own, at);
    }

    private void StandAt(GenericActivityBehaviour activity, Spot spot)
    {
        activity.vecPosition = spot.Point.WithZ();
        activity.SetSortingLayer(SortLayer.Default, FreeStandingOrder - Maths.RoundToInt(spot.Local.Y * OrdersPerUnit));
    }
}
