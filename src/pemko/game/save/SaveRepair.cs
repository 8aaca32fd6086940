/// <summary>Brings a record that an earlier version wrote up to date. Running it twice changes nothing more.</summary>
public static class SaveRepair
{
    public static void Apply(PemkoSave save)
    {
        FillGaps(save);
        save.phoneSave ??= new PhoneSave();
        if (save.phoneSave.skinID <= 0)
            save.phoneSave.skinID = ItemIds.DefaultPhoneSkin;

        ListKeyItems(save);
        if (save.items.slots.Count < save.items.Bag.bagSize)
            save.items.Bag.AddSlots();
        if (save.conditionSaves.Count == 0)
            MigrateConditions(save);
    }

    /// <summary>A text that lacks one of these still parses, and would otherwise stop every start.</summary>
    private static void FillGaps(PemkoSave save)
    {
        save.keyItemsBought ??= [];
        save.conditionSaves ??= [];
        save.items ??= new ItemInventory();
        save.activity ??= new ActivitySave { npcID = ActivitySave.PemkosID };
        save.punchcard ??= PemkoSave.FirstPunchcard(PemkoSave.LegitDay);
        foreach (var npc in save.npcSaves)
            npc.activity ??= new ActivitySave();
    }

    private static void ListKeyItems(PemkoSave save)
    {
        foreach (var slot in save.items.slots.Concat(save.items.hiddenItems))
            if (slot.GetItem() is Item item && item.itemType.HasFlag(Item.ItemType.KeyItem)
                && !save.keyItemsBought.Contains(slot.ID))
                save.keyItemsBought.Add(slot.ID);
    }

    /// <summary>Conditions used to be stored with each neighbour, by name.</summary>
    private static void MigrateConditions(PemkoSave save)
    {
        foreach (var npc in save.npcSaves)
        {
            var known = npc.character.GetNPC()?.conditions ?? [];
            foreach (var old in npc.conditions ?? [])
                if (Array.Find(known, condition => condition.conditionName == old.conditionName) is { } named)
                    save.conditionSaves.Add(new(named) { level = old.level, dateFulfilled = old.dateFulfilled });
        }
    }
}
