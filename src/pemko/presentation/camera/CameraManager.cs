/// <summary>
/// The one camera. It moves only sideways within a location: dragged, gliding on, or pushed at an edge.
/// </summary>
public sealed class CameraManager : Component
{
    public const float Depth = -10;

    /// <summary>
    /// The share of the screen's width, at each side, in which a dragged piece pushes the camera along.
    /// </summary>
    private const float EdgeZone = 0.05f;

    private const float EdgeSpeed = 5;
    private const float LeastMove = 0.01f;

    public static CameraManager Instance = null!;
    public static SLocation cLoc;

    /// <summary>None until the first location has been shown.</summary>
    public static Sublocation? subloc;

    public static bool locationChanged;
    public static CamMode camMode;

    public required Camera cam;
    public float cWidth = -1;

    /// <summary>Where on the screen the drag began.</summary>
    public Vector2 mousePos;

    /// <summary>Where the camera was when the drag began.</summary>
    public Vector3 cachedCamPos;

    public Vector2 prevMousePos;

    /// <summary>How far the finger has moved sideways since the drag began.</summary>
    public float touchDeltaPosition;

    /// <summary>The finger's sideways move in one frame, smoothed.</summary>
    public float prevDistance;

    /// <summary>Of the glide, in world units a second.</summary>
    public float dragVelocity;

    public bool dragging;

    /// <summary>The present touch does not drag the world.</summary>
    public bool dragLock;

    public float panSpeed;
    public float dragDeceleration;

    /// <summary>The slowest glide.</summary>
    public float minDrag;

    public required Entity lightingQuad;

    /// <summary>The weight of each new move in <see cref="prevDistance"/>.</summary>
    public float inertia;

    /// <summary>Only <see cref="Free"/> and <see cref="EdgeScroll"/> move the camera.</summary>
    public enum CamMode { Free, FocusX, Locked, Items, Panning, EdgeScroll }

    public static SLocation cameraLocation
    {
        get => cLoc;
        set => (cLoc, subloc, locationChanged) = (value, LocationHandler.Instance.GetSublocation(value), true);
    }

    public static Rect ScreenBounds => new(default, Screen.Size);

    /// <summary>Half the width of the view, in world units.</summary>
    public float camWidth => cWidth > 0 ? cWidth : cWidth = cam.Size * Screen.Aspect;

    private static bool Landscape => Screen.Aspect > 1;

    private float DragScale => cam.Size / Screen.Width;

    private float X
    {
        get => Entity.Position.X;
        set => Entity.Position = Entity.Position with { X = value };
    }

    public void CameraUpdate()
    {
        if (subloc == null)
            return;
        if (locationChanged || camMode != CamMode.Free || Landscape)
            DropTouch();
        if (locationChanged)
        {
            locationChanged = false;
            Recentre(subloc);
        }
        if (Landscape)
            return;

        if (camMode == CamMode.EdgeScroll)
        {
            ScrollAtEdge();
        }
        else if (camMode == CamMode.Free)
        {
            FollowTouch();
            Pan();
            BorderCheck();
        }
    }

    /// <summary>Keeps the view inside the location.</summary>
    /// <returns>Whether a border or a fixed snap decided where it is.</returns>
    public bool BorderCheck()
    {
        if (subloc == null)
            return false;
        if (Landscape)
        {
            Recentre(subloc);
            return false;
        }
        if (ForcedX(subloc) is not { } x)
            return false;
        X = x;
        StopDrag();
        return true;
    }

    public bool PointVisible(Vector3 point) => ScreenBounds.Contains(cam.WorldToScreen(point.XY()));

    protected override void OnCreate()
    {
        Instance = this;
        Stage.Camera = cam;
    }

    protected override void OnScreenResized()
    {
        cWidth = -1;
        DropTouch();
        BorderCheck();
    }

    private float? ForcedX(Sublocation place)
    {
        var (left, right) = (place.minX + camWidth, place.maxX - camWidth);
        return place.fixedSnapPosition switch
        {
            LocationHandler.FixedSnap.LEFT => left,
            LocationHandler.FixedSnap.CENTER => place.minX,
            LocationHandler.FixedSnap.RIGHT => right,
            _ when left > right => place.Pivot.X,
            _ when X < left => left,
            _ when X > right => right,
            _ => null,
        };
    }

    private void Recentre(Sublocation place)
    {
        Entity.Position2D = place.Pivot.XY();
        lightingQuad.Position = place.Pivot;
    }

    private void ScrollAtEdge()
    {
        var across = TrelvinManager.ScreenTapPosition.X / Screen.Width;
        var direction = across >= 1 - EdgeZone ? 1 : across <= EdgeZone ? -1 : 0;
        if (direction == 0 || BorderCheck())
            return;
        X += direction * EdgeSpeed * Time.Delta;
        BorderCheck();
    }

    private void FollowTouch()
    {
        // The tap state is a frame old here, so the touch that it speaks of may be gone already.
        var finger = Input.Touch?.Position ?? prevMousePos;
        switch (TrelvinManager.tapState)
        {
            case TrelvinManager.TapState.Tapped:
                StopDrag();
                (cachedCamPos, prevDistance, dragLock) = (Entity.Position, 0, TrelvinManager.IsTouchingUI);
                mousePos = prevMousePos = finger;
                break;
            case TrelvinManager.TapState.Held when !dragLock:
                touchDeltaPosition = finger.X - mousePos.X;
                prevDistance = Maths.Lerp(prevDistance, finger.X - prevMousePos.X, inertia);
                dragging |= Math.Abs(touchDeltaPosition) > LeastMove;
                prevMousePos = finger;
                break;
            case TrelvinManager.TapState.Released when !dragLock:
                dragging = false;
                dragVelocity = prevDistance * panSpeed * DragScale;
                if (Math.Abs(dragVelocity) < minDrag)
                    dragVelocity = 0;
                break;
        }
    }

    private void Pan()
    {
        if (dragging)
        {
            Entity.Position = new Vector3(cachedCamPos.X - touchDeltaPosition * DragScale, cachedCamPos.Y, Depth);
        }
        else if (dragVelocity != 0)
        {
            X -= dragVelocity * Time.Delta;
            dragVelocity = Maths.Lerp(dragVelocity, 0, Time.Delta * dragDeceleration);
        }
    }

    private void StopDrag() => (dragging, touchDeltaPosition, dragVelocity) = (false, 0, 0);

    /// <summary>Ignores whatever is left of the present touch.</summary>
    private void DropTouch()
    {
        StopDrag();
        dragLock = true;
    }
}
