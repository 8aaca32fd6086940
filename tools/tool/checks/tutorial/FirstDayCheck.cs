/*
 * Checks that the scripted first day can be played through with the current data. Cast lists which
 * activity of which character must be of which type and place, and CheckActivity compares each row
 * with the real activity. Run then looks at the starting home, the farm, the messages and the
 * debug code, and CheckShop follows the shop through three tutorial steps. The shop part sets the
 * global tutorial step for a moment to see what would be on sale, and puts it back.
 */
using DialogueSystem;
using static FurnitureItem;

namespace Tool;

/// <summary>Everybody is where the first day looks for them, has their lines, and sells what can be afforded.</summary>
public sealed class FirstDayCheck : IContentCheck
{
    /// <summary>The purse of a new game, and what the field yields after all of it may have been spent.</summary>
    private const int FirstPurse = 400;
    /// <summary>
    /// Used for the table and, after its price is taken off, for the bed, so raising the table's
    /// price also tightens the limit on the bed.
    /// </summary>
    private const int FirstHarvest = 250;

    /// <summary>The board pays this many times the price of a fish.</summary>
    private const int BountyFactor = 5;

    /// <summary>
    /// Number is an index into the character's own activity list, so reordering that list breaks
    /// these rows. The type must be exactly Kind, not a subclass of it, and Place must be the
    /// activity's only location.
    /// </summary>
    private static readonly (CharEnum Who, int Number, Type Kind, SLocation Place)[] Cast =
    [
        (CharEnum.Pemko, ActivityIds.Train, typeof(PemkoTrainActivity), SLocation.OpeningScene),
        (CharEnum.Pemko, ActivityIds.Dream, typeof(SlyTutorial), SLocation.Home),
        (CharEnum.Pemko, ActivityIds.Arrival, typeof(ArrivingAtTrain), SLocation.TrainStation),
        (CharEnum.Pemko, ActivityIds.ArrivalHome, typeof(PemkoArrivingHome), SLocation.Home),
        (CharEnum.Pemko, ActivityIds.ShopLesson, typeof(ShopTutorial), SLocation.RirasShop),
        (CharEnum.Pemko, ActivityIds.DecoratingLesson, typeof(BlueprintTutorial), SLocation.Home),
        (CharEnum.Pemko, ActivityIds.FarmLesson, typeof(FarmTutorial), SLocation.Farm),
        (CharEnum.Pemko, ActivityIds.FirstErrand, typeof(GenericActivityBehaviour), SLocation.Farm),
        (CharEnum.Pemko, ActivityIds.PlacingTheBed, typeof(NewDayTutorial), SLocation.Home),
        (CharEnum.Pemko, ActivityIds.FirstSleep, typeof(SleepTutorial), SLocation.Home),
        (CharEnum.Rira, ActivityIds.RirasFirstDay, typeof(GenericActivityBehaviour), SLocation.RirasShop),
        (CharEnum.Pipi, ActivityIds.PipisFirstDay, typeof(PipiTutorial), SLocation.RirasShop),
        (CharEnum.Vuriz, ActivityIds.VurizsFirstDay, typeof(VurizTutorial), SLocation.TownHall),
    ];

    /// <summary>
    /// Compared as a sorted list, so the order here is free but the numbers count: two chairs are
    /// needed, and an extra or missing piece fails.
    /// </summary>
    private static readonly FurnitureType[] DreamFurniture =
    [
        FurnitureType.Table, FurnitureType.Chair, FurnitureType.Chair, FurnitureType.Bathtub, FurnitureType.Misc,
        FurnitureType.Bed, FurnitureType.Cupboard,
    ];

    public void Run(ContentReport report)
    {
        foreach (var (who, number, kind, place) in Cast)
            CheckActivity(report, who.Activities()[number], kind, place);

        var home = ((BaseRoomLocation)SLocation.Home.GetSublocation()!).DefaultSave!.furniturePlacements;
        // Every piece must stand directly on the floor; one placed on top of another fails even if
        // its type is in the list.
        report.Require(
            home.TrueForAll(piece => piece.position.OnFloor)
            && home.Select(piece => piece.furnType).Order().SequenceEqual(DreamFurniture.Order()),
            "Home must begin with just the seven pieces that Sly has a word for.");
        report.Require(SLocation.Farm.GetSublocation()!.alwaysUnlocked, "No step of the first day unlocks the farm.");
        // Each of the two writers is tested separately, so several messages from one do not make
        // up for none from the other.
        report.Require(
            new[] { CharEnum.Rira, CharEnum.BlockedNumber }.All(writer => writer.GetNPC()!.messages.Length > 0),
            "Rira and the blocked number must each have a message for the first day.");
        report.Require(
            TrelvinSettings.Instance.debugCode is { Length: 9 } code && code.All(char.IsAsciiLetter),
            "The debug code must be nine letters.");
        CheckShop(report);
    }

    private static void CheckActivity(
        ContentReport report, GenericActivityBehaviour activity, Type kind, SLocation place)
    {
        // Names the activity in all the messages below, so that a failure can be traced to its row
        // in Cast.
        var title = $"{activity.character}'s \"{activity.ActivityName}\"";
        report.Require(
            activity.GetType() == kind && activity.Locations.SequenceEqual([place]),
            $"{title} must be a {kind.Name} at {place}.");
        // All three demands share one message. Being nonrollable also means that ReachabilityCheck
        // does not count these activities as ways to meet a neighbour.
        report.Require(
            activity is { nonrollable: true, useDiary: false, additionalCharacters: [] },
            $"{title} must be nonrollable, with no picture and no guests.");
        // SleepTutorial is the one exception to binding by position.
        report.Require(
            activity is SleepTutorial || activity.InternalBinding == GenericActivityBehaviour.Binding.Position,
            $"{title} must stand at a point, where nobody can turn it out.");
        // Written as an implication: for anyone but Rira the first test is true and the rest is
        // skipped. For her, a missing dialogue or graph fails the pattern, as does a graph that
        // uses generic conversations, and no SellConvo node may be among its nodes.
        report.Require(
            activity.character != CharEnum.Rira
            || (activity.Entity.GetInChildren<Dialogue>()?.graph is { useGenericConvos: false } graph
                && !graph.nodes.OfType<SellConvo>().Any()),
            $"{title} must talk, but buy nothing back, or the bed could be sold.");
    }

    private static void CheckShop(ContentReport report)
    {
        var managers = report.Scene(SLocation.RirasShop).sceneObjects.OfType<ShopManager>().ToList();
        // Both entries are looked up once and then compared by identity with the stock, so the
        // shop must hold the same catalogue objects.
        var (table, bed) = (Find(FurnitureIds.FirstTable)!, Find(FurnitureIds.FirstBed)!);
        // The stock must not be empty, because TrueForAll accepts an empty list. Table and bed are
        // kept out, as each has a later step to itself.
        report.Require(
            StockAt(TutorialSteps.FirstPurchase) is { Count: > 0 } first && first.TrueForAll(entry =>
                entry is FurnitureItem { Piece: BaseFurniture piece, price: <= FirstPurse }
                && piece.ViableSurfaces.HasFlag(GridType.Indoors) && entry != table && entry != bed),
            "Rira's first stock must be affordable indoor floor pieces, without the table and the bed.");
        // SequenceEqual demands a stock of one: the table alone, with no second entry beside it.
        report.Require(
            StockAt(TutorialSteps.Table).SequenceEqual([table]) && table is
            { furnitureType: FurnitureType.Table, price: <= FirstHarvest },
            "Rira's second stock must be just the table, at a price that the first harvest covers.");
        // The purse is taken as spent, so the money is the harvest left after the table plus the
        // bounty. With a table at 200 and a fish at 30, that is 250 - 200 + 5 * 30 = 200; with a
        // discount of 0.5 the bed could then cost up to 400.
        report.Require(
            StockAt(TutorialSteps.Bed).SequenceEqual([bed]) && bed.furnitureType == FurnitureType.Bed
            && bed.price * (1 - PipiTutorial.BedDiscount)
            <= FirstHarvest - table.price + BountyFactor * Item.Get(ItemIds.BountyFish).price,
            "Rira's third stock must be just the bed, at a price that the bounty covers.");

        // Gives the goods of the first manager whose conditions hold at the given step, or an
        // empty list if none is open. An empty list fails all three callers, so a closed shop is
        // reported as wrong stock.
        List<BaseItem?> StockAt(int step)
        {
            // TutorialStep is shared by the whole game and read by the conditions, so it must be
            // set before they are checked and restored afterwards, or later checks would run at
            // the wrong step.
            var before = Tutorial.TutorialStep;
            Tutorial.TutorialStep = step;
            var open = managers.Find(manager => manager.conditions.Check());
            Tutorial.TutorialStep = before;
            return [.. (open?.stuffForSale ?? []).Select(goods => goods.BaseItem)];
        }
    }
}
