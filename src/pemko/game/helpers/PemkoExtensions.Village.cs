// Places and the people in them.
public static partial class PemkoExtensions
{
    /// <summary>
    /// Used when GetNPC finds nobody, and also for an NPC whose accountName is null.
    /// </summary>
    private const string PemkosAccount = "pemkolovecarrots";

    /// <summary>
    /// Null for a value outside the table, where GetLocation, which indexes the array directly,
    /// throws instead.
    /// </summary>
    public static Sublocation? GetSublocation(this SLocation location) =>
        LocationHandler.Instance.sublocations.ElementAtOrDefault((int)location);

    public static LocationHandler.Location GetLocation(this SLocation location) =>
        LocationHandler.Instance.GetSublocation(location).location;

    /// <summary>
    /// A location that is always unlocked counts without being on the phone's map, so the list is
    /// only searched for the others.
    /// </summary>
    public static bool IsUnlocked(this SLocation location) =>
        LocationHandler.Instance.GetSublocation(location).alwaysUnlocked || IsListed(location);

    /// <summary>Puts the location on the phone's map. It is stored with the next save.</summary>
    public static void Unlock(this SLocation location)
    {
        // Keeps a second call from adding the location twice.
        if (!IsListed(location))
            PemkoSave.Get.locationsOnPhone.Add(new LocationLock(location, false));
    }

    /// <summary>None for Pemko.</summary>
    public static NPC? GetNPC(this CharEnum character) =>
        ActivityData.Instance.npcs.ElementAtOrDefault((int)character - 1);

    public static StringT? GetCharName(this CharEnum character) => character.GetNPC()?.charName;

    public static string GetAccountName(this CharEnum character) => character.GetNPC()?.accountName ?? PemkosAccount;

    /// <summary>
    /// No NPC means Pemko here. GetNPC also gives null for a character past the end of the npcs
    /// table, who would get Pemko's picture too.
    /// </summary>
    public static Sprite? GetProfilePic(this CharEnum character) =>
        character.GetNPC() is { } npc ? npc.GetProfilePic() : ActivityData.Instance.pemkoProfilePic;

    public static IReadOnlyList<GenericActivityBehaviour> Activities(this CharEnum character) =>
        character.GetNPC() is { } npc ? npc.activities : ActivityData.Instance.activities;

    /// <summary>The index of what the character is doing in their own list, or -1.</summary>
    public static int ActivityRunning(this CharEnum character)
    {
        // Pemko's record lies directly in the save, an NPC's in that NPC's own Save.
        var record = character.GetNPC() is { } npc ? npc.Save.activity : PemkoSave.Get.activity;
        // For these two types the activityID must not be used as an index into Activities, so
        // callers have to handle -1 before looking anything up.
        return record.activityType is ActivitySave.ActivityType.Invalid or ActivitySave.ActivityType.Furniture
            ? -1
            : record.activityID;
    }

    /// <summary>
    /// The right side runs only when there is no NPC. A false from an NPC's own SetActivity is not
    /// null, so it is returned as it is and Pemko's activity stays untouched.
    /// </summary>
    public static bool SetActivity(this CharEnum character) =>
        character.GetNPC()?.SetActivity() ?? ActivityData.Instance.SetPemkoActivity();

    public static bool SetActivity(this CharEnum character, int num) =>
        character.GetNPC()?.SetActivity(num) ?? ActivityData.Instance.SetPemkoActivity(num);

    public static bool SetActivity(this CharEnum character, SLocation location) =>
        character.GetNPC()?.SetActivity(location) ?? ActivityData.Instance.SetPemkoActivity(location);

    /// <summary>
    /// Compares the location alone and ignores whatever else the entry holds, so an entry counts as
    /// listed in any state.
    /// </summary>
    private static bool IsListed(SLocation location)
    {
        foreach (var listed in PemkoSave.Get.locationsOnPhone)
            if (listed.location == location)
                return true;
        return false;
    }
}
