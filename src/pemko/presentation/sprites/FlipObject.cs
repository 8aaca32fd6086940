/// <summary>A group of parts that is mirrored as a whole.</summary>
public sealed class FlipObject : SObject
{
    public override int Order => 0;
    public override bool ShowFlip => false;

    public override void SetSortingLayer(SortLayer sortingLayer, int sortingOrder) { }

    public override void SetSortingLayer(SortLayer sortingLayer) { }

    public override void SetOrientation(Orientation o)
    {
        Entity.LocalScale = new Vector2(o.IsSpriteFlipped() ? -1 : 1, 1);
        base.SetOrientation(o);
    }
}
