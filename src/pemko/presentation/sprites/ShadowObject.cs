/// <summary>Shows whatever another renderer shows. It goes after that one in its owner's list.</summary>
public sealed class ShadowObject : SpriteObject, IObjectU
{
    public required SpriteRenderer rendererToCopy;

    public void UpdateSprite() => SR.Sprite = rendererToCopy.Sprite;
}
