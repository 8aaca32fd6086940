/// <summary>A test of a furniture catalogue entry by a method that the designer names.</summary>
public sealed class CustomFurnitureCondition : Wirecall<FurnitureItem, bool>;
