/// <summary>Keeps an arm's target on the nearest of some ropes, and turns its own object to face a point.</summary>
public sealed class IKExtra : SceneObject
{
    /// <summary>The x of the world at which the arm takes hold.</summary>
    public const float GripX = -1.6f;

    private const float FarthestRope = 10;

    public Entity? target;
    public required SimpleIK iK;
    public required Rope[] ropes;

    public override void ObjectUpdate()
    {
        if (target == null)
            return;
        iK.Target.Position = new Vector3(GripX, NearestRope().GetY(GripX), 0);
        var toward = target.Position2D - Entity.Position2D;
        Entity.WorldRotation = MathF.Atan2(toward.Y, toward.X) * Maths.RadiansToDegrees;
    }

    private Rope NearestRope()
    {
        var (nearest, least) = (ropes[0], FarthestRope);
        foreach (var rope in ropes)
        {
            var gap = Math.Min(Math.Abs(GripX - rope.Entity.Position.X), Math.Abs(GripX - rope.endPoint.Position.X));
            if (gap < least)
                (nearest, least) = (rope, gap);
        }
        return nearest;
    }
}
