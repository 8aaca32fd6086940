/*
 * Starts the sandbox, inspector and tiling scenes by name and checks what they do to saves,
 * snapshots and the screen. Tests that need a snapshot file hand the game a temporary data folder
 * and prepare testSave.json in it before the start, because the scene reads it on opening. Buttons
 * are pressed through short play scripts, and results are read from the scene's objects or from
 * disk.
 */
using DialogueSystem;

/// <summary>What the plays cannot see of the developers' scenes.</summary>
public sealed class DeveloperSceneTests
{
    [Fact]
    public void NeitherTheSandboxNorTheInspectorStoresAStepOfTheFirstDay()
    {
        using var game = new TestGame();
        game.Launch();
        Tutorial.SetTutorialStepStatic(TutorialSteps.Farming, false);
        // The baseline is taken after a step was stored in the normal game. Both scenes then set a
        // different step, so any write of theirs would make the stored text differ.
        var players = game.StoredSave;

        foreach (var scene in new[] { "sandbox", "inspector" })
        {
            game.Kill();
            game.Start(scene: scene);
            Tutorial.SetTutorialStepStatic(TutorialSteps.TownHall, false);
            Assert.Equal(players, game.StoredSave);
        }
    }

    [Fact]
    public void ALoadedSnapshotReplacesTheRoomAndFreesItsTiles()
    {
        using var game = new TestGame();
        game.Start(scene: "sandbox");
        var home = TestScene.Instance.room!;
        var snapshot = new TestRoomSave { roomSave = home.RoomSave.Copy() };
        // Keeps only the first placement. The room must hold at least one, since an empty list
        // would make the count negative and throw.
        snapshot.roomSave.furniturePlacements.RemoveRange(1, snapshot.roomSave.furniturePlacements.Count - 1);

        snapshot.Load();
        game.Until("the room", () => TestScene.Loaded);

        var left = Assert.Single(SceneData.currentScene!.furniture.OfType<BaseFurniture>(), Liveness.IsAlive);
        // If the replaced furniture still held its tiles, fewer would be empty than the room's
        // size less the one piece left.
        Assert.Equal(home.nativeGroups[0].Size.Size - left.TrueSize.Size, home.GetEmptyGrids().Length);
    }

    /// <summary>
    /// Broken syntax, a list at the root, a number for the list and a string for a room are each
    /// reported. A null entry is valid JSON and passes without a message.
    /// </summary>
    [Theory]
    [InlineData("{garbage", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("""{"roomSaves": 5}""", true)]
    [InlineData("""{"roomSaves": [{"roomSave": "Home"}]}""", true)]
    [InlineData("""{"roomSaves": [null]}""", false)]
    public void TheSandboxOpensOnItsRoomAndSaysWhenItsSnapshotsCannotBeRead(string text, bool unreadable)
    {
        using var data = new TempFolder();
        File.WriteAllText(data["testSave.json"], text);
        using var game = new TestGame(dataFolder: data.Path);
        game.Start(scene: "sandbox");

        game.Play($"""
            expect {(unreadable ? "" : "no ")}"could not be read"
            click 'Keep room'
            click 'Write file'
            """);
        Assert.True(TestScene.Loaded);
        // Exactly one snapshot is written, the room just kept, so neither unreadable content nor
        // the null entry survives beside it.
        Assert.Single(Json.Read<TestSave>(File.ReadAllText(data["testSave.json"]))!.roomSaves);
    }

    [Fact]
    public void TheSandboxWritesNoSnapshotsOverAFolder()
    {
        using var data = new TempFolder();
        // Creating the inner folder makes testSave.json itself a directory, so a file of that name
        // cannot be written.
        Directory.CreateDirectory(data["testSave.json/kept"]);
        using var game = new TestGame(dataFolder: data.Path);
        game.Start(scene: "sandbox");

        game.Play("""
            click 'Keep room'
            click 'Write file'
            expect "could not be written"
            """);
        Assert.Equal([data["testSave.json/kept"]], Directory.GetFileSystemEntries(data["testSave.json"]));
        // Also rules out a temporary file left next to the target after the failed write.
        Assert.Equal([data["testSave.json"]], Directory.GetFileSystemEntries(data.Path));
    }

    [Fact]
    public void TheInspectorFollowsAnAnswerAndLocksAPlaceAgain()
    {
        using var game = new TestGame();
        game.Start(scene: "inspector");
        var inspector = Debugger.Instance;
        var graph = new DialogueGraph { useNPC = true, npc = CharEnum.Chi };
        inspector.ShowConvo(graph.Add(new ConvoAd()), continued: false);
        // Choosing the answer must empty the response menu, and clicking the Unlocked switch of
        // the fourth place must lock it.
        game.Play("click \"Cheat\"\nclick 'Locations/Option 3/Unlocked'");

        Assert.Empty(inspector.responseMenu.options);
        Assert.False(inspector.icons[3].loc.IsUnlocked());
    }

    [Theory]
    [InlineData(1, 0, "Sides 2")]
    [InlineData(-1, 0, "Sides 1")]
    [InlineData(0, 1, "Sides 8")]
    [InlineData(0, 0, "Sides 0")]
    [InlineData(2, 0, "Sides 0")]
    public void ATilingPieceSeesOnlyThePiecesOneTileAway(int x, int y, string pattern)
    {
        using var game = new TestGame();
        game.Start(scene: "tiling");
        var hand = Stage.Root.GetInChildren<TilingHand>()!;
        var clear = new Grid(20, 20);
        var piece = hand.Lay(clear);
        // The neighbour is laid after the piece under test, so the piece has to react to a later
        // arrival. A second piece on the same tile (0, 0) or two tiles off (2, 0) leaves it at
        // "Sides 0".
        hand.Lay(clear.Shift(x, y));
        game.Frames(3);

        // The checks and the hand's base states run in parallel, so an index found in one picks
        // the sprite in the other. An unknown pattern gives -1, which fails at the lookup.
        var index = Array.FindIndex(GameData.Instance.standardTileChecks, check => check.tileCheckName == pattern);
        Assert.Same(hand.harness.baseState[index].sprite, piece.sr.Sprite);
    }
}
