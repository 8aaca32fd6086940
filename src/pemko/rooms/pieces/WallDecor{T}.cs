/// <summary>A wall piece that keeps a record of kind T.</summary>
public abstract class WallDecor<T> : WallDecor where T : FurnitureSave, new()
{
    public T? save;

    public override void OnCreate()
    {
        base.OnCreate();
        CreateSave();
    }

    public virtual void CreateSave() => save = new T();

    public virtual void SaveFurnitureData()
    {
        if (save == null)
            CreateSave();
        // Without a placement nothing is written, and the record stays only in memory.
        GetPlacement()?.saveJson = Json.Write(save);
    }

    public virtual void LoadFurnitureSave(string? saveJson)
    {
        // With no stored text, the record already in memory, dated when it was made, is kept and
        // written to the placement.
        if (string.IsNullOrEmpty(saveJson))
            SaveFurnitureData();
        else
            save = Json.Read<T>(saveJson);
    }

    public override void PlaceObj()
    {
        // Checked before the base drop, since newPlaced marks only a piece not yet dropped.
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
