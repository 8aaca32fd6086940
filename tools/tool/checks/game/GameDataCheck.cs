/*
 * Compares the shared game tables with the sizes, end values and coverage written out here, and
 * puts each mismatch into the report. Run walks a list of table lengths, then a list of curves,
 * then hands the day parts to CheckLight and the boot object to CheckLoadingScreens. Expected
 * lengths come either from the number of members of an enum or from a literal, so a change to such
 * an enum has to be matched in the data. The methods keep no state of their own and read the
 * game's singletons directly.
 */
namespace Tool;

/// <summary>The shared tables have the lengths and ends that their readers count on.</summary>
public sealed class GameDataCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var data = GameData.Instance;
        // Three tables are held to this one count, so a new Rarity member makes rarityColors,
        // carrots and tickets fail until each gains an entry.
        var rarities = Enum.GetValues<Rarity>().Length;
        (string Name, int Length, int Wanted)[] tables =
        [
            ("furnitureIcons", data.furnitureIcons.Length, Enum.GetValues<FurnitureItem.FurnitureType>().Length),
            ("placeIcons", data.placeIcons.Length, 3),
            ("rarityColors", data.rarityColors.Length, rarities),
            ("carrots", data.carrots.Length, rarities),
            ("tickets", data.tickets.Length, rarities),
            ("bubbleStyles", data.bubbleStyles.Length, 6),
            ("notifications", NotificationData.Instance.notifications.Length, 3),
        ];
        foreach (var (name, length, wanted) in tables)
            report.Require(length == wanted, $"{name} needs {wanted} entries.");
        // Index 3 is the fourth bubble. ElementAtOrDefault gives a default on a shorter list,
        // where plain indexing would throw.
        report.Require(
            data.defaultBubbles.ElementAtOrDefault(3) is Bubbles.Steal, "The fourth default bubble must be Steal.");
        report.Require(
            NotificationData.Instance.notifications.All(
                each => each.channel < NotificationData.Instance.channels.Length),
            "A reminder names a channel that is not there.");

        (string Name, Curve Curve, float End)[] curves =
        [
            ("bounceCurveX", data.bounceCurveX, 1), ("bounceCurveY", data.bounceCurveY, 1),
            ("speedEase", data.speedEase, 1), ("poofAway", data.poofAway, 0),
        ];
        // The comparison is exact, with no tolerance: a curve that ends at 0.999 instead of 1 is
        // reported.
        foreach (var (name, curve, end) in curves)
            report.Require(curve.Evaluate(1) == end, $"{name} must end at {end}.");
        report.Require(
            data.friendshipCurve.Points.All(point => point.Y is >= 0 and <= 1), "friendshipCurve must stay in 0..1.");

        CheckLight(report, data.colorTime);
        CheckLoadingScreens(report, BaseGame.instance);
    }

    private static void CheckLight(ContentReport report, ColorTime[] parts)
    {
        report.Count("parts of the day", parts.Length, atLeast: 3);
        // DateTime.MinValue has the time 00:00, so the entry at index 0 must be one that accepts
        // midnight.
        report.Require(parts[0].Check(DateTime.MinValue, false), "The first part of the day must be the night.");
        // Walks the day minute by minute from midnight. One matching part is enough for a minute,
        // so overlapping parts pass and only a minute that no part accepts is reported.
        report.Require(
            Enumerable.Range(0, SimpleTime.MinutesPerDay)
                .All(minute => parts.Any(part => part.Check(DateTime.MinValue.AddMinutes(minute), false))),
            "The parts of the day leave a gap.");
    }

    private static void CheckLoadingScreens(ContentReport report, BaseGame boot)
    {
        report.Count("loading patterns", boot.loadingScreens.Length, atLeast: 1);
        report.Require(boot.genericPalettes.IsSafe(), "There is no generic loading palette.");
        // Looks for a screen with no date, time or place limits and a rarity of at least 100,
        // which is the one left when the conditions of the others fail.
        report.Require(
            boot.loadingScreens.Any(screen => screen is { dateRanges: [], timings: [], locations: [], rarity: >= 100 }),
            "One loading screen must always be allowed.");
        foreach (var screen in boot.loadingScreens)
            report.Require(
                Assets.FindSprite("LoadingScreens/" + screen.texName) != null, $"No loading pattern {screen.texName}.");
        report.Require(
            ItemData.Instance.items.Any(item => !item.Locked)
                && GameData.Instance.furnitures.Any(piece => !piece.Locked),
            "The loading card needs an item and a piece of furniture that are not locked.");
    }
}
