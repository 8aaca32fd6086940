/// <summary>A location's fishing water, which remembers how hard it has been fished.</summary>
public sealed class Water : SceneObject<WaterSave>
{
    /// <summary>In repeats of the surface's pattern a second.</summary>
    private const float FlowSpeed = 0.01f;

    public WaterType waterType;

    /// <summary>The glints, which drift with the flow.</summary>
    public required SpriteRenderer waterBase;

    /// <summary>The streaks, which lie along it.</summary>
    public required SpriteRenderer waterDetail;

    /// <summary>Which way it flows, in degrees.</summary>
    public float angle;

    private Vector2 flow;

    /// <summary>The first water of the scene on screen.</summary>
    public static Water? InCurrentScene => SceneData.currentScene?.sceneObjects.OfType<Water>().FirstOrDefault();

    public float Angle
    {
        get => angle;
        set
        {
            flow = TrelvinTools.Vector2FromAngle(value) * FlowSpeed;
            waterDetail.Entity.Rotation = angle = value;
        }
    }

    /// <summary>Its record, which is begun when it is first needed.</summary>
    public WaterSave Record => save ??= new WaterSave();

    public int FishCaught() => save?.RecentCatches() ?? 0;

    public void CatchFish()
    {
        Record.FishTime.Add(TrelvinTime.Now.ToOADate());
        SaveSceneObject();
    }

    public override void ObjectUpdate() => waterBase.TileOffset -= flow * Time.Delta;
}
