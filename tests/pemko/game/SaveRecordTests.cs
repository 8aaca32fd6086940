/*
 * Fixes the form of the stored record, the moment at which it is written, and how older or
 * incomplete records are read. The tests change PemkoSave.Get directly and then look at the text
 * or the write count of a store held in memory. Save only asks for a write, so a test must let
 * frames pass, quit or leave before the stored text shows a change. Launching or starting again
 * reads that text back.
 */
using System.Text.Json.Nodes;

public sealed class SaveRecordTests
{
    /// <summary>
    /// The order counts, as the test compares sequences. Split breaks at each single white-space
    /// character, so a doubled or trailing space would add an empty key and fail the test.
    /// </summary>
    private const string StoredKeys = """
        language cloudDisabled cloudSavedBefore lastCloudSaveOA firstSaved lastSaved musicVolume sfxVolume
        notificationsStatus location gameStartOA legitTimeOA carrots activity npcSaves items roomSaves diarySaves
        sublocationSaves punchcard punchcardsClaimed carrotsSpent carrotsEarned carrotsGiven carrotsBought
        furnitureBought furnitureSold itemsBought itemsSold fishCaught unluckiness locationsOnPhone gachaSaves
        tutorialStep phoneSave clickerSave conditionSaves hapticsEnabled keyItemsBought uniqueFurnitureBought
        """;

    [Fact]
    public void The_stored_record_has_its_keys_in_order_and_reads_back_field_for_field()
    {
        using var game = TestGame.Started(SLocation.RirasShop);
        game.Visit(SLocation.Farm);
        game.Restart();
        game.Quit();
        var stored = game.StoredSave;
        Assert.Equal(StoredKeys.Split(), JsonNode.Parse(stored)!.AsObject().Select(field => field.Key));

        game.Launch();
        // Writing the loaded record again must give the very same text, so a field that is lost or
        // altered in reading shows up here.
        Assert.Equal(stored, Json.Write(PemkoSave.Get));
    }

    [Fact]
    public void Requests_are_gathered_into_one_write_two_frames_later()
    {
        using var game = TestGame.Started();
        var store = (MemoryStore)game.World.Store;
        var before = store.Writes;
        PemkoSave.Save();
        game.Frames(1);
        // This change comes after the first request and must still be in the write, which takes
        // the record as it is when the wait ends.
        PemkoSave.Get.carrots = 77;
        PemkoSave.Save();
        Assert.Equal(before, store.Writes);
        game.Frames(1);
        // Two frames have passed since the first request but only one since the second, so a later
        // request neither restarts the wait nor adds a write.
        Assert.Equal(before + 1, store.Writes);
        game.Play("expect save carrots 77");
        Assert.Equal(before + 1, store.Writes);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("leave")]
    public void Going_away_makes_a_pending_write_and_no_other(string going)
    {
        using var game = TestGame.Started();
        PemkoSave.Get.carrots = 77;
        PemkoSave.Save();
        game.Play(going);
        Assert.Contains("\"carrots\":77", game.StoredSave);

        game.Start();
        PemkoSave.Get.carrots = 78;
        game.Play(going);
        // The 78 was set without a call to Save, so the stored text must still say 77: going away
        // finishes a requested write but does not start one.
        Assert.Contains("\"carrots\":77", game.StoredSave);
    }

    [Fact]
    public void A_first_start_without_a_time_server_works_and_counts_no_days()
    {
        using var game = new TestGame();
        // The server goes down before the start, so the game never gets a time from it.
        game.Play("server down\nstart skip-tutorial");
        // Day zero of the OLE calendar is 30 December 1899. Counting from it would give tens of
        // thousands of days, hence the check for zeros below.
        Assert.Equal(DateTime.FromOADate(0), PemkoSave.LegitNow);
        Assert.Equal((0, 0), (PemkoSave.Get.DaysPlayed, PemkoSave.Get.WeeksPlayed));
        Assert.Equal(CameraManager.CamMode.Free, CameraManager.camMode);
    }

    [Fact]
    public void A_new_game_has_a_punchcard_of_its_own()
    {
        using var game = TestGame.Loaded();
        PemkoSave.Get.punchcard.furnitureReward.claimed = true;
        // The card in GameData is shared by every new game, so a claim made on the save's card
        // must not reach it.
        Assert.False(GameData.Instance.tutorialPunchcard.furnitureReward.claimed);
    }

    [Fact]
    public void An_older_record_is_migrated_once()
    {
        using var game = TestGame.Started();
        var vuriz = CharEnum.Vuriz.GetNPC()!;
        // The old form refers to a condition by its name, so the name is taken from the data
        // rather than written out here.
        var (name, shears) = (vuriz.conditions[1].conditionName, ItemIds.Shears);
        PemkoSave.Get.items.TryAdd(Item.Get(shears), 1);
        PemkoSave.Save();
        game.Quit();
        var old = JsonNode.Parse(game.StoredSave)!.AsObject();
        // Without these keys the text looks like a record written before the fields existed.
        foreach (var key in (string[])["keyItemsBought", "phoneSave", "conditionSaves", "uniqueFurnitureBought"])
            old.Remove(key);
        // The first entry must arrive with its level and date. The second names a condition that
        // the character does not have and must be dropped, which leaves the single record expected
        // below.
        old["npcSaves"]!.AsArray().First(npc => (int)npc!["character"]! == (int)CharEnum.Vuriz)!["conditions"] =
            JsonNode.Parse(
                $$"""[{"conditionName":"{{name}}","level":2,"dateFulfilled":46000.5},{"conditionName":"Gone"}]""");
        game.StoredSave = old.ToJsonString();

        game.Launch();
        PemkoSave.Get.LoadActions();
        var migrated = Assert.Single(PemkoSave.Get.conditionSaves);
        Assert.Equal((2, 46000.5), (migrated.level, migrated.dateFulfilled));
        // The list was cut from the text, so the shears can only have been found again through the
        // bag.
        Assert.Equal([shears], PemkoSave.Get.keyItemsBought);
        Assert.Equal(ItemIds.DefaultPhoneSkin, PemkoSave.Get.phoneSave!.skinID);
    }

    [Fact]
    public void A_record_that_lacks_whole_parts_still_starts_and_keeps_the_rest()
    {
        using var game = new TestGame();
        // Nearly all keys are absent and the one character has a null activity, so the start has
        // to fill in both missing and null parts.
        game.StoredSave = """{"tutorialStep":15,"carrots":77,"npcSaves":[{"character":2,"activity":null}]}""";
        game.Play("start\nclick Phone\nwait 2\nexpect save carrots 77\nexpect sound");
        Assert.NotNull(BaseGame.instance.GetActivity());
    }

    [Fact]
    public void The_same_play_and_seed_give_the_same_save()
    {
        Assert.Equal(Live(seed: 5), Live(seed: 5));
        // Without this line the equality above would also hold if the seed had no effect at all.
        // The text includes times, so the game's clock has to repeat as well.
        Assert.NotEqual(Live(seed: 5), Live(seed: 6));

        static string Live(int seed)
        {
            using var game = new TestGame(seed);
            game.Play("start skip-tutorial\naway 3h\naway 1d\nquit");
            return game.StoredSave;
        }
    }
}
