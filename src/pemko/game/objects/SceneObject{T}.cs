/// <summary>A scene object that keeps a record in its location's.</summary>
public abstract class SceneObject<T> : SceneObject where T : SceneObjectSave
{
    /// <summary>At first the designer's value; after a load the stored one, which may be none.</summary>
    public T? save;

    public override bool hasSave => true;
    public override string Save => Json.Write(save);

    public override void Load(string saveJson) => save = Json.Read<T>(saveJson);

    public void SaveSceneObject()
    {
        SceneData.GetScene(attachedLocation)?.SaveSceneObject(this);
        PemkoSave.Save();
    }
}
