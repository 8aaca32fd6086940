/// <summary>A fixture of a room that has nothing to save.</summary>
public class SceneTileObject : SceneTileObject<SceneObjectSave>
{
    public override bool hasSave => false;
}
