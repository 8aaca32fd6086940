namespace Trelvin;

/// <summary>A toggle with a hook for each frame on and each frame off, which can be made one-way.</summary>
public class TrelvinToggle : Toggle
{
    /// <summary>Once it has been on, it takes no more taps, even if code switches it off.</summary>
    public bool oneWay;

    public virtual void ToggleUpdate()
    {
        if (IsOn)
        {
            Target?.Hittable &= !oneWay;
            OnLogic();
        }
        else
        {
            OffLogic();
        }
    }

    public virtual void OnLogic() { }

    public virtual void OffLogic() { }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ToggleUpdate();
    }
}
