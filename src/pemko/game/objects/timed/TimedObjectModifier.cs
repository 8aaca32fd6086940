/// <summary>
/// A further test for the <see cref="global::TimedObject"/> on the same object, which it joins by itself.
/// </summary>
public class TimedObjectModifier : Component
{
    public TimedObject? TimedObject => field ??= Entity.Get<TimedObject>();

    public virtual bool Check(TimedObject timedObject) => true;

    protected override void OnCreate()
    {
        if (TimedObject is { } owner && !owner.modifiers.Contains(this))
            owner.modifiers = owner.modifiers.AddToArray(this);
    }

    protected override void OnDestroy()
    {
        if (TimedObject is { } owner)
            owner.modifiers = owner.modifiers.ArrayAction(modifiers => modifiers.Remove(this));
    }
}
