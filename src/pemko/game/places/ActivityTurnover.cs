/// <summary>Winds down an activity that has ended and starts its follow-up, or else a newly rolled one.</summary>
public static class ActivityTurnover
{
    /// <returns>Whether Pemko's activity had ended.</returns>
    public static bool ReplacePemkosIfOver()
    {
        var record = PemkoSave.Get.activity;
        if (!record.Over)
            return false;
        record.WindDown();
        if (record.QueueActivity)
            ActivityData.Instance.SetPemkoActivity(record.QueuedActivity);
        else
            ActivityData.Instance.SetPemkoActivity();

        // With nothing to replace it, it would be wound down again at every check. It keeps its place.
        if (PemkoSave.Get.activity == record)
            record.activityType = ActivitySave.ActivityType.Invalid;
        return true;
    }

    public static void ReplaceIfOver(NPC npc)
    {
        var record = npc.Save.activity;
        if (record.npcID != Array.IndexOf(ActivityData.Instance.npcs, npc))
        {
            npc.SetActivity();
            return;
        }
        if (!record.Over)
            return;
        record.WindDown();
        if (record.QueueActivity)
        {
            Log.Info("Queued!");
            npc.SetActivity(record.QueuedActivity);
        }
        else
        {
            npc.SetActivity();
        }
    }
}
