/// <summary>A test of a furniture catalogue entry.</summary>
public sealed class FurnitureCondition : Range<FurnitureItem>
{
    public ConditionType conditionType;
    public FurnitureItem.FurnitureType furnType;

    public enum ConditionType
    {
        FurnitureType,
        Price,
        Width,
        Height,
        Tabletop,
        Bonsai,
    }

    public override Enum? RangeType
    {
        get => conditionType;
        // A null, or a value of some other enum, leaves the kind as it was.
        set => conditionType = value as ConditionType? ?? conditionType;
    }

    /// <summary>
    /// The three yes-or-no kinds need no number to compare with; price, width and height do.
    /// </summary>
    public override ValueTypeCheck UseValue =>
        conditionType is ConditionType.FurnitureType or ConditionType.Tabletop or ConditionType.Bonsai
            ? ValueTypeCheck.Simple
            : ValueTypeCheck.Value;

    public override bool Check(FurnitureItem entry)
    {
        // An entry without a template gives a null piece. Its price can still be tested, while the
        // other kinds hand false to CheckOperator.
        var piece = entry.furnitureTemplate?.Prototype;
        // Only a BaseFurniture has a width, a height and surfaces. For other pieces the width and
        // height tests pass false to CheckOperator instead of a number.
        var standing = piece as BaseFurniture;
        return conditionType switch
        {
            ConditionType.FurnitureType => CheckOperator(piece?.furnType == furnType),
            ConditionType.Price => CheckOperator(entry.price),
            ConditionType.Width => standing == null ? CheckOperator(false) : CheckOperator(standing.width),
            ConditionType.Height => standing == null ? CheckOperator(false) : CheckOperator(standing.height),
            ConditionType.Tabletop => CheckOperator(standing?.ViableSurfaces.HasFlag(GridType.Tabletop) == true),
            ConditionType.Bonsai => CheckOperator(piece is Bonsai),
            _ => false,
        };
    }
}
