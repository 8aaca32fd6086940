/// <summary>A kind of action bubble: on what it is offered, how it looks and what it does.</summary>
public abstract class BubbleData
{
    public Color bubbleColor;
    public Sprite? icon;

    public virtual Color BubbleColor => bubbleColor;

    /// <summary>Whether it wears a badge with <see cref="NumberValue"/> on it.</summary>
    public virtual bool UseNumber => false;

    public virtual bool CloseAfterAction => true;
    public virtual bool RefreshBubbleAfterAction => false;

    public virtual Sprite? Icon(ISelectable o) => icon;

    public virtual int NumberValue(ISelectable o) => 0;

    /// <summary>Whether it is offered at all.</summary>
    public abstract bool Usable(ISelectable o);

    /// <summary>Whether it can be pressed, when offered.</summary>
    public virtual bool Interactable(ISelectable o) => true;

    /// <summary>Every kind calls this before its own work.</summary>
    public virtual void Action(ISelectable o) => PemkoExtensions.Vibrate(Haptic.Selection);
}
