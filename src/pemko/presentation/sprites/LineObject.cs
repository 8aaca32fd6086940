/// <summary>A part whose line is sorted in place of its sprite.</summary>
public sealed class LineObject : SpriteObject
{
    public required LineRenderer lineRenderer;

    public override void SetSortingLayer(SortLayer sortingLayer, int sortingOrder) =>
        lineRenderer.SetSorting(sortingLayer, sortingOrder);

    public override void SetSortingLayer(SortLayer sortingLayer) => lineRenderer.Layer = sortingLayer;
}
