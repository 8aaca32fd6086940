/// <summary>The floor covering of one floor group.</summary>
public sealed class FloorAnchor : CustomFurnitureAnchor<Floor>
{
    /// <summary>
    /// Compared with a placement's group pointer to tell whose stains to clear; BuildFloor leaves
    /// it at 0.
    /// </summary>
    public int groupNum;
    public required SpriteRenderer sr;

    public override int defaultF => FurnitureIds.DefaultFloor;

    protected override IEnumerable<SpriteRenderer> Surfaces => [sr];

    public void ClearStains()
    {
        if (SceneData.currentScene is not BaseRoom room)
            return;
        // Runs backwards so that removing entry i does not shift those still to be visited.
        for (var i = room.furniturePlacements.Count - 1; i >= 0; i--)
        {
            if (room.furniturePlacements[i] is not { position: { OnFloor: true } position, furniture: Stain stain }
                || position.groupPointer != groupNum)
                continue;
            room.RoomSave.RemovePlacement(i);
            stain.Discard();
        }
    }
}
