namespace Host;

/// <summary>A widget whose coming and going changes the layout.</summary>
public abstract class LayoutWidget : Widget
{
    protected override void OnEnable() => Box.InvalidateLayout();

    protected override void OnDisable() => Box.InvalidateLayout();
}
