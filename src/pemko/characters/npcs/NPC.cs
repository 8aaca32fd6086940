/// <summary>A neighbour as the designers made them. What changes is in their <see cref="Save"/>.</summary>
public sealed class NPC
{
    private const string ProfilePictures = "Profile Pics/";

    /// <summary>Never given anything to do, and so never met.</summary>
    public bool locked;

    /// <summary>Its English text identifies the neighbour.</summary>
    public required StringT charName;

    /// <summary>What the phone calls them, where that is not their name.</summary>
    public StringT? phoneName;
    public string accountName = "";
    public SLocation home;
    public List<GenericActivityBehaviour> activities = [];

    /// <summary>What they may say wherever they are met.</summary>
    public DialogueGraph[] genericConvos = [];
    public NPCMessage[] messages = [];
    public Sprite? cachedProfilePic;

    /// <summary>Saves refer to these by their place in the list.</summary>
    public NPCCondition[] conditions = [];
    public bool shopkeeper;
    public TimeRange[] shopTime = [];

    /// <summary>The tiles of their home on which nobody else may stand.</summary>
    public GridPointer[] shopkeeperGrids = [];
    public Condition[] shopConditions = [];

    /// <summary>The colour of their name tag.</summary>
    public Color colour = Palette.Ink;

    public int GetID
    {
        get
        {
            var npcs = ActivityData.Instance.npcs;
            for (var i = 0; i < npcs.Length; i++)
                if (npcs[i].charName.EN == charName.EN)
                    return i;
            return -1;
        }
    }

    public CharEnum character => (CharEnum)(GetID + 1);

    public StringT PhoneName => phoneName ?? charName;

    /// <summary>Made the first time that it is asked for.</summary>
    public NPCSave Save
    {
        get
        {
            var (records, own) = (PemkoSave.Get.npcSaves ??= [], character);
            foreach (var record in records)
                if (record.character == own)
                    return record;
            records.Add(new NPCSave(this));
            return records[^1];
        }
    }

    /// <summary>Their mood: that of the latest condition which has one and is still fresh.</summary>
    public NPCCondition.Emotion Core
    {
        get
        {
            var (mood, since) = (NPCCondition.Emotion.Neutral, double.MinValue);
            foreach (var condition in conditions)
                if (condition is { emotion: not NPCCondition.Emotion.Neutral, Save: { IsExpired: false } record }
                    && record.dateFulfilled > since)
                    (mood, since) = (condition.emotion, record.dateFulfilled);
            return mood;
        }
    }

    public bool IsManningShop => shopTime.Check() && shopConditions.Check();

    public bool ShopOpen => shopkeeper && home.IsUnlocked() && IsManningShop;

    public void AddFriendship()
    {
        Save.friendship++;
        PemkoSave.Save();
    }

    /// <summary>Whether they are part of something that somebody else is still doing.</summary>
    public bool IsInAnotherActivity()
    {
        var own = character;
        return Takes(PemkoSave.Get.activity)
            || PemkoSave.Get.npcSaves.Exists(other => other.character != own && Takes(other.activity));

        bool Takes(ActivitySave record) => !record.Over && record.Takes(own);
    }

    public void FulfillCondition(string conditionName) =>
        Array.Find(conditions, condition => condition.conditionName == conditionName)?.Fulfill();

    /// <summary>What they could do now. An open shop comes before everything, and then whatever is important.</summary>
    public List<GenericActivityBehaviour> ValidActivities()
    {
        var open = ShopOpen;
        var valid = activities.FindAll(activity => activity is ShopkeeperActivity == open && activity.Check());
        return valid.FindAll(activity => activity.important) is { Count: > 0 } pressing ? pressing : valid;
    }

    public List<GenericActivityBehaviour> ValidActivities(SLocation loc) =>
        activities.FindAll(activity => activity.SLocationValid(loc) && activity.Check());

    public bool SetActivity() =>
        !IsInAnotherActivity() && Roll(ValidActivities(), activity => new ActivitySave(activity, false, false));

    public bool SetActivity(SLocation loc) =>
        !IsInAnotherActivity() && Roll(ValidActivities(loc), activity => new ActivitySave(activity, loc, false));

    public bool SetActivity(int num) =>
        !IsInAnotherActivity() && Begin(new ActivitySave(activities[num], false, false));

    public int GetNum(string activityName) => activities.FindIndex(activity => activity.ActivityName == activityName);

    public Sprite GetProfilePic() => cachedProfilePic ??= Assets.Sprite(ProfilePictures + charName.EN);

    private bool Roll(List<GenericActivityBehaviour> candidates, Func<GenericActivityBehaviour, ActivitySave> place)
    {
        if (candidates.RandomLoopNum(activity => Begin(place(activity))) >= 0)
            return true;
        Save.activity.activityType = ActivitySave.ActivityType.Invalid;
        return false;
    }

    private bool Begin(ActivitySave record)
    {
        (Save.activity = record).Confirm();
        return record.IsValid;
    }
}
