// What the sandbox's buttons and keys do.
public sealed partial class TestScene
{
    private const int MinutesPerClick = 10;
    private const string NothingSelected = "nothing selected!";

    public void AddMinutes()
    {
        TrelvinTime.SetSimulatedTime(TrelvinTime.Now.AddMinutes(MinutesPerClick));
        gameData.CheckTime();
        UIController.Instance?.UpdateTime();
    }

    public void TestNPCs() => Routines.Start(_BehindCover(Run()));

    public Steps Run()
    {
        SetNPCActivities();
        yield return Wait.For(SceneData.currentScene!._Load());
    }

    public void SetNPCActivities()
    {
        activityData.SetPemkoActivity(location);
        foreach (var npc in activityData.npcs)
            npc.SetActivity(location);
    }

    public void RemoveActivities() => Routines.Start(SceneData.currentScene!._UnloadAllActivities());

    public void AddRandomItem() => PemkoSave.Get.items.TryAdd(itemData.items.RandomValue(), 1);

    public void TestPrompt() =>
        Routines.Start(UIController.Instance.Inventory._Prompt(DebugSlot, InventoryPopup.FilterMode.Unrestricted));

    public void TestMultiPrompt() =>
        Routines.Start(UIController.Instance.Inventory._Prompt(DebugSlots, InventoryPopup.FilterMode.Unrestricted));

    public void DebugSlot(ItemInventorySlot? slot) => Log.Info(slot?.GetItem()?.name.EN ?? NothingSelected);

    public void DebugSlots(ItemInventorySlot[]? slots)
    {
        if (slots == null)
            Log.Info(NothingSelected);
        foreach (var slot in slots ?? [])
            Log.Info($"{slot.GetItem()?.name.EN}, {slot.quantity}");
    }

    private static void EndAllActivities()
    {
        var save = PemkoSave.Get;
        foreach (var record in save.npcSaves.Select(npc => npc.activity).Append(save.activity))
            record.activityType = ActivitySave.ActivityType.Invalid;
        Routines.Start(SceneData.currentScene!._UnloadActivities());
    }
}
