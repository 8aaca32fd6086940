/// <summary>A simulated rope that hangs from its object. Its end either carries a target or is pinned to it.</summary>
public sealed class RopeObject : SObject, IObjectU
{
    private const int Passes = 50;
    private const float LeastInterval = 0.01f;

    /// <summary>Its points are in the world.</summary>
    public required LineRenderer lineRenderer;

    public RopeSegment[] ropeSegments = [];
    public float segmentLength = 0.1f;
    public float ropeLength;
    public required Entity target;

    /// <summary>Whether the end is pinned to the target, instead of moving it.</summary>
    public bool useTarget;

    public Vector2[] ropePositions = [];
    public bool initialized;

    /// <summary>The least time between two steps of the simulation.</summary>
    public float renderInterval;

    public float renderTimer;

    public int segments => Maths.CeilToInt(ropeLength / segmentLength);
    public override int Order => lineRenderer.Order;

    public override void SetSortingLayer(SortLayer sortingLayer, int sortingOrder) =>
        lineRenderer.SetSorting(sortingLayer, sortingOrder);

    public override void SetSortingLayer(SortLayer sortingLayer) => lineRenderer.Layer = sortingLayer;

    public override void SetOrientation(Orientation o)
    {
        base.SetOrientation(o);
        if (!initialized)
            Init();
    }

    /// <summary>Lets it hang straight down, at rest.</summary>
    public void Init()
    {
        ropeSegments = new RopeSegment[segments];
        for (var i = 0; i < ropeSegments.Length; i++)
            ropeSegments[i] = new RopeSegment(Entity.Position2D - Vector2.UnitY * i * segmentLength);
        ropePositions = new Vector2[segments];
        initialized = true;
    }

    public void UpdateSprite()
    {
        if (initialized)
            Render();
        else
            Init();
    }

    public void Render()
    {
        if (ropeSegments.Length != segments)
        {
            Init();
            return;
        }
        for (var i = 0; i < ropeSegments.Length; i++)
            ropePositions[i] = ropeSegments[i].Pos();
        if (!useTarget && ropePositions is [.., var end])
            target.Position2D = end;
        lineRenderer.Points = ropePositions;
    }

    protected override void OnFixedUpdate()
    {
        if (ropeSegments.Length == 0 || !StepIsDue())
            return;
        foreach (ref var segment in ropeSegments.AsSpan())
            (segment.posOld, segment.posNow) =
                (segment.posNow, segment.posNow + (segment.posNow - segment.posOld) - Vector2.UnitY * Time.FixedDelta);

        ropeSegments[0].posNow = Entity.Position2D;
        if (useTarget)
            ropeSegments[^1].posNow = target.Position2D;
        for (var pass = 0; pass < Passes; pass++)
            Relax();
    }

    private bool StepIsDue()
    {
        if (renderInterval <= LeastInterval)
            return true;
        var due = renderTimer > renderInterval;
        renderTimer += due ? -renderInterval : Time.FixedDelta;
        return due;
    }

    /// <summary>Moves each pair of neighbours toward their resting distance, but for the ends that are held.</summary>
    private void Relax()
    {
        for (var i = 1; i < ropeSegments.Length; i++)
        {
            var link = ropeSegments[i - 1].posNow - ropeSegments[i].posNow;
            var correction = link.Normalized() * (link.Length() - segmentLength) / 2;
            if (i > 1)
                ropeSegments[i - 1].posNow -= correction;
            if (!useTarget || i < ropeSegments.Length - 1)
                ropeSegments[i].posNow += correction;
        }
    }

    /// <summary>One knot. Its speed is the way that it came in the last step.</summary>
    public struct RopeSegment(Vector2 pos)
    {
        public Vector2 posNow = pos;
        public Vector2 posOld = pos;

        public readonly Vector2 Pos() => posNow;
    }
}
