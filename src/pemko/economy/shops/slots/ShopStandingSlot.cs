/// <summary>A display on which one piece stands, or else a sign.</summary>
public abstract class ShopStandingSlot : ShopPieceSlot<BaseFurniture>
{
    public override int Quantity
    {
        get => 1;
        set { }
    }

    public override int objLength => attachedFurniture?.length ?? length;

    /// <summary>Stands in for the piece while there is none.</summary>
    protected abstract Entity Placeholder { get; }

    public override void Init(SceneData sceneData, int i)
    {
        base.Init(sceneData, i);
        Placeholder.Active = true;
    }
}
