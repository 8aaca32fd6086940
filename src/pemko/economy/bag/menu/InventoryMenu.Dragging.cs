// Carrying a stack to another place, to another page, or out into the room.
public sealed partial class InventoryMenu
{
    /// <summary>
    /// The share of the remaining gap closed per second: at 60 frames a second, 16 / 60 or about
    /// 0.27 of it each frame.
    /// </summary>
    private const float FollowRate = 16;
    private const float LiftBounceRate = 3;
    private const float PageTurnSeconds = 0.5f;

    /// <summary>Added to the wait before each further turn.</summary>
    private const float PageRestSeconds = 0.2f;

    private const float ArrowOffset = 60;
    private const float ArrowSwing = 60;

    /// <summary>The place of the view that the drag began on.</summary>
    public int draggedInvSlot;

    /// <summary>The place that it would land on.</summary>
    public int newInvSlot;

    public bool dragging;
    public float dragTimer;

    /// <summary>Seconds spent over a page button.</summary>
    public float pageTimer;

    public required ItemIcon draggable;

    /// <summary>The arrow that winds up before a page turns.</summary>
    public required Image draggableDir;

    public required CountBadge draggedQuantity;

    public void Drag(int i)
    {
        // An index with no loaded place fails the pattern just as an empty or hidden place does,
        // so only a visible stack can be lifted.
        if (dragging || BaseRoom.SelectedFurniture.IsAlive()
            || Loaded(i) is not { state: MenuSlot.SlotState.OCCUPIED } origin)
            return;
        ClearOffsets();
        (dragging, dragTimer, pageTimer, draggedInvSlot, newInvSlot) = (true, 0, 0, i, i);
        draggedQuantity.Entity.Active = origin.quantity.showQuantity;
        draggedQuantity.value.Text = origin.quantity.quantityValue;
        draggable.Sprite = origin.inventoryIcon.Sprite;
        draggable.Box.Size = new Vector2(draggable.FullSize);
        draggable.Entity.Position2D = origin.inventoryIcon.Entity.Position2D;
        draggable.Entity.Active = true;
        (origin.inventoryIcon.Alpha, draggableDir.Alpha) = (0, 0);
        (scrollRect.Velocity, scrollRect.cancelDrag) = (default, true);
        PemkoExtensions.Vibrate(Haptic.Light);
    }

    /// <summary>Previews the move within the destination's page: stacks in the way step aside.</summary>
    public void SoftShift(int destination)
    {
        // Each preview starts afresh, so a destination equal to the origin just puts the stacks
        // back. Dragging from 2 to 5 gives a step of -1: place 4 shows the stack of 5, 3 that of 4
        // and 2 that of 3. The walk stops at the first empty place, which takes up the shift, or
        // at the edge of the page.
        ClearOffsets();
        var step = Math.Sign(draggedInvSlot - destination);
        for (var i = destination; i != draggedInvSlot && PageOf(i + step) == PageOf(destination); i += step)
            if (Loaded(i)?.state == MenuSlot.SlotState.OCCUPIED)
                Loaded(i + step)?.SetOffset(-step);
            else
                return;
    }

    /// <summary>Drops the stack on its target.</summary>
    public void HardShift()
    {
        if (newInvSlot != draggedInvSlot)
        {
            // In a filtered view the two places are not neighbours in the bag, so both are turned
            // into bag indices first. The move changes which indices pass, so the view is sifted
            // again before EndDrag refreshes from it.
            cachedInventory.Shift(BagIndex(draggedInvSlot), BagIndex(newInvSlot));
            if (useSortedArray)
                Sift(cachedSortFunc);
        }
        EndDrag();
    }

    public void EndDrag()
    {
        // The order matters. Icon positions are cached while the preview's offsets still stand,
        // and the refresh runs with dragging still true, so that Load queues no snap. Only then
        // does the flag fall, and SyncIcon puts each new icon where the preview showed it, so
        // nothing jumps.
        foreach (var place in options)
            place.CacheIconTransform();
        RefreshMenu();
        ClearOffsets();
        dragging = draggable.Entity.Active = scrollRect.cancelDrag = false;
        foreach (var place in options)
            place.SyncIcon();
        // The target may be on a page that is no longer loaded, in which case no icon takes over.
        Loaded(newInvSlot)?.Catch(draggable);
        PemkoExtensions.Vibrate(Haptic.Selection);
    }

    private void UpdateDrag()
    {
        scrollRect.TryUpdate();
        dragTimer += Time.Delta;
        // Clamped because pageTimer is negative during the rest after a page turn.
        draggableDir.Alpha = Maths.Clamp01(pageTimer / PageTurnSeconds);
        var (held, finger) = (draggable.Entity, Input.Pointer);
        held.LocalScale = GameData.Instance.BounceScale(LiftBounceRate * dragTimer);
        held.Position2D = Maths.Lerp(held.Position2D, UI.ScreenToWorld(finger), FollowRate * Time.Delta);

        var hits = UI.HitsAt(finger);
        if (hits.Count == 0)
            DragOutside();
        else if (hits.Find(static hit => hit.Entity.Tag == ButtonTag) is { } pageButton)
            DragOverPageButton(forwards: pageButton.Entity.Position2D.X > scrollRect.Entity.Position2D.X);
        else
            DragOver(GetSlotNum(hits.Find(static hit => hit.Entity.Tag == SlotTag)?.Entity.Parent));

        // DragOutside may already have ended the drag by handing the piece to the room, so the
        // flag is checked again before dropping.
        if (dragging && TrelvinManager.NotTapped)
            HardShift();
    }

    private void DragOver(int place)
    {
        // Leaving a page button forfeits the wait built up there. A negative place means no slot
        // was hit, and the last target stands.
        pageTimer = 0;
        if (place >= 0 && place != newInvSlot)
            SoftShift(newInvSlot = place);
    }

    private void DragOverPageButton(bool forwards)
    {
        pageTimer += Time.Delta;
        var side = forwards ? 1 : -1;
        var arrow = draggableDir.Box.At(-side * ArrowOffset, 0);
        arrow.LocalScale = new Vector2(side, 1);
        // The arrow swings from 60 degrees through 0 at a quarter of a second to -60 as the page
        // turns, mirrored for the other direction.
        arrow.Rotation = side * Maths.Lerp(ArrowSwing, -ArrowSwing, pageTimer / PageTurnSeconds);
        if (pageTimer <= PageTurnSeconds)
            return;
        // Starting below zero makes each further turn take 0.2 + 0.5 = 0.7 seconds, against 0.5
        // for the first.
        pageTimer = -PageRestSeconds;
        if (forwards)
            scrollRect.NextPage();
        else
            scrollRect.PrevPage();
    }

    private void DragOutside()
    {
        // Outside the whole bag the target goes back to the origin, so a release there moves
        // nothing. A filtered view keeps its last target instead.
        DragOver(useSortedArray ? newInvSlot : draggedInvSlot);
        if (BaseRoom.Editing && arr[draggedInvSlot].GetItem() is FurnitureItem entry)
            HandToRoom(entry);
    }

    /// <summary>The bag goes on counting the piece until the room has placed it.</summary>
    private void HandToRoom(FurnitureItem entry)
    {
        // Resetting the target first means that no move is previewed or caught elsewhere. The
        // count is lowered only after EndDrag, whose refresh would otherwise write the full count
        // back.
        SoftShift(newInvSlot = draggedInvSlot);
        EndDrag();
        Loaded(draggedInvSlot)?.SoftLower();

        var piece = entry.CreateFurniture(BaseRoom.EditedRoom.location);
        piece.newPlaced = true;
        piece.Entity.Position2D = UI.ScreenToWorld(Input.Pointer);
        // Placed or destroyed, the piece ends with a refresh that replaces the lowered count with
        // the bag's real one.
        piece.onReleasePlaced = piece.onReleaseDestroyed = RefreshInv;
        BaseRoom.SelectAndDragFurniture(piece);
    }

    private void ClearOffsets()
    {
        foreach (var place in options)
            place.SetOffset(0);
    }
}
