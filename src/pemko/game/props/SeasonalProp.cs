/// <summary>Marks a piece of scenery that belongs to one season.</summary>
public sealed class SeasonalProp : Component
{
    public required SpriteRenderer spriteRenderer;
}
