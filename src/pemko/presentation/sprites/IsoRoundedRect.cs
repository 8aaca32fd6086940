/// <summary>A rounded rectangle on the floor's plane, made of several sprites of one size and roundness.</summary>
public sealed class IsoRoundedRect : Component
{
    public SpriteRenderer[] rectRenderers = [];

    /// <summary>From sharp to round.</summary>
    public Sprite[] roundedSprites = [];

    /// <summary>From 0 to 1.</summary>
    public float radius;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            SetRoundness();
        }
    }

    public void SetRoundness()
    {
        if (!roundedSprites.IsSafe())
            return;
        foreach (var renderer in rectRenderers)
            renderer.Sprite = roundedSprites.Clamped(radius, false);
    }

    public void GetRenderers() => rectRenderers = [.. Entity.GetAll<SpriteRenderer>()];

    public void SetSize(float x, float y) => Resize(_ => new Vector2(x, y));

    public void SetSizeX(float value) => Resize(size => size with { X = value });

    public void SetSizeY(float value) => Resize(size => size with { Y = value });

    private void Resize(Func<Vector2, Vector2> change)
    {
        foreach (var renderer in rectRenderers)
            renderer.Size = change(renderer.Size);
    }
}
