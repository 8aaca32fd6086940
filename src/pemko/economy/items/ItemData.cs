/// <summary>The item catalogue.</summary>
public sealed class ItemData : TrelvinDataAsset<ItemData>
{
    /// <summary>An entry's index is its ID.</summary>
    public Item[] items = [];
}
