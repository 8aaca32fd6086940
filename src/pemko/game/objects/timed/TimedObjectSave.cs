/// <summary>Whether a timed object is resting, and since when.</summary>
public sealed class TimedObjectSave : SceneObjectSave
{
    public bool sleeping;
    /// <summary>
    /// Counted in days, with the time of day as the fraction, so noon ends in .5. A new record
    /// starts at its creation.
    /// </summary>
    public float timeSavedOA = (float)TrelvinTime.Now.ToOADate();

    public DateTime TimeSaved
    {
        get => DateTime.FromOADate(timeSavedOA);
        set => timeSavedOA = (float)value.ToOADate();
    }

    public TimeSpan SleepDuration() => SleepDuration(TrelvinTime.Now);

    /// <summary>
    /// Negative when currentTime lies before TimeSaved.
    /// </summary>
    public TimeSpan SleepDuration(DateTime currentTime) => currentTime - TimeSaved;
}
