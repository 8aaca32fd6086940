/*
 * Checks the data behind the phone: its looks, the prize album, the clicker upgrades, the map, the
 * punchcards and the diary. Run does the short checks itself and passes the last three to a method
 * each. Minimum counts are tied to the constants the apps use, such as PrizesPerPage, FurnitureDay
 * and FirstPicture, so changing one of those constants changes what the data must hold. Problems
 * are gathered in the report, and nothing in the game data is altered.
 */
namespace Tool;

/// <summary>Every list that the phone's apps index is long enough, and every picture that they load exists.</summary>
public sealed class PhoneCheck : IContentCheck
{
    private const int MostReplies = 2;

    public void Run(ContentReport report)
    {
        var phone = PhoneData.Instance;
        report.Count("phone colours", phone.colors.Length, 1);
        report.Count("phone patterns", phone.patterns.Length, 1);
        // The type pattern also fails on null, so a missing item and an item of another kind give
        // the same message.
        report.Require(Item.Find(ItemIds.DefaultPhoneSkin) is PhoneSkin, "The default phone skin is no skin.");
        foreach (var skin in ItemData.Instance.items.OfType<PhoneSkin>())
            report.Require(skin.GetTexture() != null, $"{skin.name.EN} has no picture for the phone's body.");
        // The number of prizes must match exactly, as a shorter or longer set would not fill one
        // page. The pair pattern needs both sprites to be non-null, and a prize whose piece cannot
        // be found fails in the same way through the null-conditional access.
        foreach (var set in GachaData.Instance.gachaSets)
            report.Require(
                set.gachapon.Length == GachaApp.PrizesPerPage
                && set.gachapon.All(
                    prize => (prize.GetGacha()?.gachaSprite, prize.GetBSkin()?.gachaSprite) is ({ }, { })),
                $"The album needs {GachaApp.PrizesPerPage} prizes of {set.name}, each with art for both figures.");
        report.RequireDistinct(phone.progressionUpgrades.Select(upgrade => upgrade.Name.EN), "clicker upgrades");
        report.Require(phone.progressionUpgrades.All(upgrade => upgrade.cost > 0), "A clicker upgrade is free.");
        CheckMap(report, phone.map);
        CheckPunchcard(report, phone);
        CheckDiary(report);
    }

    private static void CheckMap(ContentReport report, PhoneData.MapPin[] pins)
    {
        // Distinct locations keep two badges from standing for one place; the loop further down
        // covers the opposite case, a place with no badge.
        report.RequireDistinct(pins.Select(pin => pin.Location), "badges on the map");
        // Only the horizontal position is fixed at 0; the badge may have any height.
        report.Require(
            pins.Any(pin => pin is { Location: SLocation.Home, At.X: 0 }), "Home must be at the map's middle.");
        // An unlocked place without a badge would keep the map's notification on for ever.
        foreach (var location in Enum.GetValues<SLocation>().Except([SLocation.OpeningScene]))
            report.Require(
                pins.Any(pin => pin.Location == location) && location.GetSublocation()!.defaultActivities.Length > 0,
                $"{location} needs a badge on the map and a default activity.");
    }

    private static void CheckPunchcard(ContentReport report, PhoneData phone)
    {
        var game = GameData.Instance;
        // GameDataCheck holds the same three tables to the number of Rarity members. Both checks
        // can pass only while Rarity and PunchcardRewardModifier have equally many members, so
        // extend the two enums together.
        var modifiers = Enum.GetValues<PunchcardRewardModifier>().Length;
        report.Count("pieces that punchcards offer", game.furnitures.Count(piece => piece.punchcard), 1);
        // This is a minimum, so spare stamps are accepted. The rewards of the first punchcard
        // below must number exactly FurnitureDay.
        report.Count("punchcard stamps", phone.claimedSprites.Length, Punchcard.FurnitureDay);
        report.Require(
            game.carrots.Length == modifiers && game.tickets.Length == modifiers
                && game.rarityColors.Length == modifiers,
            "Each punchcard multiplier needs a picture of carrots, one of tickets and a colour.");
        // The pattern comes first so that a null or wrongly sized array is reported before its
        // elements are looked at.
        report.Require(
            game.tutorialPunchcard.rewards is { Length: Punchcard.FurnitureDay } rewards
                && rewards.All(reward => reward != null)
            && FurnitureItem.Find(game.tutorialPunchcard.furnitureReward.furnID) != null,
            "The first punchcard needs six rewards and a piece of furniture.");
        report.RequireDistinct(phone.punchcardDialogue.Select(note => note.punchcardNum), "numbers of punchcard notes");
        // Only PunchcardBigText pages are held to the reply limit. A page with no reply fails as
        // surely as one with three, and a note without such pages passes on its number alone.
        foreach (var note in phone.punchcardDialogue)
            report.Require(
                note.punchcardNum >= 1
                && note.nodes.OfType<PunchcardBigText>().All(page => page.Replies.Length is >= 1 and <= MostReplies),
                $"Punchcard note {note.punchcardNum} needs a number from 1, and one or two replies on every page.");
    }

    private static void CheckDiary(ContentReport report)
    {
        var entries = DiaryData.Instance.entries;
        // FirstPicture is an index, so the list must be one longer: an index of 4 would need 5
        // entries.
        report.Count("diary pictures", entries.Length, DiaryData.FirstPicture + 1);
        report.RequireDistinct(entries.Select(entry => entry.artName), "diary pictures");
        foreach (var entry in entries)
            report.Require(
                entry.diaryImage != null && entry.character.GetProfilePic() != null
                    && entry.character.GetAccountName() != "",
                $"Diary picture {entry.artName} needs its art, and a poster with an account and a profile picture.");
    }
}
