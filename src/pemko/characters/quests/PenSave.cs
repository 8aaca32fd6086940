/// <summary>How often a pen has been stolen, and on which day last.</summary>
public sealed class PenSave : FurnitureSave
{
    public int lastStolenOA;
    public int stolen;

    public DateTime LastStolen
    {
        get => DateTime.FromOADate(lastStolenOA);
        set => lastStolenOA = (int)Math.Floor(value.ToOADate());
    }
}
