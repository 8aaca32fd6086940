// Bringing Pemko and the neighbours into the scene, and taking them out again.
public partial class SceneData
{
    /// <summary>How often in a row neighbours who find no room here are given something else to do.</summary>
    private const int MostRerolls = 5;

    public virtual Steps _LoadActivities()
    {
        yield return Wait.For(_UnloadActivities());
        SpawnPemko();

        var rerolls = 0;
        foreach (var npc in ActivityData.Instance.npcs)
        {
            if (npc.locked || npc.IsInAnotherActivity())
                continue;
            if (!Tutorial.TutorialInProgress)
                ActivityTurnover.ReplaceIfOver(npc);

            bool spawned;
            while (!(spawned = Spawn(npc.Save.activity)) && CharacterIsInScene(npc.character) && rerolls < MostRerolls)
            {
                npc.SetActivity();
                rerolls++;
            }
            if (!spawned)
                continue;
            rerolls = 0;
            if (!TestScene.Initialized)
                yield return Wait.Frame;
        }
    }

    public virtual Steps _UnloadAllActivities() => _UnloadActivities();

    public virtual Steps _UnloadActivities()
    {
        for (var i = createdActivities.Count - 1; i >= 0; i--)
            RemoveActivity(createdActivities[i]);
        yield break;
    }

    /// <summary>Takes somebody out of the scene and out of its depth sorting.</summary>
    public virtual void RemoveActivity(ActivityBehaviour activity)
    {
        createdActivities.Remove(activity);
        if (activity.cachedPointer.groupPointer >= 0 && sublocation is BaseRoomLocation room)
            activity.cachedPointer.GetGroup(room)?.CachedTileObjects.Remove(activity);
        activity.Entity.Destroy();
    }

    /// <summary>
    /// Where Pemko's activity has no room, each default one is tried once; failing all, Pemko is not shown.
    /// </summary>
    private void SpawnPemko()
    {
        if (Spawn(PemkoSave.Get.activity))
            return;
        foreach (var fallback in sublocation.OpenDefaultActivities())
            if (ActivityData.Instance.SetPemkoActivity(fallback) && Spawn(PemkoSave.Get.activity))
                return;
    }

    private bool Spawn(ActivitySave record)
    {
        var behaviour = createdActivities.Find(created => created.IsActivity(record));
        if (!record.Spawn(location, ref behaviour))
            return false;
        if (!createdActivities.Contains(behaviour))
            createdActivities.Add(behaviour);
        return true;
    }
}
