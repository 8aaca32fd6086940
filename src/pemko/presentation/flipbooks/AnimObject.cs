/// <summary>A part that is moved by an animator, which it tells of each turn.</summary>
public sealed class AnimObject : SpriteObject
{
    public const string OrientationParameter = "Orientation";
    public const string OrientationTrigger = "OrientationTrigger";

    public required Animator anim;
    public AnimEvent[] animEvents = [];

    public override void SetOrientation(Orientation o)
    {
        if (o != Orientation)
        {
            anim.SetInteger(OrientationParameter, (int)o);
            anim.SetTrigger(OrientationTrigger);
        }
        base.SetOrientation(o);
    }

    public void TriggerEvent(string eventName) =>
        Array.Find(animEvents, entry => entry.trigger == eventName)?.animEvent?.Invoke();

    /// <summary>Something that a motion can set off by name.</summary>
    public sealed class AnimEvent
    {
        public required string trigger;
        public Action? animEvent;
    }
}
