/// <summary>A test of an item by a method that the designer names.</summary>
public sealed class CustomItemCondition : Wirecall<Item, bool>;
