/// <summary>A cell that is missing from its group, or kept from activities. Equality is by the cell alone.</summary>
public record struct SpecialGrid
{
    public SGridType gridType;
    public Grid grid;

    public enum SGridType
    {
        None,
        Blank,
        Reserved,
    }

    public static implicit operator Grid(SpecialGrid special) => special.grid;

    public readonly bool Equals(SpecialGrid other) => grid == other.grid;

    public readonly bool Equals(Grid other) => grid == other;

    public override readonly int GetHashCode() => grid.GetHashCode();
}
