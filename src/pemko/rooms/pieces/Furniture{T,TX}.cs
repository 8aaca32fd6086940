/// <summary>A floor piece that can carry a group of kind T and keeps a record of kind TX.</summary>
public abstract class Furniture<T, TX> : BaseFurniture where T : SubGridGroup, new() where TX : FurnitureSave, new()
{
    public T SubGroup;

    /// <summary>There is none until the piece is first dropped or loaded.</summary>
    public TX? save;

    protected Furniture() => SubGroup = new T { furniture = this };

    public override SubGridGroup subGroup => SubGroup;

    public virtual bool ForceSubGroup => false;

    public override void OnCreate()
    {
        save = null;
        base.OnCreate();
    }

    public virtual void CreateSave() => save = new TX();

    public virtual void SaveFurnitureData()
    {
        if (save == null)
            CreateSave();
        GetPlacement()?.saveJson = Json.Write(save);
    }

    public virtual void LoadFurnitureSave(string? saveJson)
    {
        if (!string.IsNullOrEmpty(saveJson))
        {
            save = Json.Read<TX>(saveJson);
            return;
        }
        // A piece of the default layout: its age counts from now, and would start over if the game were closed unsaved.
        SaveFurnitureData();
        SaveUnlessDecorating();
    }

    public override void PlaceObj()
    {
        if (newPlaced)
            SaveFurnitureData();
        base.PlaceObj();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        LoadFurnitureSave(GetPlacement()?.saveJson);
    }
}
