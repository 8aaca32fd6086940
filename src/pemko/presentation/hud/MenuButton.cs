/// <summary>A button of the menu bar. It pops in and out, and trails the anchor that the bar's row places.</summary>
public class MenuButton : Widget
{
    private const float PopsPerSecond = 3;
    private const float TrailRate = 3;
    private const float FirstStepRate = 5;

    /// <summary>The timer's value for the one frame in which the row is moving the anchors.</summary>
    private const float AwaitingLayout = -1;

    public bool locked;
    public required Button button;

    /// <summary>Takes up room in the row while the button is visible.</summary>
    public required Box buttonAnchor;

    public float visibleTimer;

    public virtual bool Visible => !locked;

    /// <summary>The picture on the button.</summary>
    protected Image icon => field ??= button.Icon();

    public virtual void Init()
    {
        var gone = !Visible && !buttonAnchor.Active;
        visibleTimer = gone ? 1 : 0;
        if (gone)
            Entity.LocalScale = Vector2.Zero;
        Trail(Time.Delta * FirstStepRate);
    }

    public virtual void ButtonUpdate()
    {
        var visible = Visible;
        if (visible != buttonAnchor.Active)
        {
            buttonAnchor.Active = visible;
            visibleTimer = AwaitingLayout;
            return;
        }
        if (visibleTimer < AwaitingLayout / 2)
        {
            visibleTimer = 0;
            Trail(1);
        }
        if (visibleTimer < 1)
            Pop(visible);
        Trail(Time.Delta * TrailRate);
    }

    private void Pop(bool visible)
    {
        visibleTimer = Math.Min(1, visibleTimer + Time.Delta * PopsPerSecond);
        var scale = GameData.Instance.speedEase.Evaluate(visible ? visibleTimer : 1 - visibleTimer);
        Entity.LocalScale = new Vector2(scale);
    }

    /// <summary>Worked out within the bar, so that a moving camera leaves no button behind.</summary>
    private void Trail(float weight)
    {
        var (at, anchor) = (Entity.LocalPosition, buttonAnchor.LocalPosition);
        Entity.LocalPosition = at with { X = Maths.Lerp(at.X, anchor.X, weight), Y = anchor.Y };
    }
}
