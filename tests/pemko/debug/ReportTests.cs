/*
 * Compares the inspector's report rows, each a text with an optional verdict, against conditions
 * set up on dialogue nodes and activities. Nodes are added to one graph whose speaker is Chi, and
 * the loaded game supplies friendship, unlocked places and room saves. No scene is played: each
 * test builds its data, asks for the report and compares the rows in order.
 */
using DialogueSystem;
using static DialogueSystem.DialogueBaseNode;

/// <summary>The inspector's wording of why things can or cannot come up.</summary>
public sealed class ReportTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every case has its own game and graph, and
    /// Dispose ends that game.
    /// </summary>
    private readonly TestGame game = TestGame.Loaded();
    private readonly DialogueGraph graph = new() { useNPC = true, npc = CharEnum.Chi };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A talk's row words what is true now, an answer's row what is needed: at friendship 4 with a
    /// minimum of 5 they read "&lt; 5" and "&gt;= 5". Single comparisons use only the first number
    /// of the pair. The range excludes its upper end, so 10 fails 5 to 10.
    /// </summary>
    [Theory]
    [InlineData(ConditionCheck.MoreOrEqual, 5, true, ">= 5", ">= 5")]
    [InlineData(ConditionCheck.MoreOrEqual, 4, false, "< 5", ">= 5")]
    [InlineData(ConditionCheck.Equal, 6, false, "!= 5", "== 5")]
    [InlineData(ConditionCheck.LessThan, 5, false, ">= 5", "< 5")]
    [InlineData(ConditionCheck.Range, 10, false, "< 5 or >= 10", ">= 5 and < 10")]
    public void ATalkSaysWhatIsTrueAndAnAnswerWhatIsRequired(
        ConditionCheck check, int friendship, bool holds, string ofTalk, string ofAnswer)
    {
        CharEnum.Chi.GetNPC()!.Save.friendship = friendship;
        var talk = graph.Add(new Conversation { friendship = check, friendshipRange = (5, 10) });
        var answer = graph.Add(new ConvoResponse { friendship = check, friendshipRange = (5, 10) });

        Assert.Equal([new($"Friendship {ofTalk}", holds)], ConversationReport.For(talk, importantExists: false));
        Assert.Equal([new($"Friendship {ofAnswer}", holds)], new Debugger.ResponseD(answer).c);
    }

    [Fact]
    public void ATalksReportRunsFromImportanceToItsHours()
    {
        var talk = graph.Add(new Conversation
        {
            emotion = NPCCondition.Emotion.Sad,
            unlockLocations = [SLocation.Pier, SLocation.Garden],
            timings = [new TimeRange(0, 24)],
        });

        // A place to be unlocked counts in the talk's favour only while it is still locked, so
        // Pier fails and Garden holds. The "Timings" row is a heading without a verdict, and 0 to
        // 24 covers every hour.
        Assert.Equal(
            [
                new("Overwritten by important", false), new("Chi is Sad", false), new("Pier is unlocked", false),
                new("Garden is locked", true), new("Timings"), new(talk.timings[0].Label, true),
            ],
            ConversationReport.For(talk, importantExists: true));
    }

    [Fact]
    public void AnActivitysReportSaysWhatEachRoomLacks()
    {
        var sitting = new GenericActivityBehaviour
        {
            character = CharEnum.Chi,
            binding = GenericActivityBehaviour.Binding.FurnitureTypeBound,
            furnitureTypes = [FurnitureItem.FurnitureType.Chair],
            sLocations = [SLocation.Garden, SLocation.Pier, SLocation.Home],
        };

        // Each place is stopped by a different check and yields one row, in the order of
        // sLocations.
        Assert.Equal(
            ["Garden is not unlocked", "Pier is not a room location", "Home has no room save"],
            new ActivityReport(sitting).Rows().Select(row => row.text));
    }

    /// <summary>
    /// All three outcomes must be valid at once, so any of them can be chosen by hand.
    /// </summary>
    [Fact]
    public void TheOutcomesOfAnAdvertCanBePicked() =>
        Assert.Equal([true, true, true], graph.Add(new ConvoAd()).Test(false).Select(outcome => outcome.valid));
}
