/// <summary>
/// Tells the player when the game's progress stops being kept, and where, and again when it is kept once more. The
/// game plays on either way: the store tries again at every change.
/// </summary>
public sealed class SavingTrouble
{
    private readonly StringT failedTitle = StringT.Of("Progress cannot be saved");
    private readonly StringT failedText = StringT.Of("Nothing can be written to {0}, so what you do is not being kept. It will be once there is room.");
    private readonly StringT mendedTitle = StringT.Of("Saving again");
    private readonly StringT mendedText = StringT.Of("Your progress is kept in {0} once more.");

    /// <summary>Where the player was last told that writes fail; none while they were told all is well.</summary>
    private string? told;

    /// <summary>Waits for the card to be free, so that what it shows for others is never cut short.</summary>
    public void TroubleUpdate()
    {
        var failing = Platform.Store.FailingAt;
        var card = UIController.Instance.Info;
        if (failing == told || card.AbsVisible || card.InTransition)
            return;
        var (title, text) = failing == null ? (mendedTitle, mendedText) : (failedTitle, failedText);
        card.ShowInfo(new InfoPopup.Info
        {
            title = title,
            description = new StringT { EN = string.Format(text.Get, failing ?? told) },
        });
        told = failing;
    }
}
