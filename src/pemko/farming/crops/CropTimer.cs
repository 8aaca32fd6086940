/// <summary>The card that shows, for three seconds, how long a tapped crop still has to grow.</summary>
public sealed class CropTimer : ScalePopup
{
    /// <summary>
    /// View spends the first tick at once, the second and third follow after one and two seconds,
    /// and the fourth closes the card at three.
    /// </summary>
    private const int ClosingTick = 4;

    public Crop? loadedCrop;
    public required Graphic hand;
    public required Graphic clockFill;
    public required Label timeLeft;
    public float timer;
    public int secondsOpen;

    /// <summary>
    /// Keeps the largest unit and drops the rest, except that hours also show minutes: 26 hours
    /// give "1d", 90 minutes "1h 30m", and a negative time "0s".
    /// </summary>
    public static string Format(TimeSpan left) => left switch
    {
        { TotalDays: >= 1 } => $"{left.Days}d",
        { TotalHours: >= 1 } => $"{left.Hours}h {left.Minutes}m",
        { TotalMinutes: >= 1 } => $"{left.Minutes}m",
        _ => $"{(int)Math.Max(0, left.TotalSeconds)}s",
    };

    public void View(Crop crop)
    {
        Entity.Position2D = crop.Entity.Position2D;
        cachedPosition = RTransform.AnchoredPosition;
        (loadedCrop, timer, secondsOpen) = (crop, 0, 0);
        // Must follow the reset of secondsOpen, because it counts the first tick as well as
        // filling in the dial and the label.
        UpdateSeconds();
        Entity.SiblingIndex = int.MaxValue;
        Open();
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        if (SecondTick.Passed(ref timer))
            UpdateSeconds();
    }

    public void UpdateSeconds()
    {
        if (++secondsOpen >= ClosingTick || loadedCrop == null)
        {
            loadedCrop = null;
            Close();
            return;
        }
        var progress = loadedCrop.Progress;
        // Hand and fill move together: a progress of 0.25 turns the hand by -90 and fills a
        // quarter of the dial.
        hand.Entity.Rotation = progress * -360;
        clockFill.FillAmount = progress;
        timeLeft.Text = Format(loadedCrop.TimeLeft);
    }
}
