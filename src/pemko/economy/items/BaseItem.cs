/// <summary>An entry of either catalogue: anything that the player can own.</summary>
public abstract class BaseItem
{
    private const string NamelessKey = "Null";

    public Sprite? cachedIcon;
    public int price;

    /// <summary>Not for the player: always locked, and left out of shops and of the designers' lists.</summary>
    public bool internalItem;

    /// <summary>Whether obtaining it fulfils the <see cref="friendCondition"/> of its <see cref="friend"/>.</summary>
    public bool fulfillCondition;

    /// <summary>Pemko stands for nobody.</summary>
    public CharEnum friend;

    /// <summary>Indexes into the friend's conditions.</summary>
    public int[] friendCondition = [];

    /// <summary>It is unlocked while any one group holds, or if there is none.</summary>
    public ConditionGroup[] unlockedConditions = [];

    /// <summary>Its index in its catalogue.</summary>
    public abstract int ID { get; }

    public abstract StringT name { get; }

    public abstract StringT description { get; }

    public abstract Sprite? ResourceIcon { get; }

    /// <summary>A missing icon is looked for again at every call.</summary>
    public virtual Sprite? Icon => cachedIcon ??= ResourceIcon;

    /// <summary>Never used up, and so never counted.</summary>
    public virtual bool Infinite => false;

    public virtual bool Locked =>
        internalItem || unlockedConditions.IsSafe() && !unlockedConditions.Any(group => group.Check());

    /// <summary>The key under which its pictures are filed.</summary>
    public string TrueName => name is { EN.Length: > 0 } ? TrelvinTools.SlugKey(name.EN) : NamelessKey;

    /// <summary>Runs each time the bag has taken a stack of it.</summary>
    public virtual void OnObtained()
    {
        if (TestScene.Initialized || !fulfillCondition || friend.GetNPC() is not { } npc)
            return;
        foreach (var index in friendCondition)
            npc.conditions[index].Fulfill();
    }

    public void SetCache(Sprite? sprite) => cachedIcon = sprite;

    public void ClearCache() => cachedIcon = null;

    /// <summary>Puts one in the bag, if there is room.</summary>
    public void AddItem() => PemkoSave.Get.items.TryAdd(this, 1);

    /// <summary>What a designer may pick from for <see cref="friendCondition"/>.</summary>
    public IEnumerable<(string Label, int Value)> GetConditions() =>
        friend.GetNPC()?.conditions.Select((condition, index) => (condition.conditionName, index)) ?? [];
}
