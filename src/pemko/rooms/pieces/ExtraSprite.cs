/// <summary>One picture of a piece, with its place before or behind whoever uses the piece.</summary>
public sealed class ExtraSprite
{
    private const float DepthStep = 0.01f;

    public Entity? rendererTransform;
    public required SObject renderer;
    public ActivitySorting activitySorting;
    public bool onlyVisibleWithActivity;
    public bool useActivityConditions;
    public string[] conditions = [];

    public enum ActivitySorting
    {
        NotSorted,
        InFront,
        Behind,

        /// <summary>Behind the character, and not shown while there is one.</summary>
        Hidden,
        BehindFurniture,
    }

    public Entity transform => rendererTransform ??= renderer.Entity;

    public bool NotHidden => activitySorting != ActivitySorting.Hidden;

    public bool MustUseActivity => !NotHidden || onlyVisibleWithActivity;

    public bool UseActivityConditions => useActivityConditions && MustUseActivity;

    /// <summary>The parts of a piece and its character share one order, so depth alone decides between them.</summary>
    public void Sort(int index, Entity parent)
    {
        if (activitySorting == ActivitySorting.NotSorted)
            return;
        var depth = activitySorting switch
        {
            ActivitySorting.InFront => -(index * DepthStep + 1),
            ActivitySorting.BehindFurniture => (index + 1) * DepthStep,
            _ => -(index + 1) * DepthStep,
        };
        var above = transform.Parent?.Position.Z ?? 0;
        transform.LocalPosition = transform.LocalPosition with { Z = parent.Position.Z + depth - above };
    }

    public void SetOrientation(Orientation o) => renderer.Orientation = o;

    public void ActivityCheck(ActivityBehaviour? activity)
    {
        var conditional = useActivityConditions && conditions.Length > 0;
        if (activity == null)
            renderer.overrideInvisible = NotHidden && onlyVisibleWithActivity;
        else if (!NotHidden)
            renderer.overrideInvisible = !conditional || conditions.Any(activity.furnActConditions.Contains);
        else
            renderer.overrideInvisible =
                onlyVisibleWithActivity && conditional && !conditions.All(activity.furnActConditions.Contains);
    }
}
