/// <summary>An activity from one character's own list, which finds its place by its binding.</summary>
public class GenericActivityBehaviour : ActivityBehaviour
{
    public CharEnum character;
    public Binding binding;

    /// <summary>A point of the world, and thereby a location.</summary>
    public Vector3 vecPosition;
    public FBind[] furnitureBinding = [];
    public FurnitureItem.FurnitureType[] furnitureTypes = [];

    /// <summary>Whether the piece must stand on one of <see cref="grids"/>, rather than anywhere in a room.</summary>
    public bool specificFurniturePosition;
    public AbsoluteLocation[] grids = [];
    public SLocation[] sLocations = [];
    public FurnitureCondition[] furnConditions = [];

    /// <summary>The ways that the piece may face. None means any.</summary>
    public Orientation[] validOrientations = [];

    // An editor's notes, which no rule reads.
    public bool multiplePositions;
    public Vector3[] positions = [];
    public GridType gridType;

    public enum Binding
    {
        /// <summary>At a point of the world.</summary>
        Position,

        /// <summary>On any free tiles of a room.</summary>
        BlankGrid,

        /// <summary>On one of some chosen tiles.</summary>
        SpecificGrid,

        /// <summary>On one of some catalogue pieces.</summary>
        FurnitureBound,

        /// <summary>On any piece of some types.</summary>
        FurnitureTypeBound,
    }

    public override bool HideWidthHeight => InternalBinding == Binding.Position || BoundToPiece;

    public override bool ShowFurnAct => UsesFurniture;

    public override bool NonOriented => nonOriented && InternalBinding != Binding.Position;

    public virtual Binding InternalBinding => binding;

    public virtual bool HideBinding => false;

    public virtual SLocation[] viableLocations => sLocations;

    public virtual bool ShowFurnTypeAndConditions => InternalBinding == Binding.FurnitureTypeBound;

    public virtual AbsoluteLocation[] ViableGrids => grids;

    public virtual bool UsesLocations => InternalBinding != Binding.Position && !UsesSpecificGrid;

    public virtual bool ShowSpGrids => UsesSpecificGrid;

    public int ActivityID => character.GetNPC()?.GetNum(ActivityName) ?? ActivityData.Instance.GetNum(ActivityName);

    public bool UsesFurniture => BoundToPiece || ShowFurnTypeAndConditions;

    public bool UsesSpecificGrid =>
        InternalBinding == Binding.SpecificGrid || (UsesFurniture && specificFurniturePosition);

    public bool MultiplePositions => InternalBinding == Binding.Position && multiplePositions;

    public bool SinglePosition => InternalBinding == Binding.Position && !multiplePositions;

    public string LocationAtPosition => PlaceAtPosition?.sceneName ?? "No location at that position";

    /// <summary>Where it could take place.</summary>
    public IEnumerable<SLocation> Locations =>
        InternalBinding == Binding.Position ? PlaceAtPosition is { } place ? [place.Get()] : []
        : UsesSpecificGrid ? ViableGrids.Select(tile => tile.location)
        : viableLocations;

    private bool BoundToPiece => InternalBinding is Binding.FurnitureBound or Binding.FurnitureTypeBound;

    private Sublocation? PlaceAtPosition => LocationHandler.Instance.GetVectorLocation(vecPosition);

    public override bool IsActivity(ActivitySave save) =>
        base.IsActivity(save) && save.activityType != ActivitySave.ActivityType.Furniture
        && save.Character == character;

    public override bool Check() => base.Check() && CheckBinding() && CheckLocation();

    /// <summary>Whether there seems to be a place for it now.</summary>
    public virtual bool CheckBinding()
    {
        if (InternalBinding == Binding.Position)
            return true;
        if (UsesSpecificGrid)
            return ViableGrids.RandomLoop(Suits, out _);
        return viableLocations
            .Select(location => location.GetSublocation())
            .TakeWhile(place => place is BaseRoomLocation)
            .Any(place => Suits(((BaseRoomLocation)place!).RoomSave));
    }

    /// <summary>A last look at a record, just before its copy is made.</summary>
    public virtual bool Valid(ActivitySave save) => true;

    public bool SLocationValid(SLocation loc) => Locations.Contains(loc);

    /// <summary>Whether it lies in the area that Pemko lives in.</summary>
    public bool CheckLocation() => Locations.Any(static location => location.GetLocation() == PemkoSave.Get.location);

    /// <summary>Whether the piece is of the sort that the binding asks for.</summary>
    public bool Binds(FurniturePlacement placement) => InternalBinding switch
    {
        Binding.FurnitureBound => placement.reference.ViableBinding(furnitureBinding),
        Binding.FurnitureTypeBound => furnitureTypes.Contains(placement.furnType),
        _ => true,
    };

    public bool FurniturePlacementValid(FurniturePlacement placement) =>
        placement.position.OnFloor && Binds(placement) && FacesAndPasses(placement);

    public void FulfillCondition(int i) => character.GetNPC()?.conditions[i].Fulfill();

    protected bool FacesAndPasses(FurniturePlacement placement) =>
        (validOrientations is [] || validOrientations.Contains(placement.reference.orientation))
        && placement.reference.BaseItem() is { } entry
        && PemkoExtensions.Check(furnConditions, entry);

    private bool Suits(AbsoluteLocation tile) =>
        BoundToPiece ? tile.GetFurniture?.Exists(Binds) == true : tile.IsEmpty();

    private bool Suits(BaseRoomSave room) => InternalBinding switch
    {
        Binding.BlankGrid => room.GetEmptyGrids().Length > 0,
        Binding.FurnitureBound => room.HasFBind(furnitureBinding),
        _ => room.FurnitureTypeExists(furnitureTypes),
    };
}
