/// <summary>
/// Feeds the game saves with known or random harm and checks that it still starts, keeps a copy of
/// the damaged text, and plays the best record left. Each test alters LivedInSave.Text, puts it in
/// the store through Storing before the launch, and reads the kept copies through Copies. The
/// seeded test goes furthest: it plays on, visits places and opens apps, then quits and checks that
/// what was written is sound.
/// </summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Differs from the 5000 carrots in LivedInSave, so the count tells which of the two saves is
    /// being played.
    /// </summary>
    private const int EarlierCarrots = 4321;

    // A chair, a table that things can stand on, and a teapot.
    private const int Chair = 39;
    private const int Table = FurnitureIds.FirstTable;
    private const int Teapot = 226;

    /// <summary>
    /// Seeds run from 1 to 120 in a sample and to 1000 in a full run. A failing seed can be run
    /// again by itself, as it repeats the same harm.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Thoroughness.Cases(sample: 120, all: 1000))];

    [Fact]
    public void A_sound_save_loads_back_unchanged_and_needs_no_copy()
    {
        using var game = Storing(LivedInSave.Text);
        game.Launch();
        Assert.Equal(LivedInSave.Text, Json.Write(PemkoSave.Get));
        Assert.Empty(Copies(game));
    }

    [Theory]
    [InlineData("activity.slocation", "99", true, 5000)]
    [InlineData("legitTimeOA", "1e300", true, 5000)]
    [InlineData("items.slots[0].ID", "99999", true, EarlierCarrots)]
    [InlineData("items.slots[0].ID", "99999", false, 5000)]
    [InlineData("items", "7", true, EarlierCarrots)]
    [InlineData("items", "7", false, 400)]
    public void The_save_that_loses_least_is_played(string path, string value, bool hasEarlier, int carrots)
    {
        var damaged = new SavePath(path).Write(LivedInSave.Text, value);
        var earlier = new SavePath("carrots").Write(LivedInSave.Text, $"{EarlierCarrots}");
        // The order matters: the last text stored is the current save and the one before it is the
        // earlier save.
        using var game = hasEarlier ? Storing(earlier, damaged) : Storing(damaged);
        game.Launch();
        // A bad location or time costs no carrots and the damaged save is played. A bad item makes
        // an earlier save the better choice, but without one the damaged save is still used.
        Assert.Equal(carrots, PemkoSave.Get.carrots);
        Assert.Equal([damaged], Copies(game));
    }

    /// <summary>Of two pieces on the same cells, the repair keeps the one that the room itself would keep.</summary>
    [Fact]
    public void Of_two_pieces_that_a_save_puts_on_one_cell_the_earlier_goes_and_the_later_keeps_its_load()
    {
        // The chair lies on a cell that the table also covers. The teapot's host is an index into
        // this list, so when the chair goes the table moves from 1 to 0 and the pointer must
        // follow.
        var damaged = new SavePath("sublocationSaves[slocation=0].roomSave.furniturePlacements").Write(
            LivedInSave.Text, $"[{Placed(Chair, 1, 1)}, {Placed(Table, 0, 0)}, {Placed(Teapot, 0, 0, host: 1)}]");
        using var game = Storing(damaged);
        game.Start();
        game.Visit(SLocation.Home);

        var home = ((BaseRoomLocation)SLocation.Home.GetSublocation()!).RoomSave.furniturePlacements;
        Assert.Equal([(Table, -1, true), (Teapot, 0, true)],
            home.Select(placed => (placed.reference.id, placed.position.OnHost ? placed.position.groupPointer : -1,
                placed.Created)));

        const GridPointer.PointerType Floor = GridPointer.PointerType.Room, OnHost = GridPointer.PointerType.Placement;
        static string Placed(int id, int x, int y, int? host = null) => Json.Write(new FurniturePlacement
        {
            reference = new(id, Orientation.RIGHT),
            position = new(new Grid(x, y), host == null ? Floor : OnHost, host ?? 0),
        });
    }

    /// <summary>There is no earlier save to fall back on, so whatever can be read at all is played.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_damaged_save_is_kept_and_the_game_goes_on(int seed)
    {
        var vandal = new Vandal(seed);
        var damaged = vandal.Damage(LivedInSave.Text);
        // Written before the game runs, so the harm done is known even if the start throws.
        TestContext.Current.TestOutputHelper!.WriteLine(string.Join('\n', vandal.Deeds));
        using var game = Storing(damaged);
        // Every fourth seed, such as 4 or 8, also plays without a time server.
        game.World.Network.ServerUp = seed % 4 != 0;

        game.Start();
        // A missing copy is allowed only if the harm made no difference, which means that reading
        // and writing the text gives it back exactly.
        if (!Copies(game).Contains(damaged))
            Assert.Equal(damaged, Json.Write(Json.Read<PemkoSave>(damaged)));
        // The harm can throw the game back into the tutorial, where the player cannot yet move
        // about freely, so it is only left running for a while.
        if (Tutorial.TutorialInProgress)
            game.Seconds(10);
        else
            LookAround(game);

        game.Quit();
        // If the text is still the damaged one, the game has written nothing, and there is no
        // result of its own to judge.
        if (game.StoredSave != damaged)
            Assert.Empty(Soundness.Faults(game));
    }

    private static void LookAround(TestGame game)
    {
        // ConvertAll copies the places first, because a visit may change the list of records and
        // that would break a loop running over it.
        foreach (var place in PemkoSave.Get.sublocationSaves!.ConvertAll(record => record.slocation))
            if (place != SceneData.currentScene!.location)
                game.Visit(place);
        game.Play("""
            until free
            click Bag
            wait 0.5
            key escape
            click Phone
            until "Messages"
            """);
        foreach (var icon in UIController.Instance.phone.Entity.GetAll<PhoneApp>().Where(icon => !icon.locked).ToList())
        {
            icon.Open();
            // Each app has to finish opening before it is closed, and finish closing before the
            // next one is opened.
            game.Until("the app to open", () => icon.opened);
            icon.Close();
            game.Until("the app to close", () => !icon.transitionInProgress);
        }
    }

    /// <summary>
    /// Only fills the store. The caller launches the game and has to dispose of it.
    /// </summary>
    private static TestGame Storing(params string[] saves)
    {
        var game = new TestGame();
        foreach (var save in saves)
            game.StoredSave = save;
        return game;
    }

    private static List<string> Copies(TestGame game) => ((MemoryStore)game.World.Store).Kept;
}
