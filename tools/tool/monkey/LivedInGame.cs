/*
 * Builds a well-stocked save by way of script lines: Store starts a game past the tutorial,
 * chooses a bag and its contents, quits, and then overwrites parts of the stored save. The random
 * choices are written into those lines as plain values, so a replayed script repeats them without
 * rolling again. The game is left stopped, and Monkey.Play starts it afterwards.
 */
namespace Tool;

/// <summary>Sets up a game past its first day, with carrots to spend, a full bag and everywhere to go.</summary>
public static class LivedInGame
{
    public static void Store(Paws paws)
    {
        paws.Do("start skip-tutorial");
        var places = ShortCuts.Village.Select(place => new LocationLock(place, true));
        var bag = paws.Pick([.. ItemData.Instance.items.OfType<BagUpgrade>()]);
        // ToList makes the rolls at once, while the game still runs. Left lazy, they would wait
        // until the slots are written, after the quit.
        var stacks = Enumerable.Range(0, bag.bagSize).Select(place => Stack(paws, place)).ToList();
        paws.Do("quit");
        paws.Do($"set save carrots {paws.Pick(500, 30000, 30000)}");
        paws.Do($"set save locationsOnPhone {List(places)}");
        paws.Do($"set save items.hiddenItems {List([new ItemInventorySlot(bag, 1)])}");
        paws.Do($"set save items.slots {List(stacks)}");
        paws.Do($"away {paws.Roll(0, 30)}d");
    }

    /// <summary>Each type of furniture is as likely as any other, however many pieces it has.</summary>
    private static ItemInventorySlot Stack(Paws paws, int place)
    {
        var items = ItemData.Instance.items.Select(item => new ItemInventorySlot(item, 1)).Where(each => !each.Hidden);
        var pieces = GameData.Instance.furnitures;
        var types = pieces.Where(piece => !piece.internalItem).ToLookup(piece => piece.furnitureType);
        // Places 0 to 2 ignore the roll. For the rest it shares out ten chances: 1 leaves the slot
        // empty, 2 and 3 give an item, 4 and 5 a piece that passes Stacks, and 6 to 10 furniture
        // drawn by type first.
        return (place, paws.Roll(1, 10)) switch
        {
            (0, _) => new ItemInventorySlot(pieces[FurnitureIds.CarrotSeed], 1),
            (1, _) => new ItemInventorySlot(Item.Get(ItemIds.GachaTicket), 9),
            (2, _) => new ItemInventorySlot(paws.Pick([.. types[FurnitureItem.FurnitureType.Relic]]), 3),
            (_, 1) => new ItemInventorySlot(),
            (_, <= 3) => paws.Pick([.. items]),
            (_, <= 5) => new ItemInventorySlot(paws.Pick([.. pieces.Where(Stacks)]), paws.Roll(1, 4)),
            _ => new ItemInventorySlot(paws.Pick([.. paws.Pick([.. types])]), paws.Roll(1, 4)),
        };
    }

    private static bool Stacks(FurnitureItem entry) => entry is { internalItem: false, Piece: BaseFurniture piece }
        && (piece.subGridGroup || piece.ViableSurfaces.HasFlag(GridType.Tabletop));

    private static string List<T>(IEnumerable<T> records) where T : class =>
        $"[{string.Join(',', records.Select(record => Json.Write(record)))}]";
}
