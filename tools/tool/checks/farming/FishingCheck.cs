/*
 * Checks waters, catches, fishing activities and the bounty board against each other. Run goes
 * through the locations, matching the water in each scene with the catches, and the activities and
 * buttons with the place. It then takes the board from the town hall, and CheckBoard tests its
 * fish, posters and comics.
 */
namespace Tool;

/// <summary>Every water has something to catch and a way to fish it, and the board has enough to show.</summary>
public sealed class FishingCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var fish = ItemData.Instance.items.OfType<Fish>().ToList();
        report.Count("catches", fish.Count);
        foreach (var location in Enum.GetValues<SLocation>())
        {
            var objects = report.Scene(location).sceneObjects;
            var water = objects.OfType<Water>().FirstOrDefault();
            // A location without water passes. Where there is water, a single catch that suits it
            // and passes AlwaysBites is enough.
            report.Require(
                water == null || fish.Any(each => each.waterType.FlagExists(water.waterType) && AlwaysBites(each)),
                $"At times nothing bites at {location}.");
            // The reverse also has to hold: a location without water must not be valid for any
            // fishing activity.
            foreach (var activity in ActivityData.Instance.activities.OfType<Fishing>())
                report.Require(
                    water != null || !activity.SLocationValid(location), $"{activity.ActivityName} has no water.");
            foreach (var id in objects.OfType<FishButton>().SelectMany(button => button.fishingActivities))
                report.Require(
                    ActivityData.Instance.activities[id] is Fishing fishing && fishing.SLocationValid(location),
                    $"The fishing button at {location} offers something other than fishing there.");
        }

        var boards = report.Scene(SLocation.TownHall).sceneObjects.OfType<BountyBoardObject>().ToList();
        // CheckBoard is reached with exactly one board, so index 0 exists.
        if (report.Require(boards.Count == 1, "The town hall needs one bounty board."))
            CheckBoard(report, boards[0].boardPopup);
    }

    /// <summary>
    /// A catch tied to hours, dates or conditions can be missing at times, so it does not count,
    /// and neither does one without the sunlight depth.
    /// </summary>
    private static bool AlwaysBites(Fish fish) =>
        fish.depth.HasFlag(FishDepth.Sunlight)
        && fish is { timings: [], dates: [], conditions: [], unlockedConditions: [], internalItem: false };

    private static void CheckBoard(ContentReport report, BountyBoard board)
    {
        var wanted = BountyBoardObject.ValidBountyFish();
        // There must be at least as many fish to choose from as the board has bounties.
        report.Count("fish that may be wanted at first", wanted.Count, atLeast: board.bounties.Length);
        report.Require(wanted.All(fish => fish.price > 0), "A fish that may be wanted has no price.");
        foreach (var happening in board.currentEvents)
            report.Require(happening.GetSprite() != null, $"There is no poster {happening.eventPic}.");

        var comics = GameData.Instance.RevidComics;
        report.Count("comics", comics, atLeast: 1);
        // The loop goes one past the last comic. With RevidComics at 3, comics 0 to 2 need
        // PanelsPerComic frames each and comic 3 must have none, which exposes a comic added
        // without raising the number.
        for (var comic = 0; comic <= comics; comic++)
        {
            var panels = comic < comics ? BountyBoard.PanelsPerComic : 0;
            report.Require(
                Assets.FindFrames(string.Format(BountyBoard.RevidPath, comic)).Length == panels,
                $"With RevidComics at {comics}, comic {comic} should have {panels} panels.");
        }
    }
}
