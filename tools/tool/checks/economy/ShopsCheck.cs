/*
 * Compares the shops in the scenes with the goods, keepers and floors they depend on. Run visits
 * each location, collecting its shop managers while CheckFloor tests the tiles and Faults tests
 * each manager. The collected managers then answer what no single scene can: how many kinds of
 * display there are, and whether each priced thing is sold somewhere.
 */
namespace Tool;

/// <summary>Whatever a shop lists it can show, and whatever has a price is for sale somewhere.</summary>
public sealed class ShopsCheck : IContentCheck
{
    private const int KindsOfDisplay = 6;

    public void Run(ContentReport report)
    {
        var managers = new List<ShopManager>();
        foreach (var location in Enum.GetValues<SLocation>())
        {
            var scene = report.Scene(location);
            managers.AddRange(scene.sceneObjects.OfType<ShopManager>());
            CheckFloor(report, scene);
            foreach (var manager in scene.sceneObjects.OfType<ShopManager>())
                report.Problems.AddRange(Faults(manager, location).Select(fault => $"A shop in {location} {fault}."));
        }

        var displays = managers.SelectMany(manager => manager.shopObjects).DistinctBy(slot => slot.GetType());
        report.Count("kinds of shop display", displays.Count(), KindsOfDisplay);
        // Shops without a shopkeeper do not count as a place to buy, so merchandise listed there
        // alone is still reported as unsold.
        var sold = managers.Where(manager => manager.useShopkeeper).SelectMany(manager => manager.stuffForSale)
            .Select(entry => entry.BaseItem).ToHashSet();
        report.Count("things for sale", sold.Count);
        foreach (var entry in ItemData.Instance.items.Concat<BaseItem>(GameData.Instance.furnitures))
            report.Require(sold.Contains(entry) || !IsMerchandise(entry), $"No shop sells {entry.name}.");
    }

    /// <summary>
    /// Fish, gachapon figures, the default phone skin and internal items may have a price without
    /// any shop selling them.
    /// </summary>
    private static bool IsMerchandise(BaseItem entry) =>
        entry is { internalItem: false, price: > 0 }
            and not (Fish or FurnitureItem { Piece: GachaponFurniture } or Item { ID: ItemIds.DefaultPhoneSkin });

    private static IEnumerable<string> Faults(ShopManager manager, SLocation location)
    {
        // The var pattern matches null too, so a shopkeeper who cannot be found reaches the second
        // test and is reported.
        if (manager.useShopkeeper && manager.shopkeeper.GetNPC() is var keeper
            && (keeper is not { shopkeeper: true } || keeper.home != location))
            yield return $"is kept by {manager.shopkeeper}, who has no shop there";
        // The item and quantity are tested first, so that goods has a value when the displays are
        // asked. One display that accepts it is enough.
        foreach (var entry in manager.stuffForSale)
            if (entry is not { BaseItem: { internalItem: false } goods, quantity: > 0 }
                || !manager.shopObjects.Any(slot => slot.Valid(goods)))
                yield return $"can never show {entry.ItemName}";
        // The id is an index into the dialogue's nodes. A missing dialogue and an index outside it
        // both give null, and a talk shared by several lines is reported once.
        foreach (var talk in manager.purchaseLines.Select(line => line.convoID).Distinct())
            if (manager.purchaseDialogue?.nodes.ElementAtOrDefault(talk) == null)
                yield return $"has no talk {talk} to follow a purchase";
    }

    private static void CheckFloor(ContentReport report, SceneData scene)
    {
        if (scene.sublocation is not BaseRoomLocation room)
            return;
        // Displays off the floor are left out. One display can cover several tiles, and each of
        // them is listed.
        var displays = scene.sceneObjects.OfType<ShopSlot>().Where(slot => slot.grid.OnFloor)
            .SelectMany(slot => slot.GetGrids).ToList();
        var furnished = room.DefaultSave!.furniturePlacements.Where(placement => placement.position.OnFloor)
            .SelectMany(placement => placement.GetGrids());
        // The tiles set aside for a keeper who lives here count as taken, like those under
        // furniture.
        var counters = ActivityData.Instance.npcs.Where(npc => npc.home == scene.location)
            .SelectMany(npc => npc.shopkeeperGrids).Select(pointer => pointer.grid);
        // This compares the displays with one another; the loop below compares them with furniture
        // and counters.
        report.RequireDistinct(displays, $"tiles of the displays in {scene.location}");
        foreach (var tile in displays.Intersect(furnished.Concat(counters)))
            report.Problems.Add($"A display in {scene.location} stands on tile {tile}, which is taken.");
        // The size of the first native group is taken as the extent of the floor.
        foreach (var tile in displays.Where(tile => !tile.Within(room.nativeGroups[0].Size)))
            report.Problems.Add($"A display in {scene.location} reaches off the floor at {tile}.");
    }
}
