/// <summary>Keeps the flipbooks and the clocks of a location's scenery turning.</summary>
public sealed class SceneSpriteObject : SceneObject
{
    public SObject[] sprites = [];

    public override void ObjectUpdate()
    {
        foreach (var sprite in sprites)
            (sprite as IObjectU)?.UpdateSprite();
    }
}
