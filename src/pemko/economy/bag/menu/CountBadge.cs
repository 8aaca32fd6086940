/// <summary>The count at the corner of a stack.</summary>
public sealed class CountBadge : Widget
{
    public required Graphic quantityBacking;
    public required Label value;
}
