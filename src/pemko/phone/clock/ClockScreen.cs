/// <summary>What the clock's icon opens: the same clock, large, over the date.</summary>
public sealed class ClockScreen : AppPopup
{
    public required Clock clock;
    public required Label time;
    public required Label date;
    /// <summary>
    /// The minute last drawn, which keeps PopupLogic from rewriting the texts each frame.
    /// OpenActions calls Show without looking at it, so its initial 0 cannot suppress the first
    /// drawing.
    /// </summary>
    private int shownMinute;

    public override void OpenActions()
    {
        base.OpenActions();
        Show(TrelvinTime.Now);
    }

    public override void PopupLogic()
    {
        if (TrelvinTime.Now is var now && now.Minute != shownMinute)
            Show(now);
    }

    private void Show(DateTime now)
    {
        shownMinute = now.Minute;
        clock.SetTime(now);
        time.Text = now.ToSimpleTimeSub();
        date.Text = $"{now.DayOfWeek.Localised()}\n{now.DateFormat()}";
    }
}
