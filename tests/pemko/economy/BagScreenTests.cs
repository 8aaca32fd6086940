/*
 * Drives the bag popup with presses, drags and clicks, then compares the bag's record with what
 * the menu shows. Line without an argument reads the record, while Shown reads the menu's own
 * array, which a filter makes shorter. Prompts are started as routines that report through a
 * callback, so they run while the script clicks. The last two tests watch animations instead,
 * sampling them between frames.
 */
using static Stacks;

/// <summary>The bag as the player handles it.</summary>
public sealed class BagScreenTests : IDisposable
{
    private readonly TestGame game = TestGame.Started();

    private static InventoryPopup Popup => UIController.Instance.Inventory;

    private static string Shown => Line(Popup.menu.arr);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStackHeldOverTheArrowTurnsPagesAndCanBeDroppedThere()
    {
        Open("A1 B2", size: 40);
        // The stack is held over the arrow, not released, and the page turns after a short wait.
        // With 40 places, slot 31 can be reached only after that turn.
        game.Play("press 'Slot 0'\nwait 0.2\nmove 'Next page' 0.05\nwait 0.6");
        Assert.Equal(1, Popup.menu.currentPos);
        game.Play("wait 1.5\nmove 'Slot 31'\nrelease\nwait 0.2");
        Assert.Equal(("", "A1"), (Line(Bag.slots[..1]), Line(Bag.slots[31..])));
    }

    [Fact]
    public void ADragInAFilteredViewMovesBetweenTheBagsOwnPlaces()
    {
        Open("A1 F1 B1 Z1 C1");
        game.Play("click 'Items tab'\nwait 0.5");
        Assert.Equal("A1 B1 C1", Shown);
        // Slots 0 and 1 of the view are places 0 and 2 of the bag. The hidden F1 between them
        // therefore shifts too, giving F1 B1 A1 Z1 C1.
        game.Play("press 'Slot 0'\nwait 0.2\nmove 'Slot 1'\nrelease\nwait 0.2");
        Assert.Equal(("F1 B1 A1 Z1 C1", "B1 A1 C1"), (Line(), Shown));

        game.Play("click 'Furniture tab'\nclick 'Table tab'\nwait 0.5");
        Assert.Equal("F1", Shown);
        game.Play("click Shelf/Back\nwait 1");
        Assert.Equal(Line(), Shown);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.4f, false)]
    public void AnyOrdinaryClickOpensTheViewer(float seconds, bool opens)
    {
        Open("A1");
        // Invariant formatting keeps the decimal point; some cultures would write a comma into the
        // script.
        game.Play(FormattableString.Invariant($"press 'Slot 0'\nwait {seconds}\nrelease\nwait 0.5"));
        Assert.Equal((opens, false, "A1"), (Viewer.Instance.Visible, Popup.menu.dragging, Line()));
    }

    [Fact]
    public void APhoneCaseUsedFromTheBagLeavesTheOldOneShowingInItsPlace()
    {
        Fill(Empty, size: 10);
        ItemData.Instance.items.OfType<PhoneSkin>().First().AddItem();
        game.Play("wait 3\nclick Bag\nclick 'Slot 0'\nclick Use\nwait 1");
        // The case in use swaps with the one in the slot, so the default case now lies in place 0.
        Assert.Same(Item.Get(ItemIds.DefaultPhoneSkin).Icon, Popup.menu.options[0].inventoryIcon.Sprite);
    }

    [Fact]
    public void AnItemPromptTakesNeitherEmptyPlacesNorKeyItemsNorFurniture()
    {
        Open("A5 K1 F1 B1");
        // Leaves the furniture tab chosen before the prompt opens, so the prompt has to apply its
        // own filter over the remembered one.
        game.Play("click 'Furniture tab'\nwait 1\nclick Bag\nwait 1");
        List<ItemInventorySlot?> picks = [];
        Routines.Start(Popup._Prompt(picks.Add, InventoryPopup.FilterMode.Items));
        game.Play("click 'Slot 3'\nclick 'Slot 0'\nexpect no clickable 'Table tab'");
        // Places 1, 2 and 7 hold the key item, the furniture and nothing. Clicking them must not
        // displace the pick of A, which had itself replaced B.
        foreach (var place in (int[])[1, 2, 7])
            game.Click(Popup.menu.options[place].optionObject.ScreenBounds.Center);
        game.Play("click 50%,80%\nclick Confirm\nwait 0.5");
        Assert.Equal("A1", Line(picks!));
    }

    [Fact]
    public void SeveralStacksComeBackWithTheirCountsInTheOrderOfPicking()
    {
        Fill("A3 B1 C2 D1", size: 10);
        ItemInventorySlot[]? picks = null;
        // The explicit parameter type selects the overload for several stacks; a callback taking
        // one slot selects the single pick.
        Routines.Start(Popup._Prompt((ItemInventorySlot[]? picked) => picks = picked, default));
        // A second click takes B back. A pick starts at one, so Fewer drops C altogether, and four
        // clicks on More stop A at its 3 of 3. What remains follows the order of picking, D before
        // A.
        game.Play("""
            click 'Slot 3'
            click 'Slot 1'
            click 'Slot 1'
            click 'Slot 2'
            click Fewer
            click 'Slot 0'
            repeat 4
            click More
            end
            expect "3/3"
            click Confirm
            wait 0.5
            """);
        Assert.Equal("D1 A3", Line(picks));
        Assert.False(Popup.menu.quantitySelector.AbsVisible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APromptThatIsClosedOrStoppedLeavesNothingPicked(bool byKey)
    {
        Fill("A1", size: 10);
        List<ItemInventorySlot?> picks = [];
        var prompt = Routines.Start(Popup._Prompt(picks.Add, default));
        game.Play("click 'Slot 0'");
        if (byKey)
            game.PressKey(Key.Escape);
        else
            prompt.Stop();
        game.Seconds(1);
        // Closing by key reports null exactly once, whereas a stopped routine never calls back.
        Assert.Equal(byKey ? [null] : [], picks);
        Assert.False(prompt.Running || Popup.prompting || Popup.menu.prompt || Popup.AbsVisible);
        Assert.True(UIController.Instance.MenuBar.Visible);
    }

    [Fact]
    public void ObtainedThingsFlyInOneAfterAnother()
    {
        var button = Popup.bagButton!;
        // The start's own gift uses the same animation and would otherwise be sampled among the
        // three stacks.
        game.Until("the start's gift to land", () => !button.animatingItems);
        ItemInventorySlot[] stacks = [Stack("A1"), Stack("B1"), Stack("C1")];
        Assert.True(Bag.TryAdd(stacks));
        List<Sprite?> flown = [];
        game.Until("the last to land", () =>
        {
            if (button.current.Flying)
                flown.Add(button.current.image.Sprite);
            return !button.animatingItems;
        });
        // Distinct keeps the first sighting of each icon, so this compares the order in which they
        // flew.
        Assert.Equal(stacks.Select(stack => stack.GetItem()!.Icon), flown.Distinct());
    }

    [Fact]
    public void TheCounterAddsGainsUpAndNeverRunsBackwards()
    {
        var (counter, start) = (UIController.Instance.CarrotHandler, PemkoSave.Get.carrots);
        game.Until("the counter to open", () => counter.Visible);
        counter.AddCarrots(10);
        game.Seconds(0.2f);
        var midway = counter.currAmount;
        counter.AddCarrots(25);
        game.Frames(1);
        Assert.Equal("+35", counter.amountChange.Text);
        // The second gain must not pull the count below where it stood, nor finish it at once: the
        // target is start + 35.
        Assert.InRange(counter.currAmount, midway, start + 34);
        // A loss starts a new total instead of reducing the +35, and the amount settles at 35 - 5
        // above the start.
        counter.RemoveCarrots(5);
        game.Seconds(1.2f);
        Assert.Equal(("-5", $"{start + 30}"), (counter.amountChange.Text, counter.amount.Text));
    }

    private void Open(string stacks, int size = 10)
    {
        Fill(stacks, size);
        game.Play("click Bag\nwait 0.5");
    }
}
