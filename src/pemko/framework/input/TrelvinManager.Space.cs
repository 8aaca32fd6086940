namespace Trelvin;

// From the screen into the world. The camera draws without perspective, so the perspective mode looks from the
// camera's position through what is drawn at z = 0.
public static partial class TrelvinManager
{
    private const float RayLength = 100;
    private const float Unpickable3DDepth = 99;

    private static Vector3 Eye => Cam.Entity.Position;

    public static void SetInputPlane(Vector3 normal, Vector3 point)
    {
        var facing = -Vector3.Normalize(normal);
        inputPlane = new Plane(facing, -Vector3.Dot(facing, point));
    }

    /// <summary>The point under the finger at a given depth.</summary>
    public static Vector3 TapPosition(float z) => inputMode switch
    {
        TrelvinInputMode.SIMPLE => worldTapPos with { Z = z },
        TrelvinInputMode.COMPLEX => Cam.ScreenToWorld(TapPos).WithZ(z),
        _ => PosZ(Cam.ScreenToWorld(TapPos).WithZ(), z),
    };

    /// <summary>Slides a point along the line from the camera through it, to a given depth.</summary>
    public static Vector3 PosZ(Vector3 position, float z) =>
        Eye + (Eye - position) / (Eye.Z - position.Z) * (z - Eye.Z);

    /// <summary>How far on the screen a point of the world is from the world's origin.</summary>
    public static Vector3 ScreenDist(Vector3 position) =>
        (Cam.WorldToScreen(position.XY()) - Cam.WorldToScreen(default)).WithZ(position.Z);

    /// <param name="dragDelay">The share of the remaining way that is covered in a second.</param>
    public static void Drag(Entity dragged, float dragDelay, bool instant = false)
    {
        var target = TapPosition(dragged.Position.Z);
        dragged.Position = instant ? target : Maths.Lerp(dragged.Position, target, Time.Delta * dragDelay);
    }

    public static bool CheckObject(Collider3D? collider) => collider3DBuffer?.Contains(collider) == true;

    public static bool DetectObject(Collider3D[]? colliders) => colliders.IsSafe();

    public static TrelvinObject? IsolateObject(Collider3D[]? colliders) =>
        DetectObject(colliders) ? ClosestObject(colliders!, excludeSelected: false) : null;

    /// <summary>The object of the nearest collider, going by the collider's own depth.</summary>
    public static TrelvinObject? ClosestObject(Collider3D[] colliders, bool excludeSelected) => colliders
        .Where(collider => collider.Entity.Position.Z < Unpickable3DDepth
            && !(excludeSelected && collider == selectedObject.IfAlive()?.coll3D))
        .MinBy(collider => collider.Entity.Position.Z)?.Entity.Get<TrelvinObject>();

    private static void LocateFinger()
    {
        if (inputMode == TrelvinInputMode.SIMPLE)
        {
            worldTapPos = Cam.ScreenToWorld(TapPos + tapOffset.XY()).WithZ(Eye.Z + tapOffset.Z);
        }
        else if (Input.Touch is { } touch)
        {
            var origin = Cam.ScreenToWorld(touch.Position).WithZ(Eye.Z);
            var distance = -Plane.DotCoordinate(inputPlane, origin) / inputPlane.Normal.Z;
            if (float.IsFinite(distance) && distance > 0)
                worldTapPos = origin + distance * Vector3.UnitZ;
        }
    }

    private static void PickInPerspective()
    {
        tapPosition = Cam.ScreenToWorld(Input.Pointer);
        collider3DBuffer = Collider3D.AllAlong(Eye, Vector3.Normalize(tapPosition.WithZ() - Eye), RayLength);
        focusedObject = IsolateObject(collider3DBuffer);
    }
}
