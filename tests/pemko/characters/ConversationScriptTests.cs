/*
 * Tests scripts without playing them on screen: which mistakes the compiler refuses, how it
 * numbers talks, and which talks a speaker could open with under a given friendship, pester count,
 * hour and mood. Most tests compile a few lines through Chat, set the neighbour's save, and
 * compare the first lines of the viable talks as one string. They read and change the save of the
 * loaded game, so each test needs a game of its own.
 */
using DialogueSystem;

/// <summary>How scripts compile, and which of their talks may open a conversation.</summary>
public sealed class ConversationScriptTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each case, so each gets a freshly loaded game,
    /// which compiling and the save both need.
    /// </summary>
    private readonly TestGame game = TestGame.Loaded();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("- {say: A, choices: {B: {goto: sulc}}}\n- {name: sulk, say: C}", 3, "sulk")]
    [InlineData("- A\n- {say: B, after: AddCarots 5}", 4, "AddCarrots")]
    [InlineData("- {say: A, after: AddCarrots}", 3, "does not take")]
    [InlineData("- It is {Teatime}.", 3, "Teatime")]
    [InlineData("- A brace { alone.", 3, "brace")]
    [InlineData("- {say: A, fulfil: Nothing}", 3, "Nothing")]
    [InlineData("- A\n- {number: 2, say: B}", 4, "too few")]
    [InlineData("- {number: 0, say: A}\n- {number: 0, say: B}", 4, "also number")]
    [InlineData("- A\n- {name: loop, say: B, choices: {C: {goto: loop}}}", 4, "nothing starts")]
    [InlineData("- {say: A, offer: Cheap., choices: {B: C, D: E}}", 3, "{price}")]
    [InlineData("- {advert: 1, success: {request: Shears, choices: {A: B}}}", 3, "plain talk")]
    [InlineData("- {request: Shears, fulfil: GavePhotograph, choices: {A: B}}", 3, "fulfil")]
    public void AMistakeIsReportedWithItsLine(string talks, int line, string clue)
    {
        var error = Assert.Throws<DataException>(() => Chat.Compile(talks));
        Assert.Contains($"test.yaml:{line}:", error.Message);
        Assert.Contains(clue, error.Message);
    }

    /// <summary>
    /// Unnumbered plain talks take the free numbers in order of appearance, answers included: with
    /// 0 and 3 claimed, Sold gets 1, Kept 2 and Chatter 4. The sale is not plain talk and gets no
    /// number, and 5 is past the end, so it gives null.
    /// </summary>
    [Fact]
    public void NumbersCountEveryPlainTalkAndNumberedOnesAreNeverRolled()
    {
        var graph = Chat.Compile("""
            - {number: 3, say: Three}
            - {say: Sale, offer: "{price}", choices: {Yes: Sold, No: Kept}}
            - {number: 0, say: Zero}
            - Chatter
            """);
        Assert.Equal(
            ["Zero", "Sold", "Kept", "Three", "Chatter", null],
            Enumerable.Range(0, 6).Select(i => graph.GetConvo(i)?.lines[0].text.EN));
        Assert.Equal("Chatter", Viable(new Dialogue { graph = graph }));
    }

    // The clock stands at ten on a morning in March.
    [Theory]
    [InlineData(0, 0, "Any Morning Shy")]
    [InlineData(5, 0, "Any Morning Fond Middling")]
    [InlineData(10, 1, "Any Morning Fond")]
    [InlineData(10, 2, "Enough")]
    public void GatesDecideWhatIsViableAndFriendshipItsOrder(int friendship, int pester, string expected)
    {
        // "friendship 5-10" leaves out 10, so Middling is gone there. Talks with no friendship
        // gate come first, then those with one. Hours in a list are alternatives, but hour and
        // season must both fit: [night, morning, spring] passes and [morning, winter] does not.
        // Two pesters make Enough the sole talk, and a request for an item not held is left out.
        var graph = Chat.Compile("""
            - {when: friendship 5-10, say: Middling}
            - Any
            - {when: pester >= 2, say: Enough}
            - {when: friendship >= 5, say: Fond}
            - {when: friendship < 5, say: Shy}
            - {when: [night, morning, spring], say: Morning}
            - {when: [morning, winter], say: Cold}
            - {when: mood Angry, say: Cross}
            - {unlock: Home, say: Open already}
            - {request: Shears, say: Not held, choices: {Here: Thanks}}
            """);
        var save = graph.Speaker!.Save;
        (save.friendship, save.activity.pester) = (friendship, pester);
        Assert.Equal(expected, Viable(new Dialogue { graph = graph }));
    }

    [Fact]
    public void GenericTalkJoinsInOneTimeInFourAndItsImportantTalkReplacesAll()
    {
        var pipi = CharEnum.Pipi.GetNPC()!;
        pipi.genericConvos = [Chat.Compile("- Generic\n- {when: pester >= 1, say: Urgent}")];
        var speaker = new Dialogue { graph = Chat.Compile("- Own", "npc: Pipi\ngenerics: true") };
        // The generic talk should join about 250 times in 1000; the band is more than three
        // standard deviations wide on either side, so a chance failure is rare.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Viable(speaker) == "Own Generic"), 200, 300);
        pipi.Save.activity.pester = 1;
        // Either the own talk stands alone or the urgent one does, never both. Fifty draws miss
        // the one-in-four case less than once in a million runs.
        Assert.Equal(["Own", "Urgent"], Enumerable.Range(0, 50).Select(_ => Viable(speaker)).Distinct().Order());
    }

    /// <summary>
    /// A talk counts as something to say only if nothing can shut it out. An hour, a mood or a
    /// random line may each fail, and a numbered talk is never rolled, so none of them fills the
    /// gap.
    /// </summary>
    [Theory]
    [InlineData("- Always", 0)]
    [InlineData("- {when: morning, say: Early}\n- {number: 0, say: Scripted}", 1)]
    [InlineData("- {say: {text: Sometimes, when: Random 50}}", 1)]
    [InlineData("- {when: mood Happy, say: Glad}", 1)]
    public void TheContentCheckFindsASpeakerWithNothingToSay(string talks, int problems)
    {
        var report = new ContentReport();
        ConversationsCheck.RequireSomethingToSay(report, "Pipi", [Chat.Compile(talks)], null);
        Assert.Equal(problems, report.Problems.Count);
    }

    /// <summary>
    /// The advert would pay 400, yet the carrots stay as they were. The request does take the Lost
    /// Page, though, and friendship and pester each stand at 1 afterwards, so stepping through is
    /// not free of effects.
    /// </summary>
    [Fact]
    public void TheInspectorStepsThroughSpecialTalksWithoutPaying()
    {
        var graph = Chat.Compile("""
            - {say: Watch, advert: 400, success: Good, cheat: Offline}
            - {say: Give, request: Lost Page, choices: {Here: Thanks}}
            """);
        var advert = graph.nodes.OfType<ConvoAd>().Single();
        var request = graph.nodes.OfType<DialogueRequest>().Single();
        var carrots = PemkoSave.Get.carrots;
        Chat.Give("Lost Page");
        Assert.Equal(["Success", "Fail", "Cheat"], advert.Test(false).Select(row => row.text));
        // A row without an answer, here Fail, gives null, as does an index past the last row.
        Assert.Equal(
            ["Good", null, "Offline", null],
            Enumerable.Range(0, 4).Select(i => advert.TestResponse(i)?.lines[0].text.EN));
        Assert.Equal("Here", Assert.Single(request.Test(true)).text);
        Assert.Equal("Thanks", request.TestResponse(0)!.lines[0].text.EN);
        Assert.False(Chat.Holds("Lost Page"));
        var save = graph.Speaker!.Save;
        Assert.Equal((carrots, 1, 1), (PemkoSave.Get.carrots, save.friendship, save.activity.pester));
    }

    [Fact]
    public void AGapMayBeCapitalisedOrComeToNothing()
    {
        var speaker = new Entity("Speaker").Add(new Dialogue());
        var line = Chat.Compile("- It is {^GetTime} on {DayOfWeek}.").GetConvo(0)!.lines[0];
        Assert.Equal("It is 10:03am on Wednesday.", line.Spoken(speaker, null));
        // This gap names no source, so its text is empty: capitalising nothing must not throw, and
        // the spaces on both sides stay.
        line.dynamicConvoData[0] = new DynamicConvoData { capitalize = true };
        Assert.Equal("It is  on Wednesday.", line.Spoken(speaker, null));
    }

    [Fact]
    public void BoboIntroducesHimselfOnlyAtTheFirstMeeting()
    {
        // He has no graph here, so his talks come from his generic ones.
        var bobo = new Dialogue { character = CharEnum.Bobo, useGenerics = true };
        var intro = bobo.GetViableTalkNodes(out _).Single(talk => talk.lines[0].text.EN.StartsWith("I buy fish"));
        intro.RunEvents();
        // The next visit finds him at another activity, whose count starts again, and a point friendlier.
        var save = CharEnum.Bobo.GetNPC()!.Save;
        (save.friendship, save.activity.pester) = (1, 0);
        // With pester back at 0 the count cannot be what hides the introduction; what the first
        // meeting left behind has to.
        Assert.DoesNotContain("I buy fish", Viable(bobo));
    }

    /// <summary>
    /// Joins the first line of each viable talk in the order returned, so the expected strings
    /// check order as well as choice.
    /// </summary>
    private static string Viable(Dialogue speaker) =>
        string.Join(' ', speaker.GetViableTalkNodes(out _).Select(talk => talk.lines[0].text.EN));
}
