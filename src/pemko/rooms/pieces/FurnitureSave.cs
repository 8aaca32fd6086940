/// <summary>What a placed piece remembers; kept as JSON text in its placement.</summary>
public class FurnitureSave
{
    public double placedOA = TrelvinTime.Now.ToOADate();

    /// <summary>Setting it keeps single precision only: steps of about five and a half minutes.</summary>
    public DateTime Placed
    {
        get => DateTime.FromOADate(placedOA);
        set => placedOA = (float)value.ToOADate();
    }

    /// <summary>By the confirmed clock, so that winding the device's on gains nothing.</summary>
    public float MinutesSincePlaced() => (float)(PemkoSave.LegitNow - Placed).TotalMinutes;
}
