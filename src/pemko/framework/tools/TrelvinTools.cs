namespace Trelvin;

/// <summary>
/// The framework's toolbox. This file holds interpolation and index arithmetic; the others are named for theirs.
/// </summary>
public static partial class TrelvinTools
{
    /// <summary>Not clamped.</summary>
    public static float Lerp(float start, float end, float value) => end * value + (1 - value) * start;

    public static float FreeLerp(float a, float b, float t) => Lerp(a, b, t);

    public static Vector2 FreeLerp(Vector2 a, Vector2 b, float t) => b * t + (1 - t) * a;

    public static Vector3 FreeLerp(Vector3 a, Vector3 b, float t) => b * t + (1 - t) * a;

    public static float EaseLerp(float start, float end, float value) => Lerp(start, end, value * value);

    /// <summary>
    /// Jumps to <paramref name="b"/> once within one part in <paramref name="snapSensitivity"/> of the way.
    /// </summary>
    public static float LerpSnap(float a, float b, float t, float snapSensitivity)
    {
        var between = Maths.Lerp(a, b, t);
        return MathF.Abs(between - b) <= MathF.Abs(b - a) / snapSensitivity ? b : between;
    }

    public static Vector2 LerpSnap2(Vector2 a, Vector2 b, float t, float snapSensitivity) =>
        new(LerpSnap(a.X, b.X, t, snapSensitivity), LerpSnap(a.Y, b.Y, t, snapSensitivity));

    public static Vector3 LerpSnap3(Vector3 a, Vector3 b, float t, float snapSensitivity) =>
        new(LerpSnap2(a.XY(), b.XY(), t, snapSensitivity), LerpSnap(a.Z, b.Z, t, snapSensitivity));

    public static float Hermite(float start, float end, float value) => Maths.Lerp(start, end, Smooth(value));

    public static float Sinerp(float start, float end, float value) =>
        Maths.Lerp(start, end, MathF.Sin(value * MathF.PI / 2));

    public static float Coserp(float start, float end, float value) =>
        Maths.Lerp(start, end, 1 - MathF.Cos(value * MathF.PI / 2));

    /// <summary>A spring that overshoots and settles.</summary>
    public static float Berp(float start, float end, float value)
    {
        var v = Maths.Clamp01(value);
        var wobble = MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1 - v, 2.2f);
        return start + (end - start) * (wobble + v) * (1 + 1.2f * (1 - v));
    }

    /// <summary>
    /// How far <paramref name="x"/> is through a range, eased, in 0..1. To blend two values use
    /// <see cref="Maths.SmoothStep"/>.
    /// </summary>
    public static float SmoothStep(float x, float min, float max) => Smooth(Maths.InverseLerp(min, max, x));

    public static float Bounce(float x) => MathF.Abs(MathF.Sin(6.28f * (x + 1) * (x + 1)) * (1 - x));

    /// <summary>Between two angles of 0..360 degrees, the short way round.</summary>
    public static float Clerp(float start, float end, float value) => start + value * (end - start) switch
    {
        < -180 and var turn => turn + 360,
        > 180 and var turn => turn - 360,
        var turn => turn,
    };

    public static float InverseLerp(float start, float end, float val) =>
        val <= start ? 0 : val >= end ? 1 : (val - start) / (end - start);

    public static float InverseLerpSmooth(float start, float end, float val) => Smooth(InverseLerp(start, end, val));

    public static bool Approx(float val, float about, float range) => MathF.Abs(val - about) < range;

    public static bool Approx(Vector3 val, Vector3 about, float range) =>
        Vector3.DistanceSquared(val, about) < range * range;

    /// <summary>Wraps round at <paramref name="totalNum"/>. A negative sum stays negative.</summary>
    public static int LoopNum(int startingPos, int totalNum, int i) =>
        totalNum == 0 ? startingPos + i : (startingPos + i) % totalNum;

    /// <summary>The index for a value in 0..1, rounded down: the last index comes only at 1.</summary>
    public static int FloorRange(float value, int length, bool clamped = true) =>
        IntoRange(Maths.FloorToInt(value * (length - 1)), length, clamped);

    /// <summary>The nearest index for a value in 0..1.</summary>
    public static int ClampRange(float value, int length, bool clamped = true) =>
        IntoRange(Maths.RoundToInt(value * (length - 1)), length, clamped);

    private static int IntoRange(int index, int length, bool clamped) =>
        clamped ? Math.Max(0, Math.Min(index, length - 1)) : LoopNum(index, length, 0);

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
