/// <summary>A test of a given thing rather than of the game's state.</summary>
public abstract class Range<T> : Range
{
    public abstract bool Check(T var);
}
