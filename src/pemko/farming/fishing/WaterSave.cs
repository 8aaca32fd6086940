/// <summary>The recent catches at one water.</summary>
public sealed class WaterSave : SceneObjectSave
{
    private const float CatchesToEmpty = 20;

    private static readonly TimeSpan Memory = TimeSpan.FromHours(2);

    /// <summary>OLE Automation dates, oldest first.</summary>
    public List<double> FishTime = [];

    /// <summary>How readily fish bite: 1 in rested water, and 0 or less when it is fished out.</summary>
    public float FishRate() => 1 - RecentCatches() / CatchesToEmpty;

    /// <summary>Counts the catches of the last two hours, and forgets the others.</summary>
    public int RecentCatches()
    {
        FishTime.RemoveAll(static caught => TrelvinTime.Now - DateTime.FromOADate(caught) >= Memory);
        return FishTime.Count;
    }
}
