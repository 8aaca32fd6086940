/*
 * Drives a running game through its village shops and checks stock, prices, purchases and the
 * shopkeepers' talk. Each test gets its own game, already standing in Rira's shop, and steers it
 * by scripts, by clicks or by calling the shop manager directly. Scene objects are looked up
 * afresh through the helpers, because a visit or a restart replaces them. A change that has to
 * outlast a restart must be saved before the game quits, and the clock or network is altered
 * between quitting and starting.
 */
using static Stacks;

/// <summary>Stocking, showing and selling, in the village's own shops.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly TestGame game = TestGame.Started(SLocation.RirasShop);

    private static SceneData Scene => SceneData.currentScene!;

    private static ShopManager Manager => Slots<ShopSlot>().First().Manager!;

    /// <summary>
    /// The record is compared as text, so a change in any saved field counts as a change of stock.
    /// </summary>
    private static string Stock => Json.Write(Scene.sceneObjects.OfType<ShopManager>().Last().save);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "-", null)]
    [InlineData(-1, "-", "Not enough carrots")]
    [InlineData(0, "A1", "Your bag is full")]
    public void CarrotsAreTakenOnlyWithTheGoods(int spare, string bag, string? card)
    {
        var slot = Slots<ShopFloor>().Single();
        var sold = card == null;
        // With a spare of 0 the purse holds exactly the price and ends at 0. With -1 it is one
        // carrot short and must stay as it was.
        var before = PemkoSave.Get.carrots = slot.Price() + spare;
        // "-" makes a bag with one empty place, and "A1" a bag whose only place is taken.
        Fill(bag);
        game.Play("click ShopFloor\nclick Buy\nwait 1");
        if (!sold)
            game.Play($"expect \"{card}\"");
        // One flag answers for both the slot and the bag, so goods without payment, or payment
        // without goods, fail here.
        Assert.Equal((sold, sold, sold ? 0 : before), (slot.Bought, Bag.Check(slot.Item!, 1), PemkoSave.Get.carrots));
        Assert.False(Viewer.Instance.AbsVisible);
    }

    [Fact]
    public void ADoubleClickBuysOnce()
    {
        var slot = Slots<ShopFloor>().Single();
        // Money for two, so that an empty purse cannot be what stops the second click.
        PemkoSave.Get.carrots = 2 * slot.Price();
        game.Play("click ShopFloor\nwait 1");
        // The position is read before the first click, so that both clicks land on the same point
        // even if the button goes away.
        var buy = Viewer.Instance.buy.Box.ScreenBounds.Center;
        game.Click(buy);
        game.Click(buy);
        Assert.Equal((1, slot.Price()), (Bag.GetQuantity(slot.Item!), PemkoSave.Get.carrots));
    }

    /// <summary>
    /// A quarter off 30 is 22.5, which becomes 22, and two cost 44 rather than 45. Half a percent
    /// off is 29.85, which becomes 30, so the price stays 60 with no struck-out price and no tab.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "44 <color=grey><s>60</s></color>", "-25%")]
    [InlineData(0.005f, "60", null)]
    public void TheUnitPriceIsRoundedBeforeItIsMultiplied(float discount, string price, string? tab)
    {
        var (slot, viewer) = (Slots<ShopFloor>().Single(), Viewer.Instance);
        (slot.Item!.price, slot.Quantity, slot.Discount) = (30, 2, discount);
        viewer.View(slot);
        Assert.Equal(price, viewer.itemPrice.Text);
        Assert.Equal(tab, viewer.discountTab.Active ? viewer.discountText.Text : null);
    }

    /// <summary>
    /// The cases lie one minute either side of 150 minutes. The last has waited long enough but has
    /// no server to confirm it, so the stock must stay.
    /// </summary>
    [Theory]
    [InlineData(149, true, false)]
    [InlineData(151, true, true)]
    [InlineData(151, false, false)]
    public void StockChangesOnlyOnceItsTimeHasPassedByAConfirmedClock(int minutes, bool serverUp, bool restocked)
    {
        var before = Stock;
        game.Quit();
        game.Away(TimeSpan.FromMinutes(minutes));
        // The server is switched while the game is down, so that the start already meets it in
        // that state.
        game.World.Network.ServerUp = serverUp;
        game.Start();
        game.Visit(SLocation.RirasShop);
        Assert.Equal(restocked, Stock != before);
    }

    [Fact]
    public void AVisitAfterHoursShowsNothingAndKeepsTheRecord()
    {
        var before = Stock;
        game.Play("expect no \"Closed\"");
        game.Quit();
        game.Away(TimeSpan.FromHours(13));
        game.Start();
        game.Visit(SLocation.RirasShop);
        Assert.DoesNotContain(Slots<ShopSlot>(), slot => slot.OnSale);
        game.Play("expect \"Back at 7:00AM\"");
        // Leaving the shop comes first, so that the record read below is the one kept after the
        // closed visit.
        game.Visit(SLocation.Home);
        // The old stock must still be there word for word, although no slot had anything on sale.
        Assert.Contains(before, SLocation.RirasShop.GetSublocation()!.Save!.sceneObjectSaves);
    }

    [Fact]
    public void APieceThatOnlyFitsTurnedIsStillTurnedAfterARestart()
    {
        // A slot taller than it is wide takes the sofa only when it is turned.
        var slot = Slots<ShopFurniture>().Single(each => each.height > each.width);
        Assert.True(slot.Try(new ShopItem(Named("Teal Sofa"))));
        Assert.False(slot.Valid(Named("Honey Chair")));
        Manager.SaveSceneObject();
        game.Restart();
        game.Visit(SLocation.RirasShop);
        // The slot is searched for again, since the one from before the restart belongs to the old
        // scene.
        var sofa = Slots<ShopFurniture>().Single(each => each.height > each.width).attachedFurniture!;
        // Three wide and five high are the turned measurements.
        Assert.Equal(("Teal Sofa", 3, 5), (sofa.furnitureName.EN, sofa.TrueWidth, sofa.TrueHeight));
    }

    [Fact]
    public void ARollRepeatsNothingAndLeavesOutWhatIsLockedOrOwned()
    {
        game.Visit(SLocation.DawnsShop);
        // K in the list below stands for the shears, so owning them must keep K out of the roll,
        // as the internal mark must keep C out.
        Item.Get(ItemIds.Shears).AddItem();
        Item.Get(Stack("C1").ID).internalItem = true;
        Manager.stuffForSale = [.. "A1 B1 C1 K1".Split(' ').Select(text => new ShopItem(Stack(text).GetItem()!))];
        Manager.Roll();
        // Each item shown is written with a count of 1, so a repeat would read "A1 A1 B1". Sorting
        // by ID removes the chance order of the roll.
        var shown = Slots<ShopSlot>().Where(slot => slot.OnSale).Select(slot => new ItemInventorySlot(slot.Item!, 1));
        Assert.Equal("A1 B1", Line(shown.OrderBy(stack => stack.ID)));
    }

    [Fact]
    public void AFavouredItemIsUsuallyOfferedFirst()
    {
        game.Visit(SLocation.DawnsShop);
        var tickets = Enumerable.Range(0, 100).Count(_ =>
        {
            Manager.Roll();
            return Slots<ShopItemDisplay>().First().ID == ItemIds.GachaTicket;
        });
        // The rolls are random, so the count is only held to a range. Its upper end also fails a
        // roll that offers the ticket every time.
        Assert.InRange(tickets, 62, 90);
    }

    [Fact]
    public void EverythingInStockCanBePutOnShowAndTapped()
    {
        foreach (var shop in (SLocation[])[SLocation.RirasShop, SLocation.DawnsShop, SLocation.RosemarysShop])
        {
            game.Visit(shop);
            foreach (var entry in Scene.sceneObjects.OfType<ShopManager>().SelectMany(each => each.stuffForSale))
            {
                // First throws when no slot accepts the entry, so goods that fit nowhere fail the
                // test too.
                var slot = Slots<ShopSlot>().First(each => each.Valid(entry.BaseItem!));
                slot.Try(entry);
                slot.Display();
                // The collider is checked only after a frame has run on the new display.
                game.Frames(1);
                Assert.True(slot.coll is { Running: true, Bounds.IsEmpty: false }, entry.ItemName);
            }
        }
    }

    [Fact]
    public void TwoRemarksOnOnePurchaseAreSaidInTurn()
    {
        var goods = Slots<ShopFloor>().Single().Item!;
        var first = new ShopManager.PurchaseLine(ItemInventory.InvType.FURN, goods.ID, 2);
        // Both lines name the same goods and differ only in their conversation, so one purchase
        // sets off both.
        Manager.purchaseLines = [first, first with { convoID = 4 }];
        Manager.MadePurchase(goods);
        game.Play("""
            until "Pattern side out"
            wait 2
            expect no "high tide"
            click 50%,10%
            until "high tide"
            """);
    }

    [Fact]
    public void AfterDarkDraperHasRosemarysStandsAndMakesHisPitch()
    {
        SLocation.RosemarysShop.Unlock();
        // Saved before quitting, so that the unlocked shop is still unlocked after the start.
        PemkoSave.Save();
        game.Play("quit\naway 11h\nstart");
        var stall = CharEnum.Draper.Activities().First(each => each.Entity.GetInChildren<Shopkeeper>() != null);
        Assert.True(CharEnum.Draper.SetActivity(stall.ActivityID));
        game.Visit(SLocation.RosemarysShop);
        Assert.All(Slots<ShopSlot>(), slot => Assert.Equal(CharEnum.Draper, slot.Manager!.shopkeeper));

        // Activities without a shopkeeper give null, and IsAlive drops those along with destroyed
        // ones.
        var draper = Scene.createdActivities.Select(each => each.Entity.GetInChildren<Shopkeeper>())
            .Single(Liveness.IsAlive)!;
        // With a single line left, the choice of pitch is no longer up to chance.
        draper.sellLines = [draper.sellLines[0]];
        // This conversation is started before the pitch, so the script must see its words first
        // and the pitch only after the click.
        UIController.Instance.dialogueUI.StartConversation(draper, draper.sellLines[0] + 1);
        draper.TryToSell();
        game.Play("until \"Floors feel\"\nwait 2\nclick 50%,10%\nuntil \"It is always the lamps\"");
    }

    [Fact]
    public void ALongAbsenceClosesTheViewer()
    {
        game.Play("click ShopFloor\nuntil Buy\naway 3h\nsettle");
        Assert.False(Viewer.Instance.AbsVisible);
    }

    /// <summary>
    /// OfType also takes derived types, so asking for ShopSlot gives floor, furniture and item
    /// slots alike.
    /// </summary>
    private static IEnumerable<T> Slots<T>() => Scene.sceneObjects.OfType<T>();

    private static FurnitureItem Named(string name) =>
        GameData.Instance.furnitures.Single(entry => entry.name.EN == name);
}
