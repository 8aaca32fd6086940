/// <summary>The game's clock as the developers' sliders and labels see it.</summary>
public static class DebugClock
{
    /// <summary>From 0 at midnight to 1 at the next.</summary>
    public static float PartOfDay => (float)new SimpleTime(TrelvinTime.Now).minutes / SimpleTime.MinutesPerDay;

    /// <summary>That part of the way through the game's present date.</summary>
    public static DateTime At(float partOfDay) => TrelvinTime.Now.Date.AddMinutes(partOfDay * 60 * 24);

    public static string Text(DateTime time, char separator = ' ') =>
        string.Create(Platform.Device.Culture, $"{time:d}{separator}{time:t}");
}
