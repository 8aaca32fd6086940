/// <summary>Tests of a furniture catalogue entry that must all hold.</summary>
public sealed class FurnitureConditionGroup : ConditionGroup<FurnitureCondition, FurnitureItem>;
