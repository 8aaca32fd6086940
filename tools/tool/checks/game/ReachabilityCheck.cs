/*
 * Works out what a player can reach and reports the places, items, requests and diary pictures
 * left over. OpenablePlaces grows the set of open locations first, because Obtainable needs it to
 * know whose shops, waters and machines count. The requests in conversations and the whole
 * catalogue are then compared with the obtainable set. Nodes supplies the dialogue for all of
 * these steps, and only neighbours who are not locked are considered.
 */
using DialogueSystem;

namespace Tool;

/// <summary>
/// Every place can be opened, and every entry and picture can be come by, starting from the end of the first day.
/// </summary>
public sealed class ReachabilityCheck : IContentCheck
{
    private const int LeastConversations = 25;

    private static NPC[] Neighbours => Array.FindAll(ActivityData.Instance.npcs, npc => !npc.locked);

    public void Run(ContentReport report)
    {
        var open = OpenablePlaces();
        foreach (var place in Enum.GetValues<SLocation>().Except([SLocation.OpeningScene, .. open]))
            report.Problems.Add($"Nobody who can be met opens {place}.");
        // Counts entries over all of one neighbour's graphs together, so one graph with 20 entries
        // and another with 5 just reach the minimum.
        foreach (var npc in Neighbours)
            report.Count($"conversations of {npc.charName.EN}",
                npc.genericConvos.Sum(graph => graph.Entries.Count()), LeastConversations);

        var obtainable = Obtainable(report, open);
        // Entries marked internalItem are exempt, since nothing has to hand them out.
        foreach (var entry in ItemData.Instance.items.Concat<BaseItem>(GameData.Instance.furnitures))
            report.Require(
                entry.internalItem || obtainable.Contains(entry), $"There is no way to get {entry.name.EN}.");
        var requests = Nodes(Neighbours).OfType<DialogueRequest>();
        foreach (var wanted in requests.SelectMany(request => request.requestedItems))
            report.Require(obtainable.Contains(wanted.GetItem()),
                $"Somebody asks for {wanted.GetItem()?.name.EN}, which cannot be had.");

        // Diary ids are indexes into the entries. FirstPicture is appended because it counts as
        // earned without an activity naming it.
        var earned = Neighbours.SelectMany(npc => npc.activities).Concat(ActivityData.Instance.activities)
            .Where(activity => activity.useDiary).Select(activity => activity.diaryID).Append(DiaryData.FirstPicture);
        foreach (var id in Enumerable.Range(0, DiaryData.Instance.entries.Length).Except(earned))
            report.Problems.Add($"No activity earns the diary picture {DiaryData.Instance.entries[id].artName}.");
    }

    /// <summary>A place opens through a neighbour, who must first be met in a place that is open already.</summary>
    private static HashSet<SLocation> OpenablePlaces()
    {
        var open = Enum.GetValues<SLocation>().Where(place => place.IsUnlocked()).ToHashSet();
        // Repeats until a pass adds nothing, as a new place may let another neighbour be met who
        // opens a further one. With 3 places open and one added, before is 3 and the count 4, so
        // it runs again; if nothing is added then, both are 4 and it stops.
        for (var before = 0; before < open.Count;)
        {
            before = open.Count;
            // Nonrollable activities do not count as a meeting, so a neighbour with no other kind
            // in an open place unlocks nothing in this pass.
            var met = Array.FindAll(Neighbours, npc => npc.activities.Any(
                activity => !activity.nonrollable && open.Any(activity.SLocationValid)));
            open.UnionWith(Nodes(met).SelectMany(node => node.unlockLocations));
        }
        return open;
    }

    private static HashSet<BaseItem?> Obtainable(ContentReport report, HashSet<SLocation> open)
    {
        var scenes = open.Select(report.Scene).ToList();
        var fixtures = scenes.SelectMany(scene => scene.sceneObjects).ToList();
        var waters = fixtures.OfType<Water>().Select(water => water.waterType).ToList();
        // Rooms without a default save contribute no machines, and scenes whose sublocation is not
        // a room drop out the same way.
        var machines = scenes
            .SelectMany(scene => (scene.sublocation as BaseRoomLocation)?.DefaultSave?.furniturePlacements ?? [])
            .Select(placed => GameData.Instance.furnitures[placed.reference.id].Piece).OfType<Gachapon>();
        // Gathers every source into one set, so an item sold and also given away appears once.
        // Shops, waters and machines count only in open places, while gifts are taken from all
        // unlocked neighbours wherever they are met. A fish needs water of its own type and a
        // depth no later than Midnight in the enum's order. Each machine prize adds two pieces,
        // one for each of its ids.
        return
        [
            Item.Get(ItemIds.DefaultPhoneSkin),
            Item.Get(ItemIds.StartingBag),
            Item.Get(ItemIds.Watermelon),
            .. fixtures.OfType<ShopManager>().SelectMany(shop => shop.stuffForSale).Select(stock => stock.BaseItem),
            .. Nodes(Neighbours).OfType<DialogueGift>().Select(gift => gift.slot.GetItem()),
            .. ItemData.Instance.items.OfType<Fish>()
                .Where(fish => waters.Contains(fish.waterType) && fish.depth <= FishDepth.Midnight),
            .. machines.SelectMany(machine => machine.sets)
                .SelectMany(set => GachaData.Instance.gachaSets[set].gachapon)
                .SelectMany(prize => (int[])[prize.furnitureID, prize.bSkinID])
                .Select(id => GameData.Instance.furnitures[id]),
        ];
    }

    /// <summary>
    /// Takes nodes from every graph without testing conditions, so a gift or an unlock counts even
    /// if its conversation comes only at certain times.
    /// </summary>
    private static IEnumerable<DialogueBaseNode> Nodes(NPC[] speakers) =>
        speakers.SelectMany(npc => npc.genericConvos).SelectMany(graph => graph.nodes).OfType<DialogueBaseNode>();
}
