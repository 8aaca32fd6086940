/// <summary>Tunes where a dragged piece is held under the finger.</summary>
public sealed class TestOptions : UIPopup
{
    public required Slider offset;
    public required Toggle centralise;
    public required LayoutElement offsetGroup;

    public override void OpenActions()
    {
        offset.SetWithoutNotify(GameData.Instance.placementOffset);
        centralise.SetWithoutNotify(GameData.Instance.centralisePlacement);
        base.OpenActions();
    }

    public void SetOffset(float value) => GameData.Instance.placementOffset = Maths.FloorToInt(value);

    public void SetCentralize(bool on) => GameData.Instance.centralisePlacement = on;
}
