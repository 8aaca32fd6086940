/// <summary>Scenery that is only there at some hours, under some conditions or by luck.</summary>
public class TimedObjectRecipe : SceneObjectRecipe
{
    public TimeRange[] timings = [];
    public Condition[] conditions = [];
    public int percentage = 100;

    /// <summary>What is shown while it is there.</summary>
    public SceneryRecipe[] scenery = [];

    /// <summary>What is shown while it is not.</summary>
    public SceneryRecipe[] otherwise = [];

    public override void Build(PlaceBuilder place) =>
        Finish(place, place.AddScenery("Timed", at, scenery), new TimedObject());

    protected void Finish(PlaceBuilder place, Entity entity, TimedObject timed)
    {
        (timed.timings, timed.percentage) = (timings, percentage);
        if (otherwise.IsSafe())
            timed.additionalInactiveObjects = [place.AddScenery("Otherwise", at, otherwise)];
        place.Add(entity, timed);
        if (conditions.IsSafe())
            entity.Add(new ConditionModifier { conditions = conditions });
    }
}
