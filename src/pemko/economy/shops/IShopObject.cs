/// <summary>A place in a shop that shows one thing for sale.</summary>
public interface IShopObject
{
    /// <summary>None while the shop is closed.</summary>
    ShopManager? Manager { get; set; }

    /// <summary>Its place among its manager's slots.</summary>
    int ShopIndex { get; set; }

    ShopObjectSave? ShopSave { get; }

    /// <summary>What it shows, or -1.</summary>
    int ID { get; set; }

    bool Bought { get; set; }

    /// <summary>From 0 to 1. It is not saved.</summary>
    float Discount { get; set; }

    /// <summary>How many one purchase buys.</summary>
    int Quantity { get; set; }

    BaseItem? Item { get; }

    bool Active { get; }

    void Display();

    /// <summary>Takes the stock entry if it can show it; otherwise it is left empty.</summary>
    bool Try(ShopItem shopItem);

    bool Valid(BaseItem item);

    void OnBuy();
}
