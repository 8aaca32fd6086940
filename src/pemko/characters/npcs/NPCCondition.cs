/// <summary>Something that can happen between Pemko and a neighbour: a step of a story, a flag, a mood.</summary>
public sealed class NPCCondition
{
    public CharEnum character;
    public required string conditionName;

    /// <summary>Only a <see cref="ConditionSave"/> heeds this; otherwise everything expires.</summary>
    public bool expires;

    /// <summary>For how many minutes a fulfilment is fresh. With 0 it has expired at once.</summary>
    public float defaultExpireTime;

    /// <summary>The neighbour's mood while it is fresh.</summary>
    public Emotion emotion;

    public enum Emotion { Neutral, Happy, Angry, Sad }

    public enum ConditionState
    {
        Unfulfilled,
        Fulfilled,
        Expired,

        /// <summary>Only asked for: anything but freshly fulfilled.</summary>
        Ready,

        /// <summary>Only asked for: ever fulfilled.</summary>
        Done,
    }

    public int ID => Array.FindIndex(character.GetNPC()?.conditions ?? [], own => own.conditionName == conditionName);

    public NPCConditionSave? Save
    {
        get
        {
            foreach (var record in PemkoSave.Get.conditionSaves)
                if (record.Condition == this)
                    return record;
            return null;
        }
    }

    public int Level => Save?.level ?? 0;

    /// <summary>The level, not counting a fulfilment that is still fresh.</summary>
    public int ReadyLevel => State == ConditionState.Fulfilled ? Level - 1 : Level;

    public ConditionState State => Save switch
    {
        null => ConditionState.Unfulfilled,
        { IsExpired: true } => ConditionState.Expired,
        _ => ConditionState.Fulfilled,
    };

    /// <returns>None for a value that is no state.</returns>
    public bool? Is(ConditionState wanted) => wanted switch
    {
        ConditionState.Unfulfilled or ConditionState.Fulfilled or ConditionState.Expired => State == wanted,
        ConditionState.Ready => State != ConditionState.Fulfilled,
        ConditionState.Done => State != ConditionState.Unfulfilled,
        _ => null,
    };

    /// <summary>It is stored with the next save.</summary>
    public NPCConditionSave Fulfill()
    {
        var record = Save;
        if (record == null)
            PemkoSave.Get.conditionSaves.Add(record = new NPCConditionSave(this));
        else
            record.Renew();
        return record;
    }

    public bool Reset()
    {
        var records = PemkoSave.Get.conditionSaves;
        return records.FindLast(record => record.Condition == this) is { } last && records.Remove(last);
    }
}
