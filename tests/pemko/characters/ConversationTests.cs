/*
 * Plays conversations in a running game and checks what they leave behind: friendship and pester
 * counts, carrots, items, unlocked places and the bubbles on screen. A test gives Chat a script,
 * drives it with play lines or by calling the controller, and often ends by asserting that the
 * world is back: HUD shown, nothing busy, no bubble open. Timing matters, since bubbles, the bag
 * and adverts take time to open, so the play lines wait before they act or look.
 */
using DialogueSystem;

/// <summary>Conversations in the running game: what they count and change, and every way that they can end.</summary>
public sealed class ConversationTests
{
    /// <summary>
    /// Has two stages, so that a test can break off at the plain choices or, after Yes, at the
    /// offer, which opens the bag and prompts for items.
    /// </summary>
    private const string Sale = """
        - say: Selling?
          choices:
            Yes: {say: Show me., offer: "{price} carrots.", choices: {Sold: Good., No: Fine.}}
        """;

    private static NPCSave Pipi => CharEnum.Pipi.GetNPC()!.Save;

    /// <summary>
    /// Four talks on one day raise pester to 4 but friendship only to 1. With two talks to draw
    /// from, never repeating means strict alternation, which the pairs of neighbours in the list
    /// check.
    /// </summary>
    [Fact]
    public void FriendshipRisesOnceADayUpToItsCapAndNothingIsSaidTwiceRunning()
    {
        using var chat = new Chat("- One\n- Two");
        List<TalkNode?> said = [];
        for (var i = 0; i < 4; i++)
        {
            chat.Begin();
            said.Add(chat.Speaker.lastTalkedNode);
        }
        Assert.Equal((1, 4), (Pipi.friendship, Pipi.activity.pester));
        Assert.All(said.Zip(said.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));

        (Pipi.friendship, Pipi.lastFriendshipDay) = (GameData.maxFriendship, 0);
        // The last friendship day was set to 0, so a new day is due; at the cap neither friendship
        // nor that day may change.
        chat.Begin();
        Assert.Equal((GameData.maxFriendship, 0), (Pipi.friendship, Pipi.lastFriendshipDay));

        (Pipi.friendship, TrelvinTime.isInitialized) = (0, false);
        // Without a clock no day can be told, so friendship stays at 0. Pester ends at 5, one more
        // than after the first four talks, although two more were held.
        chat.Begin();
        Assert.Equal((0, 5), (Pipi.friendship, Pipi.activity.pester));
    }

    /// <summary>
    /// The start of 1000 gains 1 before the talk and 10 after Hello. The line under Random 0 is
    /// skipped together with its own event, so 1011 show at the choices. Bye then brings the end's
    /// 100 and its own loss of 1000, leaving 111. Running the end twice would leave 211 and four
    /// pages.
    /// </summary>
    [Fact]
    public void EventsRunInOrderAndAnAnswerThatLeadsNowhereRunsTheEndOnce()
    {
        using var chat = new Chat("""
            - before: AddCarrots 1
              say: [{text: Hello, after: AddCarrots 10}, {text: Never, when: Random 0, before: AddCarrots 5}, Well?]
              after: [AddCarrots 100, AddItem Lost Page x2]
              choices:
                Hidden: {when: friendship >= 1}
                Bye: {do: SubtractCarrots 1000, unlock: Garden, fulfil: GavePhotograph}
            """);
        PemkoSave.Get.carrots = 1000;
        chat.Begin("talk\nuntil \"Bye\"\nexpect no \"Hidden\"");
        Assert.Equal(1011, PemkoSave.Get.carrots);
        chat.Game.Play("click \"Bye\"");
        chat.AssertWorldIsBack();
        chat.Game.Play("expect save carrots 111");
        Assert.True(Chat.Holds("Lost Page", 2) && !Chat.Holds("Lost Page", 3));
        Assert.True(SLocation.Garden.IsUnlocked());
    }

    /// <summary>
    /// A press held for half a second must not turn the line on release, nor may it leave the
    /// bubble deaf to the next key.
    /// </summary>
    [Fact]
    public void ALongPressDoesNotGoOnButSpaceStillDoesAfterIt()
    {
        using var chat = new Chat("- [One, Two]");
        chat.Begin("wait 1\npress 50%,90%\nwait 0.5\nrelease\nwait 1");
        Assert.Equal("One", Chat.Spoken);
        chat.Game.Play("key space\nwait 1");
        Assert.Equal("Two", Chat.Spoken);
    }

    [Theory]
    [InlineData(false, "Keep it.", 1)]
    [InlineData(true, "No room.", 0)]
    public void AGiftIsOnlySpentWhenItFits(bool bagIsFull, string reply, int level)
    {
        using var chat = new Chat("""
            - say: Here.
              choices: {Thanks: {gift: Lost Page, full: No room., say: Keep it., fulfil: GavePhotograph}}
            """);
        // Adds stacks of driftwood until one is refused, which leaves no slot for the gift; with
        // an empty bag the loop never starts.
        while (bagIsFull && Chat.Give("Driftwood", 99)) { }
        chat.Begin($"talk\nclick \"Thanks\"\nuntil \"{reply}\"\ntalk");
        Assert.Equal(!bagIsFull, Chat.Holds("Lost Page"));
        var flags = chat.Speaker.Speaker!.conditions;
        // The condition is fulfilled only if the gift was handed over, so a refused gift can be
        // offered again later.
        Assert.Equal(level, flags.Single(flag => flag.conditionName == "GavePhotograph").Level);
    }

    /// <summary>
    /// Goods fetch half their price: three pages at 25 make 75, halved to 37.5 and cut to 37, and
    /// one piece of wood at 1 gives 0.5, cut to 0. Halving the sum of 76 would give 38 instead. No
    /// goods at all are worth 0.
    /// </summary>
    [Fact]
    public void EachStackOfASaleIsRoundedDownByItself()
    {
        using var game = TestGame.Loaded();
        var (page, wood) = (Chat.Item("Lost Page"), Chat.Item("Driftwood"));
        (ItemData.Instance.items[page].price, ItemData.Instance.items[wood].price) = (25, 1);
        var sale = new SellConvo();
        sale.GetValue([new(ItemInventory.InvType.ITEM, page, 3), new(ItemInventory.InvType.ITEM, wood, 1)]);
        Assert.Equal(37, sale.value);
        sale.GetValue(null);
        Assert.Equal(0, sale.value);
    }

    /// <summary>
    /// With no network the cheat line is spoken and nothing is paid. An advert closed early still
    /// pays its 400. If the player is away for ten minutes while it shows, the conversation ends
    /// without pay.
    /// </summary>
    [Theory]
    [InlineData(Reachability.None, "until \"No signal.\"\ntalk", 0)]
    [InlineData(Reachability.LocalNetwork, "click 'Close advert'\nuntil \"Cut short.\"\ntalk", 400)]
    [InlineData(Reachability.LocalNetwork, "until 'Close advert'\naway 10m\nwait 6", 0)]
    public void AnAdvertPaysEvenIfCutShortButNotIfItNeverEnds(Reachability network, string play, int paid)
    {
        using var chat = new Chat("- {say: Watch., advert: 400, success: Good., fail: Cut short., cheat: No signal.}");
        var carrots = PemkoSave.Get.carrots;
        chat.Game.World.Network.Reachability = network;
        // The space key moves past "Watch." so that the advert starts.
        chat.Begin($"wait 1\nkey space\n{play}");
        chat.AssertWorldIsBack();
        Assert.Equal((carrots + paid, paid), (PemkoSave.Get.carrots, PemkoSave.Get.carrotsGiven));
    }

    /// <summary>
    /// The cases break off at different stages: while the bubble opens, at the choices, after
    /// escape there, and at the offer, both by going away and by escape.
    /// </summary>
    [Theory]
    [InlineData("wait 0.1\naway 10m")]
    [InlineData("until \"Yes\"\naway 10m")]
    [InlineData("until \"Yes\"\nwait 1\nkey escape\naway 10m")]
    [InlineData("click \"Yes\"\nwait 3\naway 10m")]
    [InlineData("click \"Yes\"\nwait 3\nkey escape")]
    public void NoWayOfEndingLeavesTheWorldDeaf(string ending)
    {
        using var chat = new Chat(Sale);
        chat.Begin(ending);
        chat.AssertWorldIsBack();
        Assert.False(UIController.Instance.Inventory.prompting);
    }

    [Fact]
    public void BreakingOffWhileTheBagOpensEndsItsPrompt()
    {
        using var chat = new Chat(Sale);
        chat.Begin("click \"Yes\"");
        // Stops as soon as the bag is visible, so the conversation is killed while the bag is
        // still opening and its prompt may not yet be set up.
        chat.Game.Until("the bag", () => UIController.Instance.Inventory.AbsVisible);
        Chat.Controller.KillConvo();
        chat.AssertWorldIsBack();
    }

    /// <summary>
    /// Quick ends by itself within the two seconds, but Slow still stands, so the world must stay
    /// disabled until the last conversation is over.
    /// </summary>
    [Fact]
    public void TwoConversationsGetABubbleEachAndTheWorldWaitsForBoth()
    {
        using var chat = new Chat("- {number: 0, say: Quick, immediateEnd: true}\n- {number: 1, say: Slow}");
        chat.Speaker.TriggerCustomDialogue(chat.Speaker.graph!, 0);
        chat.Speaker.TriggerCustomDialogue(chat.Speaker.graph!, 1);
        Assert.Equal(2, Chat.Controller.ActiveDialogue().Count);
        chat.Game.Seconds(2);
        Assert.Equal(("Slow", true), (Chat.Spoken, TrelvinManager.disabled));

        // This one takes over the bubble that Quick gave back, so the pool still holds 2 and not
        // 3.
        chat.Speaker.TriggerCustomDialogue(chat.Speaker.graph!, 1);
        Chat.Controller.KillConvo();
        chat.AssertWorldIsBack();
        Assert.Equal(2, Chat.Controller.bubblePool.Count);
    }

    /// <summary>
    /// The one talk is for the night and the clock shows morning. Talk 7 does not exist, and there
    /// is no sale to open; each call must return without leaving anything busy.
    /// </summary>
    [Fact]
    public void WithNothingToSayNoBubbleOpens()
    {
        using var chat = new Chat("- {when: night, say: Zzz}");
        Chat.Controller.StartConversation(chat.Speaker);
        Chat.Controller.StartConversation(chat.Speaker, 7);
        Chat.Controller.SellConvo(chat.Speaker);
        chat.AssertWorldIsBack();
    }

    /// <summary>
    /// Each click on the group passes the turn to the next speaker in the array, and the fourth
    /// comes round to the first. The talk must be finished before the next click.
    /// </summary>
    [Fact]
    public void SpeakersWhoShareAnObjectTakeTurns()
    {
        using var chat = new Chat("- Pipi");
        Dialogue[] speakers =
            [chat.Speaker, Chat.AddSpeaker("- Chi", "npc: Chi"), Chat.AddSpeaker("- Tofu", "npc: Tofu")];
        var group = new Entity("Group").Add(new DialogueRandomGraph { dialogue = speakers });
        foreach (var turn in (string[])["Pipi", "Chi", "Tofu", "Pipi"])
        {
            group.Release();
            chat.Game.Seconds(0.5f);
            Assert.Equal(turn, Chat.Spoken);
            chat.Game.Play("talk");
        }
    }

    [Fact]
    public void TheBubbleKeepsClearOfTheChoicesAndOfTheRightEdge()
    {
        using var chat = new Chat("- {say: This line is long enough to run past the edge., choices: {A: , B: , C: }}");
        // Moves the speaker to the right and down, where the bubble would otherwise run off the
        // edge and over the choices.
        chat.Speaker.Entity.Position2D += new Vector2(2.5f, -6);
        chat.Begin("talk\nwait 2");
        var body = Chat.Controller.ActiveBubble()!.textBubble.bubbleRect.ScreenBounds;
        Assert.InRange(body.Max.X, Screen.Width - 2, Screen.Width + 2);
        // Screen heights grow upwards, so the bubble's lowest point must lie above the top of the
        // choices.
        Assert.True(body.Min.Y > UIController.Instance.Choice.RTransform.ScreenBounds.Max.Y);
    }

    [Fact]
    public void ABubbleRisesClearOfANeighbourWhoSpeaksUpBelowIt()
    {
        using var chat = new Chat("- [Sold! I'd have taken less. I must stop telling people that., Well.]");
        var below = Chat.AddSpeaker("- [A fine choice. It's in your bag now. Don't ask how it fits., So.]");
        // Half a unit to the right and one below the first speaker, so that the second bubble
        // opens into the space of the first.
        below.Entity.Position2D = chat.Speaker.Entity.Position2D - new Vector2(-0.5f, 1);
        chat.Begin("wait 1.5");
        Chat.Controller.StartConversation(below, 0);
        chat.Game.Seconds(2);

        var (first, later) = (Bubble(chat.Speaker), Bubble(below));
        Assert.False(Card(first).Overlaps(Card(later)), $"{Card(first)} covers {Card(later)}");

        // Looks in the pool by speaker because both bubbles are open at once; it throws unless
        // exactly one belongs to that speaker.
        static SpeechBubble Bubble(Dialogue speaker) =>
            Chat.Controller.bubblePool.Single(bubble => bubble.currentDialogue == speaker);

        // The name plate sticks out of the text box, so both count towards the space that a bubble
        // takes.
        static Rect Card(SpeechBubble bubble) =>
            bubble.textBubble.bubbleRect.ScreenBounds.Union(bubble.nameBubble.Box.ScreenBounds);
    }

    [Theory]
    [InlineData(540, 0, 0.5f)]
    [InlineData(540, 0.07f, 0.5f)]
    [InlineData(540, 0.5f, 0.95f)]
    [InlineData(540, 0.93f, 0.5f)]
    [InlineData(540, 1, 0.5f)]
    [InlineData(412, 0.03f, 0.5f)]
    public void TheWholeBubbleStaysOnTheScreenWithItsTailNearTheSpeaker(int window, float across, float up)
    {
        using var chat = new Chat("- This line is long enough to fill a whole row and then some more.");
        chat.Game.Play($"size {window}x960\nwait 0.1");
        var mouth = Screen.Size * new Vector2(across, up);
        // Takes off the bubble offset so that the point the bubble springs from, not the figure's
        // origin, lands on the chosen spot.
        chat.Speaker.Entity.Position2D = Stage.Camera!.ScreenToWorld(mouth) - chat.Speaker.bubbleOffset;
        chat.Begin("wait 3");

        var bubble = Chat.Controller.ActiveBubble()!;
        var (body, screen) = (bubble.textBubble.bubbleRect.ScreenBounds, CameraManager.ScreenBounds);
        // One pixel is taken off the far corner so that a bubble ending exactly on the screen's
        // edge passes.
        Assert.True(screen.Contains(body.Min) && screen.Contains(body.Max - Vector2.One), $"{body}");
        Assert.True(screen.Contains(bubble.nameText.Box.ScreenBounds.Max));
        var tip = Stage.Camera.WorldToScreen(bubble.pointer.Position2D).X;
        Assert.InRange(tip, body.Min.X + 40, body.Max.X - 60);
        // The tail must keep 40 from the left end of the body and 60 from the right, so it cannot
        // reach a speaker at the very edge: at the right edge of a screen 540 wide it stops near
        // 480. The margin of 80 allows for that.
        Assert.Equal(mouth.X, tip, 80f);
    }

    [Fact]
    public void ALineWaitsForTheRoutineThatItsScriptNamesOnTheNearestComponent()
    {
        using var chat = new Chat("- say: [{text: Done., before: _UnloadActivities}]", "npc: Pipi\nevents: SceneData");
        // Hung on the parent, not on the speaker itself, so the routine is found only if the
        // search goes up from the speaker.
        var chore = chat.Speaker.Entity.Parent!.Add(new Chore());
        chat.Begin("wait 2");
        Assert.Equal("", Chat.Spoken);

        chore.done = true;
        chat.Game.Play("until \"Done.\"\ntalk");
        chat.AssertWorldIsBack();
    }

    /// <summary>
    /// Rira is built from her character alone. Fulfilling one of her conditions must then leave its
    /// level at 0, while a sale is still found and leads to the bag's prompt.
    /// </summary>
    [Fact]
    public void ASpeakerWithoutAGraphOfTheirOwnSellsFromTheirGenericOnesAndFulfilsNothing()
    {
        using var game = TestGame.Started(SLocation.Home);
        var rira = DialogueView.Build(Stage.Root.AddChild("Figure"), CharEnum.Rira);
        rira.FulfillCondition(rira.Speaker!.conditions[0].conditionName);
        Assert.Equal(0, rira.Speaker.conditions[0].Level);

        Chat.Controller.SellConvo(rira);
        game.Play("talk");
        game.Until("the bag to ask", () => UIController.Instance.Inventory.prompting);
    }

    /// <summary>
    /// The click lands on something that would normally start a journey; while a bubble is open it
    /// must turn the line and leave Pemko at home.
    /// </summary>
    [Fact]
    public void AClickOnASignpostOnlyTurnsToTheNextLine()
    {
        using var chat = new Chat("- [One., Two.]");
        chat.Begin("wait 1\nclick 'Travel to Farm'\nuntil \"Two.\"\ntalk");
        Assert.Equal(SLocation.Home, PemkoSave.Get.activity.SLocation);
        chat.AssertWorldIsBack();
    }

    /// <summary>
    /// Stands in for a scene whose unloading takes time: the routine stays pending until the test
    /// sets the flag, and the line that names it may not appear before then.
    /// </summary>
    private sealed class Chore : SceneData
    {
        public bool done;

        public override IEnumerator<Wait> _UnloadActivities()
        {
            yield return Wait.Until(() => done);
        }
    }
}
