/// <summary>A way out to another location.</summary>
public sealed class TravelButton : SceneButton
{
    public SLocation travelLocation;

    public override void ButtonAction() => LocationHandler.Instance.Go(travelLocation);

    protected override void OnCreate() => Entity.Name = "Travel to " + travelLocation;
}
