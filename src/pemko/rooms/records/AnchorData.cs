/// <summary>The floor covering or wallpaper chosen for one anchor.</summary>
public record struct AnchorData
{
    public int furnitureID;

    public AnchorData(int furnitureID) => this.furnitureID = furnitureID;

    public AnchorData(ICustomAnchor<CustomFurniture> anchor) : this(anchor.FurnitureID) { }

    public readonly bool Empty => furnitureID < 0;
}
