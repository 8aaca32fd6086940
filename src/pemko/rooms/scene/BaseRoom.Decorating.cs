// Decorating mode: entering and leaving it, the selection, and the recording of pieces as they move.
public abstract partial class BaseRoom
{
    /// <summary>How far the pointer must travel, in world units, before the selected piece comes with it.</summary>
    private const float DragThreshold = 0.5f;

    /// <summary>
    /// Set by EditRoom and cleared by EndEditing. The statics below it are not reset there, so this
    /// flag alone tells whether the mode is on.
    /// </summary>
    public static bool Editing;

    /// <summary>Stays set after the mode has ended, as do its location and record.</summary>
    public static BaseRoom EditedRoom = null!;
    public static BaseRoomLocation EditedRoomLoc = null!;
    public static BaseRoomSave EditedRoomSave = null!;
    public static FurnitureObject? SelectedFurniture;
    /// <summary>
    /// The piece's position minus the pressed point, taken when the press begins. It serves both to
    /// measure how far the pointer has moved and to tell the piece where it was gripped.
    /// </summary>
    public static Vector3 dragOffset;
    public static DragState dragState;

    /// <summary>
    /// A press goes from NotDragging to BeginDrag, and on to Dragging once the pointer has passed
    /// the threshold. Releasing it, or losing a draggable selection, leads back to NotDragging from
    /// either.
    /// </summary>
    public enum DragState
    {
        NotDragging,
        BeginDrag,
        Dragging,
    }

    public static void EditCurrentRoom(bool silent) => (currentScene as BaseRoom)?.EditRoom(silent);

    /// <summary>
    /// Floor and wall pieces have separate tile selectors, so the kind of piece decides which one
    /// is lit. The bubble is handed Unselect as its callback.
    /// </summary>
    public static void SelectFurniture(FurnitureObject piece)
    {
        SelectedFurniture = piece;
        if (piece is BaseFurniture standing)
            TileSelector.Instance?.HighlightLocation(standing);
        else if (piece is WallDecor hung)
            TileSelector.WallInstance?.HighlightLocation(hung);
        BubbleUI.Instance.TrySelect(piece, Unselect);
    }

    /// <summary>
    /// Starts in Dragging at once, without the BeginDrag stage, so the piece need not wait for the
    /// pointer to pass the threshold.
    /// </summary>
    public static void SelectAndDragFurniture(FurnitureObject piece)
    {
        SelectedFurniture = piece;
        piece.BeginDrag(useTempDrag: false);
        dragState = DragState.Dragging;
    }

    public static void Unselect()
    {
        SelectedFurniture = null;
        TileSelector.Instance?.open = false;
        TileSelector.WallInstance?.open = false;
    }

    /// <param name="silent">Whether to skip the fade, the decorating activity and the bag.</param>
    public void EditRoom(bool silent)
    {
        // Set before the early return, so that a silent entry also counts as decorating and names
        // the room being edited.
        Editing = true;
        (EditedRoom, EditedRoomLoc, EditedRoomSave) = (this, roomLocation, RoomSave);
        if (silent || TestScene.Initialized)
            return;
        UIController.Instance.Inventory.SafeClose();
        TransitionPopup.Instance.FadeToBlack(() => Routines.Start(_EditActivity()));
    }

    public void EndEditing(bool loadActivities)
    {
        Editing = false;
        // Copies each living piece's id and facing back into its record, so that a piece turned
        // during decorating is saved as it now stands. This must come before the save below.
        foreach (var placement in furniturePlacements)
            if (placement.furniture.IsAlive())
                placement.UpdatePlacement(placement.furniture, RoomSave);
        if (TestScene.Initialized)
        {
            UIController.Instance.Inventory.SafeClose();
            return;
        }

        TransitionPopup.Instance.FadeToBlack(() =>
        {
            UIController.Instance.Inventory.SafeClose();
            if (loadActivities)
                Routines.Start(_LoadActivities());
            TransitionPopup.Instance.Close(TransitionPopup.TransitionMode.Fade);
        });
        PemkoSave.Save();
    }

    public Steps _EditActivity()
    {
        var shown = false;
        // The step sequence reports through a callback, as it cannot return a value. If no
        // decorating activity has stayed, one is spawned for show before the fade is lifted.
        yield return Wait.For(_UnloadAllExceptEditActivities(editing => shown |= editing));
        if (!shown)
            ShowPemkoDecorating();
        TransitionPopup.Instance.Close(TransitionPopup.TransitionMode.Fade, UIController.Instance.Inventory.SafeOpen);
    }

    /// <param name="editing">Told whether a decorating activity has stayed.</param>
    public virtual Steps _UnloadAllExceptEditActivities(Action<bool> editing) =>
        _UnloadAllExcept<EditHouseActivity>(editing);

    /// <summary>Records the piece at that address and puts it there.</summary>
    public FurniturePlacement Place(BaseFurniture piece, GridPointer pointer)
    {
        // The facing of a dragged piece depends on where it lands. It must be set before the
        // record is made, because the record copies its facing from the piece.
        if (piece.dragging)
            piece.orientation = piece.DraggedFacingAt(pointer);
        var placement = FurniturePlacement.CreateFurniturePlacement(piece, pointer, RoomSave);
        placement.Place(roomLocation);
        piece.OnPlace(pointer);
        piece.FloorBelow?.SortTileObjects(0);
        return placement;
    }

    /// <inheritdoc cref="Place(BaseFurniture, GridPointer)"/>
    public WallPlacement Place(WallDecor decor, GridPointer pointer)
    {
        var placement = WallPlacement.CreateWallPlacement(decor, pointer, RoomSave);
        placement.Place(roomLocation);
        TestSort.WallSort(groups[pointer.groupPointer], pointer.OnLeftWall);
        return placement;
    }

    protected static void UpdateDragState()
    {
        if (SelectedFurniture is not { Draggable: true, Destroyed: false } piece || TrelvinManager.NotTapped)
        {
            dragState = DragState.NotDragging;
            return;
        }

        // The press is for the piece. A view that came along would keep the same tile under the pointer.
        CameraManager.Instance.dragLock = true;
        // While the piece stays still, this changes only as the pointer moves, so its distance
        // from dragOffset is the pointer's travel. With the piece at x = 3 and a press at 2, the
        // offset is 1; at 2.6 the grip is 0.4, and a travel of 0.6 passes the threshold of 0.5.
        var grip = piece.Entity.Position - TrelvinManager.TapPosition(0);
        if (dragState == DragState.NotDragging)
        {
            (dragOffset, dragState) = (grip, DragState.BeginDrag);
        }
        else if (dragState == DragState.BeginDrag && Vector3.Distance(grip, dragOffset) > DragThreshold)
        {
            dragState = DragState.Dragging;
            piece.BeginDrag(TrelvinManager.ScreenDist(dragOffset));
        }
    }

    /// <summary>
    /// Being an iterator, it removes nothing until it is stepped through, so a caller must run it
    /// and not merely call it.
    /// </summary>
    protected Steps _UnloadAllExcept<TKept>(Action<bool> anyKept) where TKept : ActivityBehaviour
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = createdActivities.Count - 1; i >= 0; i--)
            if (createdActivities[i] is not TKept)
                RemoveActivity(createdActivities[i]);
        // Called even when nothing is left. Whatever remains is a TKept, so the count alone
        // answers the question.
        anyKept(createdActivities.Count > 0);
        yield break;
    }

    /// <summary>For show only: Pemko's own activity stays what it was.</summary>
    private void ShowPemkoDecorating()
    {
        // An index outside the list, such as -1, gives null, and the type test then ends the
        // method just as it does for another kind of activity.
        var chosen = ActivityData.Instance.activities.ElementAtOrDefault(roomLocation.editActivity);
        if (chosen is not EditHouseActivity activity)
            return;
        ActivityBehaviour? spawned = null;
        if (new ActivitySave(activity, force: false, log: false).Spawn(location, ref spawned))
            createdActivities.Add(spawned);
        SortSprites();
    }
}
