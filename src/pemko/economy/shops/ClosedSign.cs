/// <summary>Hangs in a shop that none of its managers has opened, and says when to come back.</summary>
public sealed class ClosedSign : SceneObject
{
    public required ShopManager[] managers;
    public required Entity board;
    public required Label comeBack;

    public override void ObjectStart(SceneData sceneData)
    {
        base.ObjectStart(sceneData);
        var open = managers.Any(manager => manager.shopObjects.Any(slot => slot.Manager != null));
        var opening = open ? null : managers.Min(manager => manager.NextOpening());
        board.Active = opening != null;
        if (opening is { } time)
            comeBack.Text = string.Format(StringT.Of("Back at {0}").Get, new SimpleTime(time).Label.TrimStart('0'));
    }
}
