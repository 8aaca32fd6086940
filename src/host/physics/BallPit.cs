using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Host;

/// <summary>
/// Balls that roll under gravity inside a circle about the origin. Each pit is a world of its own, which meets nothing
/// on the stage and costs nothing while its balls are at rest.
/// </summary>
public sealed class BallPit
{
    /// <summary>The solver's tolerances suit things about a metre across, and these balls are far smaller.</summary>
    internal const float MetresPerUnit = 10;

    private const float Gravity = 9.81f;
    private const float StepSeconds = 1 / 120f;
    private const int WallSegments = 40;
    private const float Friction = 0.4f;
    private const float Bounciness = 0.35f;
    private const float RollingResistance = 2;

    private readonly World world = new(RigidBall.ToMetres(new Vector2(0, -Gravity)));
    private readonly List<RigidBall> balls = [];
    private readonly float radius;
    private float unstepped;

    public BallPit(float radius)
    {
        this.radius = radius;
        var wall = Enumerable.Range(0, WallSegments)
            .Select(i => MathF.SinCos(i * MathF.Tau / WallSegments))
            .Select(turn => RigidBall.ToMetres(new Vector2(turn.Cos, turn.Sin) * radius));
        world.CreateBody().CreateLoopShape(new Vertices(wall)).Friction = Friction;
    }

    public bool AtRest => balls.TrueForAll(static ball => ball.AtRest);

    public RigidBall Add(Vector2 position, float radius, float mass)
    {
        var body = world.CreateBody(RigidBall.ToMetres(position), 0, BodyType.Dynamic);
        var metres = radius * MetresPerUnit;
        var shape = body.CreateCircle(metres, density: mass / (MathF.PI * metres * metres));
        (shape.Friction, shape.Restitution, body.AngularDamping) = (Friction, Bounciness, RollingResistance);
        balls.Add(new RigidBall(body, radius));
        return balls[^1];
    }

    public void Step(float seconds)
    {
        if (AtRest)
            return;
        for (unstepped += seconds; unstepped >= StepSeconds; unstepped -= StepSeconds)
            world.Step(StepSeconds);
        // The wall is a mere line, which a ball that was put down inside another can be squeezed through.
        foreach (var ball in balls)
            if (ball.Position.Length() > radius)
                ball.Position = ball.Position.Normalized() * (radius - ball.Radius);
    }
}
