namespace Trelvin;

public static partial class TrelvinTools
{
    private const float TileStepX = 0.25f;
    private const float TileStepY = 0.125f;

    /// <summary>Where a floor cell lies, relative to its grid.</summary>
    public static Vector3 IsoPoint(float x, float y) => new(TileStepX * (x - y), TileStepY * (x + y), 0);

    public static Vector3 WallIsoPoint(float x, float y, bool flipped = false) =>
        new(TileStepX * x, TileStepX * y + TileStepY * (flipped ? x : -x), 0);

    /// <summary>The cell of a grid whose steps are twice those of <see cref="IsoPoint"/>.</summary>
    public static (int X, int Y) PointToIso(Vector2 point) =>
        (Maths.RoundToInt(point.X + 2 * point.Y), Maths.RoundToInt(2 * point.Y - point.X));

    public static Vector2 Vector2FromAngle(float a) =>
        new(MathF.Cos(a * Maths.DegreesToRadians), MathF.Sin(a * Maths.DegreesToRadians));

    public static float GetYRotFromVec(Vector3 from, Vector3 to) =>
        MathF.Atan2(to.X - from.X, from.Z - to.Z) * Maths.RadiansToDegrees;

    public static Vector3 Midpoint(Vector3 start, Vector3 end) => (start + end) / 2;

    /// <summary>The nearest point on the endless line.</summary>
    public static Vector3 NearestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        FreeLerp(lineStart, lineEnd, Along(lineStart, lineEnd, point));

    /// <summary>The nearest point between the two ends.</summary>
    public static Vector3 NearestPointStrict(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        Maths.Lerp(lineStart, lineEnd, Along(lineStart, lineEnd, point));

    /// <param name="angles">Degrees about z, then x, then y.</param>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles)
    {
        var radians = angles * Maths.DegreesToRadians;
        return RotatePointAroundPivot(point, pivot, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        Vector3.Transform(point - pivot, rotation) + pivot;

    public static Vector2 CenterOfVectors(Vector2[]? points) =>
        points.IsSafe() ? points.Aggregate(Vector2.Add) / points.Length : default;

    public static Vector3 CenterOfVectors(Vector3[]? points) =>
        points.IsSafe() ? points.Aggregate(Vector3.Add) / points.Length : default;

    public static Vector3 Vec3RepZ(Vector3 v, float z) => v with { Z = z };

    /// <summary>That many quarter turns about the vertical axis.</summary>
    public static Quaternion KeyRotations(int i) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.PI / 2);

    private static float Along(Vector3 start, Vector3 end, Vector3 point) =>
        start == end ? 0 : Vector3.Dot(point - start, end - start) / Vector3.DistanceSquared(start, end);
}
