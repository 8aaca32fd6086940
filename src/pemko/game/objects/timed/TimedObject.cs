/// <summary>
/// Something that is only there at some hours, or by luck. It decides once for each visit, behind the cover.
/// </summary>
public class TimedObject : SceneObject<TimedObjectSave>
{
    public TimeRange[] timings = [];
    public RollInterval rollInterval = RollInterval.HOUR;

    /// <summary>The chance of being there when every other test has passed.</summary>
    public int percentage = 100;

    public RollSave rollSave;

    /// <summary>For how long the stored record blocks or allows the object.</summary>
    public int retryMinutes;

    /// <summary>On when this is on, and off when it is off. Links must not form a cycle.</summary>
    public Entity[] additionalActiveObjects = [];

    /// <summary>Off when this is on, and on when it is off.</summary>
    public Entity[] additionalInactiveObjects = [];

    /// <summary>Never switch the <see cref="additionalInactiveObjects"/> on.</summary>
    public bool forceInactiveOnly;

    public TimedObjectModifier[] modifiers = [];
    public bool alreadyRolled;
    public int objectIndex;

    public enum RollInterval { DAY, HOUR, HALFHOUR, QUARTERHOUR, MINUTE }

    /// <summary>How the stored record takes part: not at all, as a rest, or as a permit that runs out.</summary>
    public enum RollSave { NONE, ROLLED, NOTROLLED }

    public override bool useRoutine => true;

    /// <summary>A number that is this object's own and stays the same for one <see cref="rollInterval"/>.</summary>
    public int Seed
    {
        get
        {
            var now = TrelvinTime.Now;
            var interval = rollInterval switch
            {
                RollInterval.HOUR => now.Hour * 100,
                RollInterval.HALFHOUR => now.Hour * 100 + (now.Minute > 30 ? 30 : 0),
                RollInterval.QUARTERHOUR => now.Hour * 100 + now.Minute / 15 * 15,
                RollInterval.MINUTE => now.Hour * 100 + now.Minute,
                _ => 0,
            };
            return unchecked(now.Year * 100_000_000 + now.Month * 1_000_000 + now.Day * 10_000 + interval
                + objectIndex + (int)attachedLocation);
        }
    }

    public override void Init(SceneData sceneData, int i)
    {
        base.Init(sceneData, i);
        objectIndex = i;
        alreadyRolled = false;
    }

    public override Steps ObjectRoutine()
    {
        if (!alreadyRolled)
            yield return Wait.For(Check() ? _Active() : _Inactive());
    }

    public bool InactiveExists() => additionalInactiveObjects.IsSafe();

    public bool Check() =>
        RecordAllows() && modifiers.All(modifier => modifier.Check(this)) && timings.Check()
        && Rng.Range(0f, 100f) <= percentage;

    public virtual Steps _Active()
    {
        Entity.Active = true;
        yield return Wait.For(_SwitchLinks(true));
    }

    public virtual Steps _Inactive()
    {
        yield return Wait.For(_SwitchLinks(false));
        Entity.Active = false;
    }

    public void QuickRoll()
    {
        if (!alreadyRolled)
            QuickSwitch(Check());
    }

    public virtual void QuickActive()
    {
        Entity.Active = true;
        QuickSwitchLinks(true);
    }

    public virtual void QuickInactive()
    {
        QuickSwitchLinks(false);
        Entity.Active = false;
    }

    /// <summary>A linked timed object is switched whatever it has decided for itself.</summary>
    protected Steps _SwitchLinks(bool on)
    {
        alreadyRolled = true;
        foreach (var (linked, linkedOn) in Links(on))
        {
            if (linked.Get<TimedObject>() is { } timed)
                yield return Wait.For(linkedOn ? timed._Active() : timed._Inactive());
            else
                linked.Active = linkedOn;
        }
    }

    private void QuickSwitchLinks(bool on)
    {
        alreadyRolled = true;
        foreach (var (linked, linkedOn) in Links(on))
        {
            if (linked.Get<TimedObject>() is { } timed)
                timed.QuickSwitch(linkedOn);
            else
                linked.Active = linkedOn;
        }
    }

    private void QuickSwitch(bool on)
    {
        if (on)
            QuickActive();
        else
            QuickInactive();
    }

    private IEnumerable<(Entity Linked, bool On)> Links(bool on) => additionalActiveObjects
        .Select(linked => (linked, on))
        .Concat(!on && forceInactiveOnly ? [] : additionalInactiveObjects.Select(linked => (linked, !on)));

    private bool RecordAllows()
    {
        var resting = rollSave == RollSave.ROLLED && save is { sleeping: true };
        if (!resting && rollSave != RollSave.NOTROLLED)
            return true;
        if (save == null)
            return false;
        var timeIsUp = retryMinutes > 0 && save.SleepDuration().TotalMinutes >= retryMinutes;
        if (timeIsUp)
            save.sleeping = false;
        return resting == timeIsUp;
    }
}
