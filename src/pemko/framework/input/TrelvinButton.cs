namespace Trelvin;

/// <summary>A world object that raises an event at the end of every press that selected it.</summary>
public class TrelvinButton : TrelvinObject
{
    public Action? onClick;

    public override void Release()
    {
        base.Release();
        onClick?.Invoke();
    }
}
