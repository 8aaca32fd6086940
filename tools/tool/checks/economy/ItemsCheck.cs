/*
 * Checks the items for distinct keys, icons and valid links, then holds manuscripts and bags to
 * rules of their own. The friend conditions of furniture are tested along with those of items, as
 * both are handled as BaseItem.
 */
namespace Tool;

/// <summary>Items can be told apart and shown, and every bag is worth buying.</summary>
public sealed class ItemsCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var items = ItemData.Instance.items;
        report.Count("items", items.Length, ItemIds.DefaultPhoneSkin + 1);
        report.RequireDistinct(items.Select(item => item.TrueName), "item keys");
        report.Require(items.Any(item => !item.Locked), "The loading card needs an item that is unlocked.");
        foreach (var item in items)
            report.Require(Assets.FindSprite(item.IconPath) != null, $"{item.name} has no icon at {item.IconPath}.");
        // The friend conditions are indexes into the friend's own list: with three conditions, 0
        // to 2 pass and 3 fails. An entry without any passes.
        foreach (var entry in items.Concat<BaseItem>(GameData.Instance.furnitures))
            report.Require(
                entry.friendCondition.All(index => index >= 0 && index < entry.GetConditions().Count()),
                $"{entry.name} fulfils a condition that {entry.friend} does not have.");
        foreach (var manuscript in items.OfType<Manuscript>())
            CheckManuscript(report, manuscript);
        CheckBags(report, items);
    }

    private static void CheckManuscript(ContentReport report, Manuscript manuscript)
    {
        report.Require(
            CharEnum.Chi.GetNPC()!.conditions.Any(each => each.conditionName == Manuscript.ProgressCondition),
            $"{manuscript.name} follows Chi's condition {Manuscript.ProgressCondition}, which is missing.");
        // The level is appended to the icon path, and the last one is included, so a last
        // unfinished level of 2 would need three icons.
        for (var level = 0; level <= Manuscript.LastUnfinishedLevel; level++)
            report.Require(
                Assets.FindSprite(manuscript.IconPath + level) != null, $"{manuscript.name} lacks icon {level}.");
    }

    private static void CheckBags(ContentReport report, Item[] items)
    {
        // A missing item, another type and a bag of size zero all fail the pattern, and then there
        // is nothing to compare the other bags with.
        if (Item.Find(ItemIds.StartingBag) is not BagUpgrade { bagSize: > 0 } first)
        {
            report.Problems.Add($"Item {ItemIds.StartingBag} must be a bag with room in it.");
            return;
        }
        // HasFlag with two flags joined asks for both, so a bag that is merely hidden fails.
        foreach (var bag in items.OfType<BagUpgrade>().Where(bag => bag != first))
            report.Require(
                bag.bagSize > first.bagSize && bag.itemType.HasFlag(Item.ItemType.Hidden | Item.ItemType.KeyItem),
                $"{bag.name} must be a hidden key item, and larger than the starting bag.");
    }
}
