/// <summary>A prop of one sprite.</summary>
public abstract class SimpleProp : Prop
{
    public required SpriteRenderer sr;

    public abstract PropSprite[] Sprites { get; }
}
