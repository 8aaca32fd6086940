/// <summary>What one slot of a shop holds.</summary>
public sealed class ShopObjectSave
{
    public const int Nothing = -1;

    public int id = Nothing;
    public int quantity = 1;
    public bool bought;
}
