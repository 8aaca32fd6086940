namespace Trelvin;

/// <summary>
/// Follows the one finger, and takes the front-most world object under it through hover and selection.
/// </summary>
public static partial class TrelvinManager
{
    private const int MostHits = 16;
    private const int MissingFingerId = 999;

    /// <summary>Nothing this deep or deeper is ever picked.</summary>
    private const float UnpickableDepth = 9999998;

    public static TrelvinObject? selectedObject;

    /// <summary>The object under a pressing finger, other than the selected one.</summary>
    public static TrelvinObject? hoveredObject;

    /// <summary>The finger in the world, as of the last frame of a press.</summary>
    public static Vector2 tapPosition;

    /// <summary>Screen units added to the finger's position before it is taken into the world.</summary>
    public static Vector3 tapOffset;

    public static Collider[]? colliderBuffer;
    public static int bufferUsed;
    public static Collider3D[]? collider3DBuffer;
    public static TrelvinObject? focusedObject;
    public static Plane inputPlane;
    public static Vector3 worldTapPos;
    public static bool showLog;

    /// <summary>
    /// Switches world input off. The finger is still followed, but a press begun now selects nothing.
    /// </summary>
    public static bool disabled;

    public static int fingerId;

    /// <summary>Scaled seconds for which the press has been held.</summary>
    public static float tapTimer;

    public static TapState tapState;
    public static TrelvinInputMode inputMode;
    public static Camera Cam = null!;

    public enum TapState
    {
        NotTapped,
        Tapped,
        Held,
        Released,
    }

    public enum HoverState
    {
        None,
        EnterHover,
        Hover,
        ExitHover,
    }

    public enum SelectedState
    {
        None,
        Tap,
        Hold,
        Release,
    }

    public enum TrelvinInputMode
    {
        SIMPLE,
        COMPLEX,
        PERSPECTIVE,
    }

    public static bool NotTapped => tapState is TapState.NotTapped or TapState.Released;

    /// <summary>The finger on the screen; (0, 0) once it is gone.</summary>
    public static Vector2 TapPos => GetTouchWithID(fingerId).Position;

    /// <inheritdoc cref="TapPos"/>
    public static Vector2 ScreenTapPosition => TapPos;

    public static bool IsTouchingUI => tapState != TapState.NotTapped && UI.IsPointerOver;

    public static void Init(TrelvinInputMode mode = TrelvinInputMode.SIMPLE)
    {
        colliderBuffer = new Collider[MostHits];
        bufferUsed = 0;
        inputMode = mode;
        if (mode == TrelvinInputMode.COMPLEX)
            SetInputPlane(Vector3.UnitZ, Vector3.Zero);
        Cam = Stage.Camera!;
    }

    public static Touch GetTouchWithID(int id) => Input.Touch is { } touch && touch.FingerId == id
        ? touch
        : new Touch(TouchPhase.Ended, default) { FingerId = MissingFingerId };

    /// <summary>Runs once a frame, before anything that reads the finger.</summary>
    public static void TrelvinUpdate()
    {
        StepTapState();
        if (disabled)
        {
            Unselect();
            return;
        }
        if (inputMode == TrelvinInputMode.PERSPECTIVE)
        {
            PickInPerspective();
            return;
        }
        LocateFinger();
        focusedObject = tapState == TapState.NotTapped ? null : PickUnderFinger();
        Hover(focusedObject);
        Select(focusedObject);
    }

    /// <summary>The pick at any point of the world, leaving out the selected object.</summary>
    public static TrelvinObject? HoverPoint(Vector2 position)
    {
        FindColliders(position);
        return ClosestObject(excludeSelected: true);
    }

    /// <summary>Whether the collider was among those found by the last query.</summary>
    public static bool CheckObject(Collider? collider) =>
        colliderBuffer != null && bufferUsed > 0 && Array.IndexOf(colliderBuffer, collider, 0, bufferUsed) >= 0;

    /// <summary>The nearest of the objects found by the last query; of equals, the one found first.</summary>
    public static TrelvinObject? ClosestObject(bool excludeSelected)
    {
        var excluded = excludeSelected ? selectedObject.IfAlive()?.coll : null;
        TrelvinObject? closest = null;
        var least = UnpickableDepth;
        foreach (var collider in colliderBuffer.AsSpan(0, Math.Max(0, bufferUsed)))
            if (collider != excluded && collider.Entity.Get<TrelvinObject>().IfAlive() is { zPos: var depth } candidate
                && depth < least)
                (closest, least) = (candidate, depth);
        return closest;
    }

    public static void Hover(TrelvinObject? picked)
    {
        var (before, now) = (hoveredObject.IfAlive(), picked.IfAlive());
        if (before == now)
        {
            now?.Hover();
            return;
        }
        before?.ExitHover();
        hoveredObject = now;
        now?.EnterHover();
    }

    /// <param name="override">Selects the object whatever the finger is doing.</param>
    public static void Select(TrelvinObject? picked, bool @override = false)
    {
        if (!selectedObject.IsAlive() && !picked.IsAlive())
            return;
        if (@override)
        {
            Unselect();
            BeginPress(picked);
        }
        else
        {
            HandleInput(picked);
        }
    }

    public static void HandleInput(TrelvinObject? picked)
    {
        if (tapState == TapState.Tapped)
            BeginPress(picked);
        else if (tapState == TapState.Held)
            ContinuePress();
        else
            Unselect();
    }

    public static void Unselect()
    {
        try
        {
            selectedObject.IfAlive()?.Release();
        }
        finally
        {
            // An object whose release fails must not be released again in every frame that follows.
            selectedObject = null;
        }
    }

    private static void StepTapState()
    {
        if (tapState == TapState.Held)
            tapTimer += Time.Delta;
        else if (tapState != TapState.Released)
            tapTimer = 0;

        if (!NotTapped)
            tapState = GetTouchWithID(fingerId).Lifted ? TapState.Released : TapState.Held;
        else if (Input.Touch is { Phase: TouchPhase.Began } touch)
            (tapState, fingerId) = (TapState.Tapped, touch.FingerId);
        else
            tapState = TapState.NotTapped;
    }

    private static TrelvinObject? PickUnderFinger()
    {
        tapPosition = worldTapPos.XY();
        FindColliders(tapPosition);
        if (IsTouchingUI)
            bufferUsed = 0;
        return ClosestObject(excludeSelected: true);
    }

    private static void FindColliders(Vector2 position) =>
        bufferUsed = Stage.Colliders.At(position, colliderBuffer ??= new Collider[MostHits]);

    private static void BeginPress(TrelvinObject? picked)
    {
        selectedObject = picked;
        picked.IfAlive()?.Tap();
    }

    private static void ContinuePress()
    {
        if (selectedObject.IfAlive() is not { } held)
            return;
        if (inputMode == TrelvinInputMode.PERSPECTIVE ? CheckObject(held.coll3D) : CheckObject(held.coll))
            held.Hold();
        else
            held.DragOff();
    }
}
