/// <summary>A fixed curve from its object to a point on the right, with things hanging on it.</summary>
public sealed class Rope : SceneObject
{
    /// <summary>How far to each side of a point its slope is measured.</summary>
    private const float SlopeReach = 0.2f;

    /// <summary>The number of straight pieces that it is drawn in.</summary>
    public int ropeFidelity = 16;

    public required LineRenderer line;
    public Entity?[] ropeObjects = [];

    /// <summary>A child toward which the curve is pulled.</summary>
    public required Entity midPoint;

    public required Entity endPoint;

    public override void ObjectStart(SceneData sceneData) => Hang();

    /// <summary>Lays the line along the curve, and puts what hangs on it at its height and slope.</summary>
    public void Hang()
    {
        Check();
        foreach (var hanging in ropeObjects)
        {
            if (hanging is not { Position.X: var x })
                continue;
            hanging.WorldRotation = GetRot(x);
            hanging.Position2D = new Vector2(x, GetY(x));
        }
    }

    /// <summary>Lays the line along the curve.</summary>
    public void Check()
    {
        if (line.Points.Length != ropeFidelity + 1)
            line.Points = new Vector2[ropeFidelity + 1];
        for (var i = 0; i <= ropeFidelity; i++)
            line.Points[i] = PointAt((float)i / ropeFidelity);
    }

    /// <summary>Its height in the world at an x of the world; exact when the pull is half-way along.</summary>
    public float GetY(float x) =>
        Entity.Position.Y + PointAt(Maths.InverseLerp(0, endPoint.LocalPosition.X, x - Entity.Position.X)).Y;

    /// <summary>Its slope at an x of the world, in degrees.</summary>
    public float GetRot(float x) =>
        MathF.Atan2(GetY(x + SlopeReach) - GetY(x - SlopeReach), 2 * SlopeReach) * Maths.RadiansToDegrees;

    private Vector2 PointAt(float t) =>
        Bezier.GetPoint(default, midPoint.LocalPosition, endPoint.LocalPosition, t).XY();
}
