/// <summary>
/// Tells the player when the game's progress stops being kept, where and why, and again when it is kept once more. The
/// game plays on either way, with its progress in memory: the store tries again at every change.
/// </summary>
public sealed class SavingTrouble
{
    private readonly StringT failedTitle = StringT.Of("Progress cannot be saved");
    private readonly StringT failedText = StringT.Of("Nothing can be written to {0}: {1}. What you do is kept while the game runs, and saved as soon as it can be.");
    private readonly StringT diskFull = StringT.Of("the disk is full");
    private readonly StringT notAllowed = StringT.Of("the folder cannot be written to");
    private readonly StringT inTheWay = StringT.Of("something in the folder is in the way");
    private readonly StringT mendedTitle = StringT.Of("Saving again");
    private readonly StringT mendedText = StringT.Of("Your progress is kept in {0} once more.");

    /// <summary>How long the store is left to itself before a failed write is tried again, with no change to wait for.</summary>
    private const float SecondsBetweenTries = 5;

    private float sinceTried;

    /// <summary>What the player was last told of; none while they were told all is well.</summary>
    private StoreTrouble? told;

    /// <summary>Waits for the card to be free, so that what it shows for others is never cut short.</summary>
    public void TroubleUpdate()
    {
        TryAgain();
        var trouble = Platform.Store.Trouble;
        var card = UIController.Instance.Info;
        if ((trouble?.Folder, trouble?.Why) == (told?.Folder, told?.Why) || card.AbsVisible || card.InTransition)
            return;
        var (title, text) = trouble == null
            ? (mendedTitle, string.Format(mendedText.Get, told!.Folder))
            : (failedTitle, string.Format(failedText.Get, trouble.Folder, Cause(trouble)));
        card.ShowInfo(new InfoPopup.Info { title = title, description = new StringT { EN = text } });
        Log.Info($"The player is told: {title.EN}. {text}");
        told = trouble;
    }

    private void TryAgain()
    {
        sinceTried = Platform.Store.Trouble == null ? 0 : sinceTried + Time.Delta;
        if (sinceTried < SecondsBetweenTries)
            return;
        sinceTried = 0;
        Platform.Store.Flush();
    }

    private string Cause(StoreTrouble trouble) => trouble.Why switch
    {
        StoreTrouble.Cause.DiskFull => diskFull.Get,
        StoreTrouble.Cause.NotAllowed => notAllowed.Get,
        StoreTrouble.Cause.InTheWay => inTheWay.Get,
        _ => trouble.Detail,
    };
}
