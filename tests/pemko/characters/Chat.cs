/*
 * Starts a running game with one scripted speaker, so that tests can hold real conversations. A
 * short script is put under a header, compiled to a graph and built into a figure; talks then run
 * through the game's own DialogueUI, driven by lines of a play script. The static helpers work on
 * the current game's global instances, so a game must be loaded before they are called, and
 * disposing a chat ends its game.
 */
using DialogueSystem;

/// <summary>A game at home, with a neighbour in mid-screen who speaks from the test's own script.</summary>
public sealed class Chat : IDisposable
{
    /// <summary>
    /// Game's initialiser runs before this body, so the camera and the stage exist when the speaker
    /// is built.
    /// </summary>
    public Chat(string talks, string header = "npc: Pipi") => Speaker = AddSpeaker(talks, header);

    public TestGame Game { get; } = TestGame.Started(SLocation.Home);
    public Dialogue Speaker { get; }

    public static DialogueUI Controller => UIController.Instance.dialogueUI;
    /// <summary>
    /// Empty both when no bubble is open and when an open one shows no text yet.
    /// </summary>
    public static string Spoken => Controller.ActiveBubble()?.textAnim.Label.Text ?? "";

    public static DialogueGraph Compile(string talks, string header = "npc: Pipi") => GraphCompiler.Compile(
        GameContent.Reader,
        new DialogueGraph { name = "test" },
        DataNode.Parse($"{header}\ntalks:\n{talks}", "test.yaml"));

    public static Dialogue AddSpeaker(string talks, string header = "npc: Pipi")
    {
        var graph = Compile(talks, header);
        var figure = new Entity("Figure") { Position2D = CameraManager.Instance.Entity.Position2D };
        var speaker = DialogueView.Build(figure, graph.npc, graph);
        figure.SetParent(Stage.Root);
        return speaker;
    }

    /// <summary>
    /// A name that is not in the item table throws here, so a misspelt item cannot pass for one
    /// that is not held.
    /// </summary>
    public static int Item(string name) => GameContent.Reader.Names(Tables.Items).Find(name)!.Value;

    public static bool Holds(string item, int count = 1) =>
        PemkoSave.Get.items.Check(ItemInventory.InvType.ITEM, Item(item), count);

    public static bool Give(string item, int count = 1) =>
        PemkoSave.Get.items.TryAdd(ItemInventory.InvType.ITEM, Item(item), count);

    /// <summary>Starts the player's own conversation, and goes on with lines of a play script.</summary>
    public void Begin(string play = "talk")
    {
        Controller.StartConversation(Speaker);
        Game.Play(play);
    }

    public void AssertWorldIsBack()
    {
        // The HUD may take a while to return, so this waits for it before the checks that look
        // just once.
        Game.Until("the HUD", () => UIController.Instance is { MenuBar.Visible: true, CarrotHandler.Visible: true });
        Assert.False(Controller.Busy);
        Assert.False(TrelvinManager.disabled);
        Assert.False(UIController.Instance.PopupsOpen());
        Assert.Null(Controller.ActiveBubble());
    }

    public void Dispose() => Game.Dispose();
}
