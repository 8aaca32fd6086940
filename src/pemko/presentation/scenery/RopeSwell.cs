/// <summary>The wind in a rope: its sag deepens and slackens, and what hangs on it flutters.</summary>
public sealed class RopeSwell : SceneObject
{
    private const float RadiansPerSecond = 1.3f;
    private const float FlutterDegrees = 7;

    public required Rope rope;

    /// <summary>How far the rope's pull moves up and down.</summary>
    public float reach = 0.25f;

    private float lift;

    public override void ObjectUpdate()
    {
        var phase = (float)(Time.Elapsed * RadiansPerSecond % Math.Tau) + Entity.Position.X;
        var before = lift;
        lift = reach * MathF.Sin(phase);
        rope.midPoint.LocalPosition += Vector3.UnitY * (lift - before);
        rope.Hang();
        for (var i = 0; i < rope.ropeObjects.Length; i++)
            rope.ropeObjects[i]?.Rotation += FlutterDegrees * MathF.Sin(2 * phase - i);
    }
}
