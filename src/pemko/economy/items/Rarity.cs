/// <summary>How seldom a prize or a fish turns up.</summary>
public enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
