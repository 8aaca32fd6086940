/// <summary>A test of an item, by which a shop's stand picks what it shows.</summary>
public sealed class ItemCondition : Range<Item>
{
    public ConditionType conditionType;

    /// <summary>The item must have all of these.</summary>
    public Item.ItemType itemType;

    public enum ConditionType
    {
        ItemType,
        Price,
    }

    public override Enum? RangeType
    {
        get => conditionType;
        set => conditionType = value as ConditionType? ?? conditionType;
    }

    public override ValueTypeCheck UseValue =>
        conditionType == ConditionType.Price ? ValueTypeCheck.Value : ValueTypeCheck.Simple;

    public override bool Check(Item item) => conditionType switch
    {
        ConditionType.ItemType => CheckOperator(item.itemType.HasFlag(itemType)),
        ConditionType.Price => CheckOperator(item.price),
        _ => false,
    };
}
