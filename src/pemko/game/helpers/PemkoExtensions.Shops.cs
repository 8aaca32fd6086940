// Prices and purchases.
public static partial class PemkoExtensions
{
    /// <summary>The price of one is rounded before it is multiplied.</summary>
    public static int Price(this IShopObject offer) =>
        Maths.RoundToInt((1 - offer.Discount) * offer.Item!.price) * offer.Quantity;

    /// <summary>Takes the carrots only once the bag has taken the goods.</summary>
    public static ShopManager.PurchaseResult Buy(this IShopObject offer)
    {
        // One figure serves both the check and the charge. At a discount of 0.25, an item price of
        // 9 gives 6.75, rounded to 7, so three cost 21.
        var price = offer.Price();
        if (PemkoSave.Get.carrots < price)
        {
            UIController.Instance.CarrotHandler.NotEnoughCarrots();
            return ShopManager.PurchaseResult.NotEnoughCarrots;
        }
        // A successful TryAdd has already put the goods in the bag, so the carrots have to be
        // checked before it.
        if (!PemkoSave.Get.items.TryAdd(offer.Item!, offer.Quantity))
        {
            UIController.Instance.Inventory.FullBag();
            return ShopManager.PurchaseResult.NoInventorySpace;
        }
        UIController.Instance.CarrotHandler.RemoveCarrots(price);
        // Set before OnBuy, which therefore runs with the offer paid for and marked.
        offer.Bought = true;
        offer.OnBuy();
        return ShopManager.PurchaseResult.Success;
    }

    /// <summary>
    /// GetScene must find a scene and one of its managers must hold this very offer, since First
    /// throws when none does.
    /// </summary>
    public static ShopManager GetManager(this IShopObject offer, SLocation location) =>
        SceneData.GetScene(location)!.sceneObjects.OfType<ShopManager>()
            .First(shop => shop.shopObjects.Contains(offer));

    public static ShopObjectSave? GetSave(this IShopObject offer, SLocation location) =>
        offer.GetManager(location).GetSave(offer);
}
