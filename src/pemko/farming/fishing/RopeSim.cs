/// <summary>A line that hangs and sways. Its far end is pinned to a target, or drags one along.</summary>
public sealed class RopeSim : Component
{
    private const float LeastRenderInterval = 0.01f;

    public required LineRenderer lineRenderer;
    public RopeSegment[] ropeSegments = [];
    public float segmentLength = 0.1f;
    public float ropeLength;
    public required Entity target;

    /// <summary>Whether the end follows the target, rather than the target the end.</summary>
    public bool useTarget;
    public Vector2[] ropePositions = [];
    public bool initialized;
    public float renderInterval;
    public float renderTimer;

    public int segments => Maths.CeilToInt(ropeLength / segmentLength);

    public void Init()
    {
        ropeSegments = RopeSegment.Hanging(Entity.Position2D, segments, segmentLength);
        ropePositions = new Vector2[ropeSegments.Length];
        initialized = true;
    }

    /// <summary>One step of the physics, which is finished when the call returns.</summary>
    public void ScheduleStep()
    {
        var falling = new IRopeSimulate(ropeSegments, Time.FixedDelta);
        Jobs.For(ropeSegments.Length, falling, static (job, i) => job.Execute(i));
        new IConstraintJob(Entity.Position2D, target.Position2D, ropeSegments, useTarget, segmentLength).Execute();
    }

    public void Render()
    {
        for (var i = 0; i < ropePositions.Length; i++)
            ropePositions[i] = ropeSegments[i].Pos();
        if (!useTarget && ropePositions is [.., var end])
            target.Position2D = end;
        (lineRenderer.Points, lineRenderer.WorldSpace) = (ropePositions, true);
    }

    /// <summary>Draws, but no more often than the interval allows.</summary>
    public void RopeUpdate()
    {
        if (renderInterval <= LeastRenderInterval)
        {
            Render();
        }
        else if (renderTimer > renderInterval)
        {
            renderTimer -= renderInterval;
            Render();
        }
        else
        {
            renderTimer += Time.Delta;
        }
    }

    /// <summary>A guide line for whoever places the rope: how far it hangs.</summary>
    public void DrawGuides() =>
        Trelvin.Shapes.Shape.DrawLine(Entity.Position, Entity.Position - Vector3.UnitY * ropeLength);

    protected override void OnFixedUpdate()
    {
        if (initialized)
            ScheduleStep();
    }

    /// <summary>A point of the rope, and where it was a step ago.</summary>
    public struct RopeSegment(Vector2 point)
    {
        public Vector2 posNow = point;
        public Vector2 posOld = point;

        /// <summary>The points of a rope that hangs straight down, at rest.</summary>
        public static RopeSegment[] Hanging(Vector2 top, int count, float spacing) =>
            [.. Enumerable.Range(0, count).Select(i => new RopeSegment(top - Vector2.UnitY * i * spacing))];

        public readonly Vector2 Pos() => posNow;
    }

    /// <summary>Lets a point keep its speed, and fall.</summary>
    public readonly struct IRopeSimulate(RopeSegment[] segments, float fixedDeltaTime)
    {
        public void Execute(int index)
        {
            ref var point = ref segments[index];
            var velocity = point.posNow - point.posOld;
            point.posOld = point.posNow;
            point.posNow += velocity - Vector2.UnitY * fixedDeltaTime;
        }
    }

    /// <summary>Pins the ends, and draws neighbouring points to their proper distance.</summary>
    public readonly struct IConstraintJob(
        Vector2 pos, Vector2 pos2, RopeSegment[] segments, bool useTarget, float segmentLength)
    {
        private const int UsualPasses = 25;

        /// <param name="passes">The more, the less the rope stretches.</param>
        public void Execute(int passes = UsualPasses)
        {
            if (segments is [])
                return;
            segments[0].posNow = pos;
            if (useTarget)
                segments[^1].posNow = pos2;
            for (var pass = 0; pass < passes; pass++)
                for (var i = 0; i < segments.Length - 1; i++)
                    Relax(i);
        }

        private void Relax(int i)
        {
            var apart = segments[i].posNow - segments[i + 1].posNow;
            var share = apart.Normalized() * (apart.Length() - segmentLength) / 2;
            if (i > 0)
                segments[i].posNow -= share;
            if (!useTarget || i + 1 < segments.Length - 1)
                segments[i + 1].posNow += share;
        }
    }
}
