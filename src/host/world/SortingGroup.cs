namespace Host;

/// <summary>
/// Makes the renderers below it take one turn together; their own layers and orders count only among them.
/// </summary>
public sealed class SortingGroup : Component
{
    public SortLayer Layer { get; set; } = SortLayer.Default;
    public int Order { get; set; }

    internal long Seniority { get; set; }
}
