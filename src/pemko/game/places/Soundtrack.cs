/// <summary>Chooses between the tunes that a place has.</summary>
public static class Soundtrack
{
    /// <summary>
    /// The first special tune whose conditions hold, or else that of the day or the night, if there is one.
    /// </summary>
    public static void Play(CustomBGM[] special, BGM? day, BGM? night)
    {
        if ((Array.Find(special, track => track.Viable()) ?? (TimeRange.Day.Check() ? day : night)) is { } track)
            AudioManager.instance.SetBGM(track);
    }
}
