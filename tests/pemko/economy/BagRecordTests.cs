/*
 * Exercises the bag's record without its screen. Bags are written as text: a letter for the item,
 * a number for the count and "-" for an empty place. Fill lays such a line out, the bag is
 * changed, and Line reads it back without trailing gaps. The later tests go through AddItem
 * instead, to check bag size, remembered key items and a friend's condition.
 */
using static Stacks;

/// <summary>The rules of stacks, and what obtaining a thing sets off.</summary>
public sealed class BagRecordTests : IDisposable
{
    private const int Satchel = 120;
    private const int Creel = 121;

    private readonly TestGame game = TestGame.Loaded();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A stack holds 99. An add tops up the smallest stack of its kind, the last one on a tie, and
    /// the rest needs an empty place: A60 on "- A70" fills 29 and puts 31 in the gap. "A90 A90"
    /// refuses A12 although 18 would fit, as the overflow has no empty place.
    /// </summary>
    [Theory]
    [InlineData("- B1 -", "A150", "A99 B1 A51")]
    [InlineData("- A70", "A60", "A31 A99")]
    [InlineData("A50 A50", "A10", "A50 A60")]
    [InlineData("A20 A50", "A10", "A30 A50")]
    [InlineData("Z1 -", "A1", "Z1 A1")]
    [InlineData("A70 B1", "A60", null)]
    [InlineData("A90 A90", "A12", null)]
    [InlineData("- B1", "A100", null)]
    public void AnAddIsWholeOrNothing(string before, string added, string? after)
    {
        Fill(before);
        // Read back rather than compared with the input, since Line drops gaps at the end.
        var unchanged = Line();
        Assert.Equal(after != null, Bag.CanAdd(Stack(added)));
        Assert.Equal(after != null, Bag.TryAdd(Stack(added)));
        Assert.Equal(after ?? unchanged, Line());
    }

    /// <summary>
    /// Taking 120 from "A99 B1 A40" empties the last stack of 40, then takes 80 from the 99 and
    /// leaves 19. Asking for 140 of 139 changes nothing, and so does asking for none of an absent
    /// item.
    /// </summary>
    [Theory]
    [InlineData("A99 B1 A40", "A120", "A19 B1")]
    [InlineData("A5 A5 B1", "A5", "A5 - B1")]
    [InlineData("A99 B1 A40", "A140", null)]
    [InlineData("Z1", "A1", null)]
    [InlineData("B1", "A0", null)]
    public void RemovalTakesFromTheLastStacksOrNotAtAll(string before, string removed, string? after)
    {
        Fill(before);
        Assert.Equal(after != null, Bag.Remove(Stack(removed)));
        Assert.Equal(after ?? before, Line());
    }

    /// <summary>
    /// Only stacks between the target and the nearest gap move by one: in the first case C1 and D1
    /// step into the gap and B1 stays. With no gap on the way, the place just vacated serves as
    /// one.
    /// </summary>
    [Theory]
    [InlineData("A1 B1 - C1 D1", 0, 4, "- B1 C1 D1 A1")]
    [InlineData("A1 B1 C1 - D1", 4, 0, "D1 A1 B1 C1")]
    [InlineData("A1 B1 C1", 0, 2, "B1 C1 A1")]
    [InlineData("A1 B1 -", 0, 2, "- B1 A1")]
    public void AMovedStackPushesOthersTowardsTheNearestGap(string before, int from, int to, string after)
    {
        Fill(before);
        Bag.Shift(from, to);
        Assert.Equal(after, Line());
    }

    [Fact]
    public void AHiddenItemNeverTakesAPlaceHoweverManyThereAre()
    {
        var hidden = Item.Get(Stack("E1").ID);
        hidden.itemType = Item.ItemType.Hidden;
        Fill("A1 -");
        // 390 is well beyond one stack, yet the free place stays empty and the quantity is still
        // counted.
        Assert.True(Bag.TryAdd(hidden, 90) && Bag.TryAdd(hidden, 300));
        Assert.Equal(("A1", 390), (Line(), Bag.GetQuantity(hidden)));
        Assert.True(Bag.Remove(hidden, 390));
        Assert.False(Bag.Check(hidden, 1));
    }

    [Fact]
    public void TheLargestBagOwnedSetsTheSizeAndEachIsRememberedOnce()
    {
        // The smaller bag comes second and must not shrink the first one's 30 places; the repeated
        // one must not be listed twice.
        foreach (var bag in (int[])[Creel, Satchel, Creel])
            Item.Get(bag).AddItem();
        Assert.Equal((Creel, 30), (Bag.Bag.ID, Bag.slots.Count));
        Assert.Equal([Creel, Satchel], PemkoSave.Get.keyItemsBought);
        Assert.Equal(Json.Write(Bag), Json.Write(Json.Read<ItemInventory>(Json.Write(Bag))));
    }

    [Fact]
    public void ObtainingAPageAdvancesChisConditionWhichTheManuscriptShows()
    {
        var manuscript = ItemData.Instance.items.OfType<Manuscript>().Single();
        var page = Item.Get(Stack("A1").ID);
        (page.fulfillCondition, page.friend) = (true, CharEnum.Chi);
        page.friendCondition = [page.GetConditions().Single(each => each.Label == Manuscript.ProgressCondition).Value];
        // The icon is checked before each page is added: no pages show suffix 0, two show 2, and
        // from three on the plain icon appears.
        foreach (var suffix in (string[])["0", "1", "2", ""])
        {
            Assert.Equal(manuscript.IconPath + suffix, manuscript.ResourceIcon!.Name);
            page.AddItem();
        }
    }
}
