/// <summary>The displays of a shop, and the managers who take turns to stock them.</summary>
public sealed class ShopRecipe : SceneObjectRecipe
{
    /// <summary>Stored by their place in this list, so new ones go at its end.</summary>
    public required ShopSlotRecipe[] slots;

    /// <summary>The first that is open when the scene loads has the slots.</summary>
    public required ShopManagerRecipe[] managers;

    /// <summary>Where the sign hangs while it is closed, from the centre of the location.</summary>
    public Vector2 sign = new(0, 1.65f);

    public override void Build(PlaceBuilder place)
    {
        IShopObject[] displays = [.. slots.Select(slot => slot.Build(place))];
        var keepers = Array.ConvertAll(
            managers, manager => place.Add(place.Root.AddChild("Shop manager"), manager.Build(displays)));
        var hook = place.Root.AddChild("Closed sign", sign);
        place.Decorate(hook, ClosedSignView.Build(hook, keepers));
    }
}
