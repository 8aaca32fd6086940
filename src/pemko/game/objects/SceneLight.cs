/// <summary>A location's lanterns and lit windows, which come on at dusk.</summary>
public class SceneLight : SceneObject
{
    public LightObject[] lightObjects = [];

    private float timer;

    public virtual bool IsOn => !TimeRange.Day.Check();

    public void SetLights()
    {
        var on = IsOn;
        foreach (var light in lightObjects)
            light.SetOn(on);
    }

    /// <summary>Takes charge of every light below this object.</summary>
    public void GetLightObjects() => lightObjects = [.. Entity.GetAll<LightObject>()];

    public override void ObjectStart(SceneData sceneData) => SetLights();

    public override void ObjectUpdate()
    {
        timer += Time.Delta;
        if (timer <= 1)
            return;
        timer = 0;
        SetLights();
    }
}
