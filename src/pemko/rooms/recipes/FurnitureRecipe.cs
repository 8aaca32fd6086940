using System.Reflection;

/// <summary>
/// How to build one catalogue entry's piece. The recipe of a kind is the class named after it, or after its nearest
/// base that has one: a Lamp is built by <see cref="BaseFurnitureRecipe"/>. Keys that the recipe lacks are set on the
/// piece itself, and a named part is handed to the piece's field of that name, so few kinds need their own recipe.
/// </summary>
public abstract class FurnitureRecipe
{
    public required string name;
    public string description = "";
    public FurnitureItem.FurnitureType type = FurnitureItem.FurnitureType.Misc;
    public PartRecipe[] sprites = [];

    private Type pieceType = null!;
    private Action<object> setOwnKeys = null!;

    /// <summary>Reads a map whose "kind" is the class of the piece.</summary>
    public static FurnitureRecipe Read(DataReader reader, DataNode node)
    {
        var pieceType = Kinds<FurnitureObject>.Named(node["kind"]);
        var recipeType = Kinds<FurnitureRecipe>.RecipeFor(pieceType)
            ?? throw node.Error($"nothing knows how to build a {pieceType.Name}");
        var (own, others) = node.Without("kind").Split(recipeType);
        var recipe = (FurnitureRecipe)reader.Read(own, recipeType)!;
        (recipe.pieceType, recipe.setOwnKeys) = (pieceType, reader.Prepare(others, pieceType));
        return recipe;
    }

    public FurnitureObject Build()
    {
        var piece = new Entity(name).Add((FurnitureObject)Activator.CreateInstance(pieceType)!);
        (piece.furnitureName, piece.furnitureDescription) = (StringT.Of(name), StringT.Of(description));
        piece.sprites = Array.ConvertAll(sprites, part => BuildPart(piece, part));
        setOwnKeys(piece);
        Fit(piece);
        return piece;
    }

    /// <summary>Finishes a piece that has its name, its parts and its own keys.</summary>
    protected abstract void Fit(FurnitureObject piece);

    private ExtraSprite BuildPart(FurnitureObject piece, PartRecipe recipe)
    {
        var part = recipe.Build(piece.Entity);
        if (pieceType.GetField(recipe.name, BindingFlags.Public | BindingFlags.Instance) is { } slot
            && part.transform.Components.FirstOrDefault(slot.FieldType.IsInstanceOfType) is { } wanted)
            slot.SetValue(piece, wanted);
        return part;
    }
}
