/// <summary>A prop of several sprites that are sorted as one.</summary>
public abstract class ComplexProp : Prop
{
    public required SpriteRenderer[] renderers;
    public required SortingGroup sortingGroup;
}
