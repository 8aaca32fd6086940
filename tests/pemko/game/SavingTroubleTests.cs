public sealed class SavingTroubleTests : IDisposable
{
    private const string Folder = "/home/player/.local/share/Pemko";
    private const string Failed = "\"Progress cannot be saved\"";
    private const string Mended = "\"Saving again\"";

    private readonly TestGame game = TestGame.Started();

    private MemoryStore Store => (MemoryStore)game.World.Store;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_is_told_once_where_progress_is_not_kept_and_once_when_it_is_again()
    {
        Store.FailingAt = Folder;
        game.Play($"until {Failed}\nexpect \"{Folder}\"\nclick {Failed}\nwait 3\nexpect no {Failed}");

        Store.FailingAt = null;
        game.Play($"until {Mended}\nexpect \"{Folder}\"\nclick {Mended}\nwait 3\nexpect no {Mended}");
    }

    [Fact]
    public void A_card_that_is_already_open_is_left_to_the_player()
    {
        UIController.Instance.Inventory.FullBag();
        game.Seconds(1);
        Store.FailingAt = Folder;

        game.Play($"wait 1\nexpect \"Your bag is full\"\nexpect no {Failed}\nclick \"Your bag is full\"\nuntil {Failed}");
    }
}
