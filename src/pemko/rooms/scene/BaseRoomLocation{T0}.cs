/// <summary>A room location whose floors are groups of one kind.</summary>
public abstract class BaseRoomLocation<T0>(string sceneName) : BaseRoomLocation(sceneName) where T0 : GridGroup
{
    public T0[] groups = [];

    public override GridGroup[] nativeGroups => groups;

    /// <summary>Resets a room that is older than its default layout. Its pieces are not given back.</summary>
    public override void ValidateSave(SublocationSave save)
    {
        if (save.version >= BaseGame.VersionNum || save.version >= lastChangedDefault)
            return;
        (save.roomSave, save.version) = (DefaultLayout(), lastChangedDefault);
        CacheOccGrids();
    }
}
