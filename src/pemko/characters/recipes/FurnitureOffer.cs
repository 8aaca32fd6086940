/// <summary>What a design of furniture lets Pemko do: a list of activities, or the name of a shared list.</summary>
public sealed class FurnitureOffer(FurnitureActivityBehaviourRecipe[] recipes) : IReadable<FurnitureOffer>
{
    private const string SharedLists = "characters/furniture.yaml";

    public static FurnitureOffer Read(DataReader reader, DataNode node)
    {
        var shared = reader.File(SharedLists);
        var list = node.IsScalar
            ? shared.Find(node.Text) ?? throw node.Unknown("list of activities", shared.Keys)
            : node;
        return new([.. list.Items.Select(entry =>
            ActivityRecipe.Read(reader, entry, typeof(FurnitureActivityBehaviour), CharEnum.Pemko)
                as FurnitureActivityBehaviourRecipe ?? throw entry.Expected("a kind that furniture can offer"))]);
    }

    public List<FurnitureActivityBehaviour> Define(BaseFurniture piece) =>
        [.. recipes.Select((recipe, number) => recipe.OfferedBy(piece, number))];
}
