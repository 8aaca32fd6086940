/// <summary>A play judges the stored save as the next start would make of it.</summary>
public sealed class SoundnessTests
{
    [Theory]
    [InlineData("newSave", null, "no fault")]
    [InlineData("{garbage", null, "no fault")]
    [InlineData("{garbage", "lived in", "no fault")]
    [InlineData("[1, 2]", "mended", "a save that")]
    public void An_unreadable_save_is_judged_by_what_the_next_start_goes_on_from(
        string stored, string? lastGood, string found)
    {
        using var game = new TestGame();
        if (lastGood != null)
            game.StoredSave = lastGood == "mended"
                ? new SavePath("activity.slocation").Write(LivedInSave.Text, "99")
                : LivedInSave.Text;
        // The damaged text goes in after the good save, because the next start needs an earlier
        // save to fall back on.
        game.StoredSave = stored;
        game.Launch();

        // With no faults the first is null and reads as "no fault", so one assertion serves both
        // outcomes. Only the start of the first fault is compared.
        Assert.StartsWith(found, Soundness.Faults(game).FirstOrDefault() ?? "no fault");
    }
}
