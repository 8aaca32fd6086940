/// <summary>Brings a record that an earlier version wrote up to date. Running it twice changes nothing more.</summary>
public static class SaveMigration
{
    public static void Apply(PemkoSave save)
    {
        // These lists must exist before the steps below, which add to them or count them without a
        // null check.
        save.keyItemsBought ??= [];
        save.conditionSaves ??= [];
        save.phoneSave ??= new PhoneSave();
        if (save.phoneSave.skinID <= 0)
            save.phoneSave.skinID = ItemIds.DefaultPhoneSkin;

        // Items in the bag and hidden ones both count, and an ID already listed is skipped, so
        // neither duplicates nor later loads add it again.
        ListKeyItems(save);
        if (save.items.slots.Count < save.items.Bag.bagSize)
            save.items.Bag.AddSlots();
        // Only an empty list is filled. If three old conditions are carried over, the next load
        // counts three and leaves them alone.
        if (save.conditionSaves.Count == 0)
            MigrateConditions(save);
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
            // A character that is not found yields no known conditions, so nothing is carried over
            // for that neighbour. Likewise an old condition is dropped when its name matches none
            // of the known ones.
            var known = npc.character.GetNPC()?.conditions ?? [];
            foreach (var old in npc.conditions ?? [])
                if (Array.Find(known, condition => condition.conditionName == old.conditionName) is { } named)
                    save.conditionSaves.Add(new(named) { level = old.level, dateFulfilled = old.dateFulfilled });
        }
    }
}
