/// <summary>How out of the ordinary a piece of furniture is.</summary>
public enum Exoticness
{
    Garbage,
    Basic,
    Cool,
    Lovely,
    Exotic,
}
