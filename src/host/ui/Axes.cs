namespace Host;

/// <summary>
/// Reads and writes vectors by <see cref="Axis"/>, so that one piece of code serves rows and columns.
/// </summary>
public static class Axes
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
