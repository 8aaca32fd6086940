using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Something that a character can be doing: its pictures, and the rules of when and for how long. The one in a list
/// is the definition, which is only asked about; a copy of it stands in the scene while the player is there.
/// </summary>
public abstract class ActivityBehaviour : Component, ITileObject
{
    /// <summary>How tall anybody is, in tiles.</summary>
    private const int CharacterLength = 5;

    /// <summary>Makes the copies.</summary>
    public ITemplate<ActivityBehaviour> template = null!;
    public Sublocation? attachedSublocation;
    public SObject[] sprites = [];

    /// <summary>Its place in its list, by which records name it.</summary>
    public int ActivityNum;

    /// <summary>Never rolled; it can still be started by its number.</summary>
    public bool nonrollable;

    /// <summary>While it can be done, the neighbour does nothing ordinary.</summary>
    public bool important;

    /// <summary>The tile that a copy stands on, if it stands on one.</summary>
    public GridPointer cachedPointer = GridPointer.Invalid;

    /// <summary>The footprint when it faces right or left.</summary>
    public int width = 1;
    public int height = 1;
    public TimeRange[] timings = [];
    public DateRange[] dates = [];
    public Condition[] conditions = [];

    /// <summary>In minutes. A negative length never runs out.</summary>
    public int activityLength = 5;
    public bool queueActivity;
    public int queuedActivity;

    /// <summary>Words that the parts of a piece look for, to show or hide while it is used this way.</summary>
    public string[] furnActConditions = [];
    public bool nonOriented;
    public Orientation orientation;

    /// <summary>The neighbours who take part, and so drop whatever they were doing.</summary>
    public CharEnum[] additionalCharacters = [];
    public Action? onSpawn;
    public NPCConditionTrigger[] fulfillConditions = [];
    public bool useDiary;
    public int diaryID;

    public virtual int objWidth => TrueWidth;

    public virtual int objHeight => TrueHeight;

    public virtual int objLength => CharacterLength;

    public virtual GridPointer position => GetSave?.pointer ?? GridPointer.Invalid;

    public virtual Grid[] GetGrids => position.grid.GetGrids(objWidth, objHeight);

    public virtual Grid[] GridsBehind => position.grid.GridsBehind(objWidth, objHeight, CharacterLength);

    public abstract bool HideWidthHeight { get; }

    public virtual TimeRange[] Timings => timings;

    public virtual bool HideTimings => false;

    public virtual bool ShowFurnAct => true;

    public virtual bool NonOriented => nonOriented;

    public virtual Orientation Orientation
    {
        get => orientation;
        set => SetOrientation(value);
    }

    /// <summary>Whether the screen stays covered until <see cref="_BlackoutCoroutine"/> has run.</summary>
    public virtual bool UseBlackoutRoutine => false;

    /// <summary>Whether it has chosen the music itself, so that the location leaves that alone.</summary>
    public virtual bool OverrideBGM() => false;

    public string ActivityName => Entity.Name;

    public int TrueWidth => Footprint(orientation).x;

    public int TrueHeight => Footprint(orientation).y;

    public SLocation AttachedLocation
    {
        get => attachedSublocation?.Get() ?? default;
        set => attachedSublocation = value.GetSublocation();
    }

    /// <summary>The record that this copy shows; none once the character has gone on to something else.</summary>
    public ActivitySave? GetSave
    {
        get
        {
            if (PemkoSave.Get.activity.IsCreatedActivity(this))
                return PemkoSave.Get.activity;
            foreach (var npc in ActivityData.Instance.npcs)
                if (npc.Save.activity.IsCreatedActivity(this))
                    return npc.Save.activity;
            return null;
        }
    }

    public AbsoluteLocation AbsoluteLocation => GetSave?.AbsoluteLocation ?? GridPointer.Invalid.Get(AttachedLocation);

    /// <summary>What a designer may pick for <see cref="diaryID"/>.</summary>
    public static IEnumerable<(string Label, int Value)> GetDiary() =>
        DiaryData.Instance.entries.Select((entry, index) => (entry.artName, index));

    public virtual int SortTileObject(int baseNum) => baseNum + 1;

    public virtual void SetSortingLayer(SortLayer sortingLayer, int sortingOrder) =>
        GetRenderers().SetSorting(sortingLayer, sortingOrder);

    /// <summary>Whether that part of the HUD must stay away while this copy is in the scene.</summary>
    public virtual bool HideAdditive(AdditivePopup popup) => false;

    public virtual void SetOrientation(Orientation o)
    {
        if (NonOriented)
            return;
        orientation = o;
        Entity.LocalScale = o.Scale();
        foreach (var part in sprites)
            part.Orientation = o;
    }

    /// <summary>On the copy, each time that its scene is loaded.</summary>
    public virtual void OnSpawn()
    {
        onSpawn?.Invoke();
        if (useDiary)
            DiaryData.TriggerDiary(diaryID);
    }

    /// <summary>
    /// On the definition, once, whether or not anybody is looking. Hides the host's hook of that name.
    /// </summary>
    public new virtual void OnStart() => Fulfill(onEnd: false);

    /// <summary>On the definition, once, when the activity is found to have ended.</summary>
    public virtual void OnEnd() => Fulfill(onEnd: true);

    public virtual Steps _BlackoutCoroutine()
    {
        yield break;
    }

    public virtual void OnTap() { }

    public virtual bool IsActivity(ActivitySave save) => save.IsValid && save.activityID == ActivityNum;

    /// <summary>Whether a roll may pick it now.</summary>
    public virtual bool Check() => !nonrollable && CheckDates() && CheckTiming() && CheckConditions();

    public virtual bool CheckTiming() => TestScene.Initialized || Timings.Check();

    public virtual void WindDown() => Entity.Destroy();

    public virtual void UpdateActivity()
    {
        foreach (var part in sprites)
            (part as IObjectU)?.UpdateSprite();
    }

    public bool CheckDates() => dates.Check();

    public bool CheckConditions() => TestScene.Initialized || conditions.Check();

    public bool IsRunning() => GetSave != null;

    public bool IsRunning([NotNullWhen(true)] out ActivitySave? save) =>
        (save = GetSave) != null;

    public Grid Footprint(Orientation facing) => new Grid(width, height).Turned(facing);

    public List<SpriteRenderer> GetRenderers() => Entity.GetAll<SpriteRenderer>();

    /// <summary>Makes every sprite below the object one of the parts that turn and move.</summary>
    public void PullRenderers()
    {
        foreach (var renderer in GetRenderers())
            if (renderer.Entity.Get<SObject>() == null)
                renderer.Entity.Add(new SpriteObject());
        sprites = [.. Entity.GetAll<SObject>()];
    }

    private void Fulfill(bool onEnd)
    {
        foreach (var trigger in fulfillConditions)
            if (trigger.onEnd == onEnd)
                trigger.Trigger();
    }
}
