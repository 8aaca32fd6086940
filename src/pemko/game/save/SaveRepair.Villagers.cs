/*
 * Checks what Pemko and the neighbours are doing, and what the neighbours and the save's
 * conditions have recorded. MendVillagers first drops neighbours that are unknown or repeated,
 * then hands each one left to MendNeighbour, which relies on the character having an NPC.
 * IsActivityOf judges the activities of both.
 */
using static Trelvin.TrelvinSave;

// The neighbours, and what everybody is doing.
public sealed partial class SaveRepair
{
    /// <summary>Whoever is left with no activity is given a new one at the start, as if theirs had ended.</summary>
    private void MendVillagers(PemkoSave save)
    {
        if (Fails(IsActivityOf(CharEnum.Pemko, save.activity), Damage.Slight, "Pemko's activity"))
            save.activity = new ActivitySave { npcID = ActivitySave.PemkosID };

        HashSet<CharEnum> met = [];
        // Add returns false for a character already met, so the first record of each is kept and
        // later ones are dropped.
        Sift(save.npcSaves, npc => npc.character.GetNPC() != null && met.Add(npc.character), Damage.Loss, "the cast");
        save.npcSaves.ForEach(MendNeighbour);
        Sift(save.conditionSaves, done => done.Condition != null && IsDate(done.dateFulfilled) && IsCount(done.level),
            Damage.Loss, "the conditions");
    }

    private void MendNeighbour(NPCSave npc)
    {
        if (Fails(IsActivityOf(npc.character, npc.activity), Damage.Slight, $"{npc.character}'s activity"))
            npc.activity = new ActivitySave();
        MendCount(ref npc.friendship, Damage.Loss);
        MendDate(ref npc.lastTalkOA, Now);
        if (Fails(IsDate(npc.lastFriendshipDay), Damage.Slight, "a day"))
            npc.lastFriendshipDay = 0;
        Sift(npc.conditions, done => IsDate(done.dateFulfilled) && IsCount(done.level), Damage.Loss, "the conditions");
        // A message is known by its index in this neighbour's own list.
        Sift(npc.messages, sent => IsIn(sent.messageID, npc.character.GetNPC()!.messages) && IsDate(sent.readTime),
            Damage.Loss, "the messages");
    }

    /// <summary>
    /// The character, the reference and the pointer are tested only where the record is valid; one
    /// that is not needs just sound enums, date, count and position.
    /// </summary>
    private static bool IsActivityOf(CharEnum character, ActivitySave? record) =>
        record != null
        && Enum.IsDefined(record.positionType) && Enum.IsDefined(record.activityType)
        && Enum.IsDefined(record.slocation) && Enum.IsDefined(record.orientation)
        && IsDate(record.activityStart) && IsCount(record.pester) && IsInTheWorld(record.position)
        && (!record.IsValid || (record.Character == character && record.Reference != null && IsNear(record.pointer)));
}
