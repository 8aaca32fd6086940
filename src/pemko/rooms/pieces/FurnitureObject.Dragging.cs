// Being picked up, carried, and dropped or thrown back into the bag.
public abstract partial class FurnitureObject
{
    /// <summary>How quickly a dragged piece closes on its tile, per second.</summary>
    protected const float GlideRate = 15;

    private const float LiftSeconds = 0.2f;

    /// <summary>How much shows of a piece in hand that would not be placed if it were let go.</summary>
    private const float RefusedOpacity = 0.5f;

    /// <summary>Where a piece that does not fit under the pointer is tried next.</summary>
    private static readonly Grid[] Nudges = [Grid.Zero, new(-1, -1), new(-1, 0), new(0, -1)];

    public bool useTempDragOffset;

    /// <summary>The grip, in screen units.</summary>
    public Vector3 tempDragOffset;

    /// <summary>Each runs at most once, when the drag ends that way.</summary>
    public Action? onReleasePlaced;
    public Action? onReleaseDestroyed;
    public float dragTimer;
    public bool dragging;
    private bool seeThrough;

    public virtual bool Draggable => false;

    /// <summary>How far from the pointer the piece is held, in screen units.</summary>
    public virtual Vector3 HoldOffset(float holdTimer) =>
        useTempDragOffset ? tempDragOffset
        : GameData.Instance.centralisePlacement ? Vector3.Zero
        : Vector3.UnitY * GameData.Instance.placementOffset * TrelvinTools.SmoothStep(holdTimer, 0, LiftSeconds);

    public virtual void BeginDrag(bool useTempDrag) =>
        (dragTimer, useTempDragOffset, dragging) = (0, useTempDrag, true);

    public virtual void BeginDrag(Vector3 dragOffset)
    {
        tempDragOffset = dragOffset;
        BeginDrag(useTempDrag: true);
    }

    /// <summary>One frame of a drag.</summary>
    public virtual void Drag()
    {
        dragTimer += Time.Delta;
        TrelvinManager.tapOffset = HoldOffset(dragTimer);
        CameraManager.camMode = CameraManager.CamMode.EdgeScroll;
        var lifting = !GameData.Instance.centralisePlacement && dragTimer < LiftSeconds;
        var fits = !lifting && CheckObj();
        if (fits)
        {
            // It has found its place, so nothing near refuses it any longer.
            TileSelector.CloseRefusals();
            HoverOnObj();
        }
        else
        {
            OnDrag();
        }
        SeeThrough(!fits && !lifting);
        if (TrelvinManager.NotTapped)
            EndDrag();
    }

    /// <summary>One frame of a drag with nowhere to drop.</summary>
    public virtual void OnDrag()
    {
        SetSorting(UISortingID);
        TrelvinManager.Drag(Entity, 0, instant: true);
    }

    /// <summary>Whether it could be dropped where the pointer is. Kinds that find a tile also move there.</summary>
    public virtual bool CheckObj() => TrelvinManager.hoveredObject.IsAlive();

    /// <summary>One frame of a drag over a place where it could be dropped.</summary>
    public virtual void HoverOnObj() { }

    /// <summary>The drop.</summary>
    public virtual void PlaceObj()
    {
        Bounce();
        if (newPlaced && !Infinite && BaseRoom.Editing)
            PemkoSave.Get.items.Remove(BagSlot);
        (newPlaced, useTempDragOffset) = (false, false);
        RunOnce(ref onReleasePlaced);
        AudioData.PlayClip(Sfx.Place);
    }

    protected static IEnumerable<GridPointer> Candidates(GridPointer hovered) => Nudges.Select(hovered.Shift);

    /// <summary>Closes the bubbles for the length of a drag, without losing the selection.</summary>
    protected static void PutBubblesAside()
    {
        BubbleUI.Instance.onClose = BaseRoom.Unselect;
        BubbleUI.Instance.CacheClose();
    }

    /// <summary>Returns a piece that can be neither dropped nor removed to where its drag began.</summary>
    protected virtual void PutBack() { }

    protected void SelectAfterDrop()
    {
        if (BubbleSelectable && !InstantPlace)
            BaseRoom.SelectFurniture(this);
        else
            BaseRoom.Unselect();
    }

    /// <summary>Lets what is under the piece show through it, or not.</summary>
    protected virtual void SeeThrough(bool on)
    {
        if (on == seeThrough)
            return;
        seeThrough = on;
        foreach (var part in Entity.GetAll<SpriteRenderer>())
            part.Opacity = on ? RefusedOpacity : 1;
    }

    /// <summary>Outside decorating mode a piece that is taken away is lost to the player.</summary>
    /// <returns>False if the bag has no room for it, which the player is then told.</returns>
    protected bool ReturnToBag()
    {
        var bag = PemkoSave.Get.items;
        if (!bag.CanAdd(BagSlot))
        {
            UIController.Instance.Inventory.FullBag();
            return false;
        }
        if (!Infinite && BaseRoom.Editing)
            bag.TryAdd(BagSlot);
        return true;
    }

    private void EndDrag()
    {
        var fits = CheckObj();
        (dragging, dragTimer) = (false, 0);
        SeeThrough(false);
        if (fits)
        {
            PlaceObj();
        }
        else
        {
            var interrupted = !BaseRoom.Editing && Placed && !newPlaced;
            if (interrupted || !RemoveObject())
                PutBack();
            RunOnce(ref onReleaseDestroyed);
        }
        TileSelector.CloseRefusals();
        useTempDragOffset = false;
        TrelvinManager.tapOffset = Vector3.Zero;
        CameraManager.camMode = CameraManager.CamMode.Free;
    }
}
