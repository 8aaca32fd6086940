/// <summary>Writes a bag as a line of text, such as "A99 - B1": a letter for the thing, then how many.</summary>
public static class Stacks
{
    public const string Empty = "-";

    /// <summary>A to E are plain items; K is a key item, T the ticket, F a table and Z the first floor.</summary>
    private static readonly Dictionary<char, (ItemInventory.InvType Type, int ID)> Things = new()
    {
        ['A'] = (ItemInventory.InvType.ITEM, 0),
        ['B'] = (ItemInventory.InvType.ITEM, 2),
        ['C'] = (ItemInventory.InvType.ITEM, 8),
        ['D'] = (ItemInventory.InvType.ITEM, 9),
        ['E'] = (ItemInventory.InvType.ITEM, 10),
        ['K'] = (ItemInventory.InvType.ITEM, ItemIds.Shears),
        ['T'] = (ItemInventory.InvType.ITEM, ItemIds.GachaTicket),
        ['F'] = (ItemInventory.InvType.FURN, FurnitureIds.FirstTable),
        ['Z'] = (ItemInventory.InvType.FURN, FurnitureIds.DefaultFloor),
    };

    public static ItemInventory Bag => PemkoSave.Get.items;

    public static ItemInventorySlot Stack(string text) =>
        text == Empty ? new() : new(Things[text[0]].Type, Things[text[0]].ID, int.Parse(text[1..]));

    /// <summary>Gives the bag these stacks, and then empty places up to that size.</summary>
    public static void Fill(string line, int size = 0)
    {
        Bag.slots.Clear();
        Bag.slots.AddRange(line.Split(' ').Select(Stack));
        while (Bag.slots.Count < size)
            Bag.slots.Add(new ItemInventorySlot());
    }

    /// <summary>Leaves out the empty places at the end. Anything without a letter is a question mark.</summary>
    public static string Line(IEnumerable<ItemInventorySlot>? stacks = null) =>
        string.Join(' ', (stacks ?? Bag.slots).Select(Text)).TrimEnd(' ', '-');

    private static string Text(ItemInventorySlot stack) => stack.IsEmpty ? Empty : $"{Letter(stack)}{stack.quantity}";

    private static char Letter(ItemInventorySlot stack) =>
        Things.Keys.FirstOrDefault(letter => Things[letter] == (stack.invType, stack.ID), '?');
}
