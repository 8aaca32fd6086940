/// <summary>The viewfinder: a second camera on the present location, panned by one finger and zoomed by two.</summary>
public sealed class CameraScroll : Widget, IDragHandler
{
    public const float MaxZoomValue = 32;

    private const int NoFinger = 999999;
    private const int PictureSize = 720;
    private const float NearestSize = 1;
    private const float FarthestSize = 6.815f;

    /// <summary>The slider's place at opening: a quarter of the way from the farthest view to the nearest.</summary>
    private const float OpeningZoom = MaxZoomValue - 8;
    private const float ZoomRate = 15;
    private const float PinchPerSize = 100;
    private const float Depth = -10;

    /// <summary>Disabled while it is out of sight, which spares the drawing.</summary>
    public required Image view;
    public required Slider zoomSlider;
    public Camera cam = null!;
    public Vector3 cachedCamPos;
    public DragState dragState;
    public float zoomStart;

    /// <summary>How far apart the fingers were when the pinch began.</summary>
    public float zoomOffset;

    /// <summary>The size that the camera is on its way to.</summary>
    public float currZoom;
    public Vector2 prevDistance;
    public Vector2 currDistance;
    public Vector2 firstFingerPos;
    public Vector2 secondFingerPos;
    public Vector2 firstFingerCurrPos;
    public Vector2 secondFingerCurrPos;
    public float scrollSpeed = 1;
    public float inertia = 0.5f;

    /// <summary>How often a second the picture is redrawn while nobody drags it.</summary>
    public float fps = 15;
    public float fpsTimer;
    public int firstFingerID = NoFinger;
    public int secondFingerID = NoFinger;

    public enum DragState { None, Dragging, Zooming }

    private static Sublocation Place => SceneData.currentScene!.sublocation;

    private float FingerGap => Vector2.Distance(firstFingerCurrPos, secondFingerCurrPos);

    public void StartCam()
    {
        Enabled = true;
        dragState = DragState.None;
        cam.Entity.Position = Place.Pivot with { Z = Depth };
        cam.Background = Stage.Camera!.Background;
        zoomSlider.SetWithoutNotify(OpeningZoom);
        SetZoom(OpeningZoom);
    }

    /// <summary>The slider fills toward the near end, as a player expects of a zoom.</summary>
    public void SetZoom(float zoom) => currZoom = Maths.Lerp(FarthestSize, NearestSize, zoom / MaxZoomValue);

    /// <summary>Draws the view anew. The picture lasts until the next one is drawn.</summary>
    public Sprite Render()
    {
        view.Sprite?.Release();
        return view.Sprite = cam.Capture(PictureSize, PictureSize);
    }

    public void OnPrepareDrag(PointerEvent pointer)
    {
        prevDistance = default;
        // At this speed the scene stays under the finger, whatever the window's shape.
        scrollSpeed = 2 * Screen.Width / Box.ScreenBounds.Width;
    }

    public void OnBeginDrag(PointerEvent pointer) => Press(pointer.FingerId, pointer.PressPosition);

    public void OnDrag(PointerEvent pointer) => Move(pointer.FingerId, pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => Lift(pointer.FingerId);

    public void Press(int finger, Vector2 position)
    {
        if (dragState == DragState.None)
        {
            DragWith(finger, position);
        }
        else if (dragState == DragState.Dragging)
        {
            (secondFingerID, secondFingerPos, secondFingerCurrPos) = (finger, position, position);
            firstFingerPos = firstFingerCurrPos;
            (zoomStart, zoomOffset, dragState) = (cam.Size, FingerGap, DragState.Zooming);
        }
    }

    public void Move(int finger, Vector2 position)
    {
        if (finger == firstFingerID)
            firstFingerCurrPos = position;
        else if (finger == secondFingerID)
            secondFingerCurrPos = position;

        if (dragState == DragState.Zooming)
        {
            currZoom = Math.Clamp(zoomStart + (zoomOffset - FingerGap) / PinchPerSize, NearestSize, FarthestSize);
            zoomSlider.SetWithoutNotify(Maths.InverseLerp(FarthestSize, NearestSize, currZoom) * MaxZoomValue);
        }
        else if (dragState == DragState.Dragging)
        {
            currDistance = (firstFingerCurrPos - firstFingerPos) * scrollSpeed;
            prevDistance = Maths.Lerp(prevDistance, currDistance, inertia);
        }
    }

    public void Lift(int finger)
    {
        if (dragState != DragState.Zooming)
            dragState = DragState.None;
        else if (finger == secondFingerID)
            DragWith(firstFingerID, firstFingerCurrPos);
        else if (finger == firstFingerID)
            DragWith(secondFingerID, secondFingerCurrPos);
    }

    /// <summary>Keeps the view inside the location, and tells whether it had to move it.</summary>
    public bool BorderCheck()
    {
        var (size, before) = (cam.Size, cam.Entity.Position2D);
        var inside = new Vector2(
            Math.Max(Place.minX + size, Math.Min(before.X, Place.maxX - size)),
            Math.Max(Place.yPos - FarthestSize + size, Math.Min(before.Y, Place.yPos + FarthestSize - size)));
        cam.Entity.Position2D = inside;
        return inside != before;
    }

    // The camera stands in the world, where the phone's sliding and tilting cannot move it.
    protected override void OnCreate() => cam = Stage.Spawn(new Entity("Photo Camera")).Add(new Camera());

    protected override void OnDestroy() => cam?.Entity.Destroy();

    protected override void OnUpdate()
    {
        cam.Size = Maths.Lerp(cam.Size, currZoom, Time.Delta * ZoomRate);
        var dragging = dragState == DragState.Dragging;
        if (dragging)
            cam.Entity.Position = cachedCamPos - (currDistance * cam.Size / Screen.Width).WithZ();
        BorderCheck();
        fpsTimer += Time.Delta;
        if (!view.Enabled || !dragging && fpsTimer <= 1 / fps)
            return;
        fpsTimer = 0;
        Render();
    }

    private void DragWith(int finger, Vector2 position)
    {
        (firstFingerID, firstFingerPos, firstFingerCurrPos) = (finger, position, position);
        (cachedCamPos, currDistance) = (cam.Entity.Position, default);
        (secondFingerID, dragState) = (NoFinger, DragState.Dragging);
    }
}
