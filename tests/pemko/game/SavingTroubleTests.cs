/// <summary>
/// Checks what the player is told, and how often the store is tried, when progress cannot be
/// written. The test framework creates the class anew for each case, so each has its own started
/// game and Dispose ends it. Setting Trouble on the store makes writes fail and null lets them
/// succeed again, while the scripts wait for the cards and click them away.
/// </summary>
public sealed class SavingTroubleTests : IDisposable
{
    private const string Folder = "/home/player/.local/share/Pemko";
    /// <summary>
    /// The quotes belong to the script, which then takes the whole phrase as one target.
    /// </summary>
    private const string Failed = "\"Progress cannot be saved\"";
    private const string Mended = "\"Saving again\"";

    private readonly TestGame game = TestGame.Started();

    private MemoryStore Store => (MemoryStore)game.World.Store;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(StoreTrouble.Cause.DiskFull, "the disk is full")]
    [InlineData(StoreTrouble.Cause.NotAllowed, "the folder cannot be written to")]
    [InlineData(StoreTrouble.Cause.InTheWay, "something in the folder is in the way")]
    [InlineData(StoreTrouble.Cause.Other, "Input/output error")]
    public void The_player_is_told_once_where_and_why_progress_is_not_kept_and_once_when_it_is_again(
        StoreTrouble.Cause cause, string why)
    {
        Store.Trouble = new StoreTrouble(Folder, cause, "Input/output error");
        // The trouble is still there during the three seconds after the click, so a card that came
        // back would be caught.
        game.Play($"until {Failed}\nexpect \"{Folder}\"\nexpect \"{why}\"\nclick {Failed}\nwait 3\nexpect no {Failed}");

        Store.Trouble = null;
        game.Play($"until {Mended}\nexpect \"{Folder}\"\nclick {Mended}\nwait 3\nexpect no {Mended}");
    }

    [Fact]
    public void A_failed_write_is_tried_again_now_and_then_with_no_change_to_wait_for()
    {
        game.Seconds(30);
        // An idle game flushes nothing, so the flushes counted below are all attempts caused by
        // the trouble.
        Assert.Equal(0, Store.Flushes);

        Store.Trouble = new StoreTrouble(Folder, StoreTrouble.Cause.DiskFull, "");
        game.Seconds(30);
        // Three to ten tries in 30 seconds means roughly one every three to ten seconds: neither
        // giving up nor trying on every frame.
        Assert.InRange(Store.Flushes, 3, 10);
    }

    [Fact]
    public void A_card_that_is_already_open_is_left_to_the_player()
    {
        UIController.Instance.Inventory.FullBag();
        game.Seconds(1);
        Store.Trouble = new StoreTrouble(Folder, StoreTrouble.Cause.DiskFull, "");

        // The failure card has to wait its turn, and appears only once the player has clicked the
        // first card away.
        game.Play($"wait 1\nexpect \"Your bag is full\"\nexpect no {Failed}\nclick \"Your bag is full\"\nuntil {Failed}");
    }
}
