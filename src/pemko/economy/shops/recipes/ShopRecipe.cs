/// <summary>The displays of a shop, and the managers who take turns to stock them.</summary>
public sealed class ShopRecipe : SceneObjectRecipe
{
    /// <summary>Stored by their place in this list, so new ones go at its end.</summary>
    public required ShopSlotRecipe[] slots;

    /// <summary>The first that is open when the scene loads has the slots.</summary>
    public required ShopManagerRecipe[] managers;

    public override void Build(PlaceBuilder place)
    {
        IShopObject[] displays = [.. slots.Select(slot => slot.Build(place))];
        foreach (var manager in managers)
            place.Add(place.Root.AddChild("Shop manager"), manager.Build(displays));
    }
}
