/// <summary>What a shop has on show, and since when.</summary>
public sealed class ShopManagerSave : SceneObjectSave
{
    public double lastRolledOA;

    /// <summary>In the order of the manager's slots.</summary>
    public ShopObjectSave[] rolledSaves = [];

    public ShopManagerSave() { }

    public ShopManagerSave(ShopManager manager)
    {
        ResetTime();
        PadTo(manager.shopObjects.Length);
    }

    public DateTime LastRolled
    {
        get => DateTime.FromOADate(lastRolledOA);
        set => lastRolledOA = value.ToOADate();
    }

    public void ResetTime() => LastRolled = TrelvinTime.Now;

    /// <summary>Adds empty entries for slots that the shop has gained.</summary>
    public void PadTo(int slots) => rolledSaves =
        [.. rolledSaves, .. Enumerable.Range(0, slots).Skip(rolledSaves.Length).Select(_ => new ShopObjectSave())];
}
