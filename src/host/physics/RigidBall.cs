using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Host;

/// <summary>A ball of a <see cref="BallPit"/>, in the pit's space. An impulse is mass times units a second.</summary>
public sealed class RigidBall
{
    private readonly Body body;

    internal RigidBall(Body body, float radius) => (this.body, Radius) = (body, radius);

    public float Radius { get; }

    /// <summary>Setting it stops the ball there.</summary>
    public Vector2 Position
    {
        get => FromMetres(body.Position);
        set
        {
            body.Position = ToMetres(value);
            body.ResetDynamics();
            body.Awake = true;
        }
    }

    public Vector2 Velocity => FromMetres(body.LinearVelocity);

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float Spin => body.AngularVelocity * Maths.RadiansToDegrees;

    /// <summary>A ball that is not simulated stays where it is, and the others pass through it.</summary>
    public bool Simulated
    {
        get => body.Enabled;
        set
        {
            body.Enabled = value;
            body.ResetDynamics();
            foreach (var other in body.World.BodyList)
                other.Awake = true;
        }
    }

    internal bool AtRest => !body.Enabled || !body.Awake;

    /// <summary>An impulse whose direction turns with the ball.</summary>
    public void PushInOwnFrame(Vector2 impulse) => body.ApplyLinearImpulse(body.GetWorldVector(ToMetres(impulse)));

    public void PushAt(Vector2 impulse, Vector2 point) => body.ApplyLinearImpulse(ToMetres(impulse), ToMetres(point));

    internal static Metres ToMetres(Vector2 units) => new Metres(units.X, units.Y) * BallPit.MetresPerUnit;

    private static Vector2 FromMetres(Metres metres) => new Vector2(metres.X, metres.Y) / BallPit.MetresPerUnit;
}
