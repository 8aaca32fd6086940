// What every script may call by name.
public partial class Dialogue
{
    public void AddCarrots(int carrotAmount) => UIController.Instance.CarrotHandler.AddCarrots(carrotAmount);

    public void SubtractCarrots(int carrotAmount) => UIController.Instance.CarrotHandler.RemoveCarrots(carrotAmount);

    public void UnlockLocation(string loc)
    {
        if (Enum.TryParse<SLocation>(loc, out var location) && Enum.IsDefined(location))
            location.Unlock();
    }

    /// <summary>Loads a scene, which destroys the speaker: it belongs at the very end of a conversation.</summary>
    public void SetActivity([NameOf(Tables.PemkoActivities)] int num)
    {
        Log.Info("Setting activity: " + num);
        BaseGame.SetGenericActivity(num);
        BaseGame.instance.ForceRunActivity();
    }

    /// <summary>Lost if the bag is full.</summary>
    public void AddItem([NameOf(Tables.Items)] int id) => AddItem(new Vector2(id, 1));

    /// <param name="item">The item's number and how many.</param>
    public void AddItem([NameOf(Tables.Items)] Vector2 item)
    {
        Log.Info("adding item!");
        if (PemkoSave.Get.items == null)
        {
            Log.Warning("Save missing????");
            PemkoSave.Get.items = new ItemInventory();
        }
        PemkoSave.Get.items.TryAdd(ItemData.Instance.items[Maths.RoundToInt(item.X)], Maths.RoundToInt(item.Y));
    }

    public void FulfillCondition(string conditionName) => graph?.Speaker?.FulfillCondition(conditionName);

    public string GetTime(Dialogue dialogue) => TrelvinTime.Now.ToSimpleTime();

    public string DayOfWeek(Dialogue dialogue) => TrelvinTime.Now.DayOfWeek.Localised();
}
