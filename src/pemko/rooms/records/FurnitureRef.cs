/// <summary>A catalogue piece and its stored facing.</summary>
public record struct FurnitureRef
{
    /// <summary>
    /// An index into the catalogue. A negative value makes the placement that holds it count as
    /// disabled.
    /// </summary>
    public int id;
    public Orientation orientation;

    public FurnitureRef(int id, Orientation orientation) => (this.id, this.orientation) = (id, orientation);

    public FurnitureRef(BaseFurniture furniture) : this(furniture.ID, furniture.orientation) { }

    /// <summary>Marks a placement that is about to be dropped from its record.</summary>
    public static FurnitureRef Disabled => new(-1, Orientation.RIGHT);

    public readonly string FurnName => id >= 1 && BaseItem() is { } entry ? entry.name.EN : "Invalid!";

    public readonly int BaseWidth => BaseSize.x;

    public readonly int BaseHeight => BaseSize.y;

    /// <summary>
    /// The footprint for the stored facing, which for a stacked piece is relative to its host. That
    /// suits cells in the host's grid; for the size on the screen, AbstractSize is given the facing
    /// after the host's turn.
    /// </summary>
    public readonly Grid TrueSize => AbstractSize(orientation);

    public readonly int TrueWidth => TrueSize.x;

    public readonly int TrueHeight => TrueSize.y;

    /// <summary>The group that the template carries: good for measuring, but nothing ever stands on it.</summary>
    public readonly SubGridGroup? CarriedGroup => (GetFurnitureRef() as BaseFurniture)?.CarriedGroup;

    /// <summary>
    /// Anything that is not a floor piece, including an unknown id or a wall piece, measures one
    /// tile by one, so the size properties work without a template.
    /// </summary>
    private readonly Grid BaseSize =>
        GetFurnitureRef() is BaseFurniture piece ? new(piece.width, piece.height) : new(1, 1);

    public readonly FurnitureItem? BaseItem() => FurnitureItem.Find(id);

    /// <summary>The template piece.</summary>
    public readonly FurnitureObject? GetFurnitureRef() => BaseItem()?.furnitureTemplate?.Prototype;

    /// <summary>Makes the piece, if it is one that stands on the floor.</summary>
    public readonly BaseFurniture? GetFurniture(SLocation location) =>
        GetFurnitureRef() is BaseFurniture ? GameData.Instance.CreateFurniture(this, location) : null;

    public readonly Grid AbstractSize(Orientation facing) => BaseSize.Turned(facing);

    public readonly int AbstractWidth(Orientation facing) => AbstractSize(facing).x;

    public readonly int AbstractHeight(Orientation facing) => AbstractSize(facing).y;

    public readonly Grid[] GetGrids(Grid cell) => cell.GetGrids(TrueWidth, TrueHeight);

    public readonly AbsoluteLocation[] GetGrids(AbsoluteLocation location) => location.GetGrids(TrueWidth, TrueHeight);

    public readonly GridPointer[] GetGrids(GridPointer pointer) => pointer.GetPointers(TrueWidth, TrueHeight);

    public readonly bool ViableBinding(FBind binding) => binding.Equals(this);

    /// <summary>
    /// An empty array matches nothing, whereas a binding with no orientations matches every facing
    /// of its piece.
    /// </summary>
    public readonly bool ViableBinding(FBind[] bindings) => bindings.Any(ViableBinding);

    public readonly bool Equals(FurnitureRef other) => id == other.id && orientation == other.orientation;

    /// <summary>
    /// Must use the same two fields as Equals, so that equal references hash alike. The product is
    /// taken before the exclusive or: id 2 with a facing numbered 1 gives 794 ^ 1 = 795.
    /// </summary>
    public override readonly int GetHashCode() => id * 397 ^ (int)orientation;

    public override readonly string ToString() => $"{FurnName} {orientation}";
}
