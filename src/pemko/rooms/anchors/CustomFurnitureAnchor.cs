/// <summary>A whole floor or set of walls, which shows the covering that was last dropped on it.</summary>
public abstract class CustomFurnitureAnchor<T> : TrelvinObject, ICustomAnchor<T> where T : CustomFurniture
{
    /// <summary>Hidden; the anchor shows its pattern.</summary>
    public T? attachedFurniture;
    public int furnitureID = -1;

    /// <summary>Behind every piece.</summary>
    public override float zPos => 1;

    public virtual int FurnitureID { get => furnitureID; set => furnitureID = value; }

    public abstract int defaultF { get; }

    protected abstract IEnumerable<SpriteRenderer> Surfaces { get; }

    public virtual bool IsValid(CustomFurniture piece) => piece.GetType() == typeof(T);

    public virtual bool Occupied() => FurnitureID > 0;

    public virtual void AssignDefault() => Assign(defaultF);

    /// <summary>Shows the stored choice of that number, or the default where there is none that fits.</summary>
    public void Restore(AnchorData[] stored, int index)
    {
        if (index < stored.Length && FurnitureItem.Find(stored[index].furnitureID)?.Piece is T)
            Assign(stored[index].furnitureID);
        else
            AssignDefault();
    }

    public virtual void Assign(int id)
    {
        if (id >= 0)
            Assign((T)GameData.Instance.CreateFurniture(id, SceneData.currentScene!.location));
    }

    public virtual void Assign(CustomFurniture piece) => Assign((T)piece);

    public virtual void Assign(T piece)
    {
        attachedFurniture.IfAlive()?.Discard();
        (attachedFurniture, FurnitureID) = (piece, piece.ID);
        piece.Entity.Position = Entity.Position;
        piece.Entity.Active = false;
        foreach (var surface in Surfaces)
            surface.Sprite = piece.Pattern;
    }

    public virtual void RemoveFurniture()
    {
        (attachedFurniture, FurnitureID) = (null, -1);
        AssignDefault();
    }

    public virtual void AnchorUpdate() => coll?.Enabled = BaseRoom.SelectedFurniture is T;

    /// <summary>Outlines the surface, to show that the covering in hand would go on it.</summary>
    public void SetTex(bool outlined)
    {
        foreach (var surface in Surfaces)
            surface.Outline = outlined ? Color.White : Color.Clear;
    }

    public override void ExitHover()
    {
        base.ExitHover();
        SetTex(false);
    }
}
