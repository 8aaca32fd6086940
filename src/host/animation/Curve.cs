namespace Host;

/// <summary>
/// A smooth line through points in order of x. It is level at each peak and dip, so it never overshoots its points,
/// and holds its end values beyond them.
/// </summary>
public sealed class Curve
{
    private readonly Vector2[] points;
    private readonly float[] slopes;

    public Curve(params (float X, float Y)[] points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        this.points = [.. points.Select(point => new Vector2(point.X, point.Y))];
        slopes = [.. Enumerable.Range(0, points.Length).Select(SlopeAt)];
    }

    public static Curve Linear { get; } = new((0, 0), (1, 1));
    public static Curve EaseOut { get; } = new((0, 0), (0.25f, 0.58f), (0.5f, 0.875f), (0.75f, 0.985f), (1, 1));
    public static Curve EaseInOut { get; } = new((0, 0), (0.2f, 0.1f), (0.5f, 0.5f), (0.8f, 0.9f), (1, 1));

    /// <summary>From 0 to 1 by way of a little too much.</summary>
    public static Curve Overshoot { get; } = new((0, 0), (0.55f, 1.1f), (0.8f, 0.98f), (1, 1));

    public IReadOnlyList<Vector2> Points => points;

    public float Evaluate(float x)
    {
        if (!(x > points[0].X))
            return points[0].Y;
        for (var i = 1; i < points.Length; i++)
        {
            if (x >= points[i].X)
                continue;
            var (from, to) = (points[i - 1], points[i]);
            var width = to.X - from.X;
            var t = (x - from.X) / width;
            return Maths.SmoothStep(from.Y, to.Y, t) + width * t * (1 - t) * ((1 - t) * slopes[i - 1] - t * slopes[i]);
        }
        return points[^1].Y;
    }

    private float SlopeAt(int i)
    {
        if (points.Length == 1)
            return 0;
        var before = Chord(Math.Max(i - 1, 0));
        var after = Chord(Math.Min(i, points.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int i) =>
        points[i + 1].X > points[i].X ? (points[i + 1].Y - points[i].Y) / (points[i + 1].X - points[i].X) : 0;
}
