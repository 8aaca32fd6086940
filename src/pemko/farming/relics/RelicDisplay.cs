/// <summary>The marker over a plot that the relic in hand would bless.</summary>
public sealed class RelicDisplay : ScalePopup
{
    public GridPointer attachedPointer;

    public Grid AttachedGrid => attachedPointer.grid;

    public void ShowOnPlot(GridPointer pointer)
    {
        attachedPointer = pointer;
        Entity.Position2D = pointer.VectorPosition(BaseRoom.EditedRoomLoc).position.XY();
        cachedPosition = RTransform.AnchoredPosition;
        visibleTimer = 0;
        Open();
    }
}
