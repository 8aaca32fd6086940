/// <summary>A crop's note of one relic that has blessed it.</summary>
public record struct RelicBlessing
{
    public GridPointer relicPosition;
    public FurnitureRef relicReference;
    public bool permanent;

    public readonly bool Equals(RelicBlessing other) =>
        relicPosition == other.relicPosition && relicReference == other.relicReference;

    public override readonly int GetHashCode() => relicPosition.GetHashCode() * 397 ^ relicReference.GetHashCode();
}
