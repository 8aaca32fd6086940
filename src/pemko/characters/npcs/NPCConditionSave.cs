/// <summary>The stored fact that a neighbour's condition was fulfilled: how often, and when last.</summary>
public sealed class NPCConditionSave
{
    public CharEnum character;
    public int conditionID;
    public double dateFulfilled;
    public int level;

    public NPCConditionSave() { }

    public NPCConditionSave(NPCCondition condition)
    {
        (character, conditionID) = (condition.character, condition.ID);
        Renew();
    }

    /// <summary>None if the neighbour no longer has it.</summary>
    public NPCCondition? Condition => character.GetNPC()?.conditions.ElementAtOrDefault(conditionID);

    public DateTime DateFulfilled
    {
        get => DateTime.FromOADate(dateFulfilled);
        set => dateFulfilled = value.ToOADate();
    }

    public bool IsExpired => (TrelvinTime.Now - DateFulfilled).TotalMinutes >= (Condition?.defaultExpireTime ?? 0);

    public void Renew() => (DateFulfilled, level) = (TrelvinTime.Now, level + 1);
}
