/*
 * Puts right the settings, progress, counts, belongings and phone of a save, each by its own
 * method called from Mend. Tests go through Fails, which logs the failure and raises the damage
 * that Mend returns; the value is then replaced, or the entry dropped by Sift. The steps work on
 * the save in place, and a few depend on an earlier one, as where a mended date becomes the
 * fallback for another.
 */
using static Trelvin.TrelvinSave;

// What the player has set, reached and collected.
public sealed partial class SaveRepair
{
    private const int HighestClickerLevel = 1_000_000;
    private const int StrongestTilt = 1000;

    /// <summary>
    /// The game's clock as an OLE Automation date, the unit in which the save keeps its dates.
    /// </summary>
    private static double Now => TrelvinTime.Now.ToOADate();

    private void MendSettings(PemkoSave save)
    {
        MendChoice(ref save.language);
        MendChoice(ref save.notificationsStatus);
        MendChoice(ref save.location);
        // One volume out of range resets both: music at 0.4 with effects at 1.5 leaves both at 1.
        // NaN fails the comparisons too.
        if (Fails(save is { musicVolume: >= 0 and <= 1, sfxVolume: >= 0 and <= 1 }, Damage.Slight, "the volume"))
            save.musicVolume = save.sfxVolume = 1;
    }

    private void MendProgress(PemkoSave save)
    {
        MendDate(ref save.firstSaved, Now);
        MendDate(ref save.lastSaved, Now);
        MendDate(ref save.lastCloudSaveOA, 0);
        MendDate(ref save.legitTimeOA, 0);
        // The fallback is the first save's date, so that one must have been mended before this
        // line.
        MendDate(ref save.gameStartOA, save.firstSaved, Damage.Loss);
        if (Fails(save.tutorialStep is >= TutorialSteps.Train and <= TutorialSteps.Done, Damage.Loss, "the first day"))
            save.tutorialStep = TutorialSteps.Done;
        Sift(save.locationsOnPhone, opened => Enum.IsDefined(opened.location), Damage.Loss, "the map");
    }

    private void MendCounts(PemkoSave save)
    {
        MendCount(ref save.carrots, Damage.Loss);
        MendCount(ref save.punchcardsClaimed, Damage.Loss);
        MendCount(ref save.carrotsSpent, Damage.Loss);
        MendCount(ref save.carrotsEarned, Damage.Loss);
        MendCount(ref save.carrotsGiven, Damage.Loss);
        MendCount(ref save.carrotsBought, Damage.Loss);
        MendCount(ref save.furnitureBought, Damage.Loss);
        MendCount(ref save.furnitureSold, Damage.Loss);
        MendCount(ref save.itemsBought, Damage.Loss);
        MendCount(ref save.itemsSold, Damage.Loss);
        MendCount(ref save.fishCaught, Damage.Loss);
        // Luck may run below zero, so the range is symmetrical and MendCount, which refuses
        // negatives, would not do.
        if (Fails(save.unluckiness is >= -LargestCount and <= LargestCount, Damage.Slight, "the luck"))
            save.unluckiness = 0;
    }

    private void MendBelongings(PemkoSave save)
    {
        if (Fails(save.items != null, Damage.Loss, "the bag"))
            save.items = new ItemInventory();
        // A bad place is overwritten with an empty slot rather than removed, so the bag keeps its
        // number of places and the others keep their index.
        var places = save.items!.slots;
        for (var i = 0; i < places.Count; i++)
            if (Fails(FitsAPlace(places[i]), Damage.Loss, "a place of the bag"))
                places[i] = new ItemInventorySlot();
        Sift(save.items.hiddenItems, IsStack, Damage.Loss, "the hidden items");

        var sets = GachaData.Instance.gachaSets;
        // The set's number is tested first because it then indexes the sets; swapping the two
        // tests could throw on a bad one.
        Sift(save.gachaSaves, prize => IsIn(prize.setID, sets) && IsIn(prize.ID, sets[prize.setID].gachapon),
            Damage.Loss, "the album");
        Sift(save.diarySaves, IsPicture, Damage.Loss, "the diary");

        // An empty stack needs no known item, but its type and quantity must still be in range.
        static bool IsStack(ItemInventorySlot stack) =>
            Enum.IsDefined(stack.invType) && IsCount(stack.quantity) && (stack.IsEmpty || stack.GetItem() != null);

        // Accepts null and fails it, since the property pattern matches only an object; a stack
        // over its limit has negative space and fails too.
        static bool FitsAPlace(ItemInventorySlot? stack) => stack is { SpaceLeft: >= 0 } && IsStack(stack);

        static bool IsPicture(DiarySave picture) => IsIn(picture.num, DiaryData.Instance.entries)
            && IsDate(picture.diaryAchievedOA) && Enum.IsDefined(picture.state);
    }

    private void MendPhone(PemkoSave save)
    {
        if (Fails(IsCard(save.punchcard), Damage.Loss, "the punchcard"))
            save.punchcard = PemkoSave.FirstPunchcard(TrelvinTime.Day);
        // A missing phone or clicker record is no damage and stays missing.
        if (save.phoneSave is { } look)
            MendLook(look, save);
        if (save.clickerSave is { } clicker && Fails(IsClicker(clicker), Damage.Loss, "the clicker"))
            save.clickerSave = null;
    }

    private void MendLook(PhoneSave look, PemkoSave save)
    {
        // Earlier versions stored no skin, which the migration makes good.
        if (Fails(look.skinID <= 0 || Item.Find(look.skinID) is PhoneSkin, Damage.Loss, "the phone's skin"))
            look.skinID = ItemIds.DefaultPhoneSkin;
        // Each scroll runs from -1 to 1. One bad value replaces the whole style, but the skin,
        // already mended above, is carried over.
        var offered = IsIn(look.bgColorID, PhoneData.Instance.colors)
            && IsIn(look.bgPatternID, PhoneData.Instance.patterns)
            && look is { bgScrollX: >= -1 and <= 1, bgScrollY: >= -1 and <= 1, tiltFactor: >= 0 and <= StrongestTilt };
        if (Fails(offered, Damage.Slight, "the phone's style"))
            save.phoneSave = new PhoneSave { skinID = look.skinID };
    }

    private static bool IsCard(Punchcard? card) =>
        card is { rewards.Length: Punchcard.FurnitureDay, furnitureReward: { } last }
        && IsDate(card.weekStartOA)
        && card.rewards.All(day => day != null && Enum.IsDefined(day.RewardType) && Enum.IsDefined(day.RewardModifier))
        && FurnitureItem.Find(last.furnID) != null && Enum.IsDefined(last.RewardModifier);

    /// <summary>
    /// The mantissa must be 0 or from 1 to below 10, so 2.5 passes while 25 or a negative one
    /// fails. One bad level in either list fails the whole record.
    /// </summary>
    private static bool IsClicker(ClickerApp.ClickerSave clicker) =>
        clicker.value is { mantissa: 0 or (>= 1 and < 10), exponent: >= -LargestCount and <= LargestCount }
        && IsDate(clicker.lastChecked)
        && clicker.prgUpgradesBought.Concat(clicker.upgradesBought)
            .All(level => level is >= 0 and <= HighestClickerLevel);
}
