using static RopeSim;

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
        ropeSegments = RopeSegment.Hanging(Entity.Position2D, segments, segmentLength);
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

    /// <summary>A guide line for whoever places the rope: how far it reaches toward its target.</summary>
    public void DrawGuides() => Trelvin.Shapes.Shape.DrawLine(
        Entity.Position, Entity.Position + ((target.Position2D - Entity.Position2D).Normalized() * ropeLength).WithZ());

    protected override void OnFixedUpdate()
    {
        if (ropeSegments.Length == 0 || !StepIsDue())
            return;
        var falling = new IRopeSimulate(ropeSegments, Time.FixedDelta);
        for (var i = 0; i < ropeSegments.Length; i++)
            falling.Execute(i);
        new IConstraintJob(Entity.Position2D, target.Position2D, ropeSegments, useTarget, segmentLength)
            .Execute(Passes);
    }

    private bool StepIsDue()
    {
        if (renderInterval <= LeastInterval)
            return true;
        var due = renderTimer > renderInterval;
        renderTimer += due ? -renderInterval : Time.FixedDelta;
        return due;
    }
}
