/// <summary>Names a piece of furniture, and the facings in which an activity can use it.</summary>
public struct FBind
{
    [NameOf(Tables.Furniture)]
    public int furniture;

    /// <summary>None means any.</summary>
    public Orientation[]? orientations;

    /// <summary>The floor pieces that a designer can choose from.</summary>
    public static List<(string label, int value)> ViableFurniture() =>
    [
        .. GameData.Instance.furnitures
            .Where(entry => entry.furnitureTemplate?.Prototype is BaseFurniture)
            .Select(entry => ($"{entry.ID}){entry.name.EN}", entry.ID)),
    ];

    public readonly bool Equals(FurnitureRef reference) =>
        furniture == reference.id && (orientations is null or [] || orientations.Contains(reference.orientation));
}
