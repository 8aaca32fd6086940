/// <summary>How earlier versions stored a fulfilled condition: by name, with its own expiry.</summary>
public sealed class ConditionSave
{
    private const float Never = -1;

    public string conditionName = "";
    public double dateFulfilled;

    /// <summary>With 0 or less it never expires.</summary>
    public float expiryMinutes;
    public int level;

    public ConditionSave() { }

    /// <summary>
    /// A condition that does not expire is stored with -1, which IsExpired reads as no limit. Only
    /// this constructor starts the level at 1; the other two leave it at 0.
    /// </summary>
    public ConditionSave(NPCCondition condition)
        : this(condition, condition.expires ? condition.defaultExpireTime : Never) => level = 1;

    public ConditionSave(NPCCondition condition, float expiryMinutes) =>
        (conditionName, DateFulfilled, this.expiryMinutes) = (condition.conditionName, TrelvinTime.Now, expiryMinutes);

    /// <summary>
    /// A whole number picks this overload and counts as days: 5 means five days, 5f five minutes.
    /// </summary>
    public ConditionSave(NPCCondition condition, int expiryDays)
        : this(condition, (float)expiryDays * SimpleTime.MinutesPerDay) { }

    public DateTime DateFulfilled
    {
        get => DateTime.FromOADate(dateFulfilled);
        set => dateFulfilled = value.ToOADate();
    }

    public bool IsExpired => expiryMinutes > 0 && (TrelvinTime.Now - DateFulfilled).TotalMinutes >= expiryMinutes;

    /// <summary>
    /// The expiry length stays as it was, so it runs again in full from now.
    /// </summary>
    public void Renew() => (DateFulfilled, level) = (TrelvinTime.Now, level + 1);
}
