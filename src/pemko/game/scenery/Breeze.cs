/// <summary>
/// The idle movement of a piece of scenery. Each piece keeps its own time, so that no two move as one.
/// </summary>
public sealed class Breeze : Component
{
    /// <summary>The width of every backdrop, in world units.</summary>
    public const float BackdropWidth = 24.44f;

    private const float RadiansPerSecond = 1.5f;

    /// <summary>Units a second to the right, coming back in at the other side of the backdrop.</summary>
    public float drift;

    /// <summary>Degrees to each side.</summary>
    public float sway;

    /// <summary>Units up and down.</summary>
    public float bob;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float spin;

    private Vector3 rest;
    private float lap;
    private float phase;
    private double born;

    protected override void OnCreate()
    {
        rest = Entity.LocalPosition;
        lap = BackdropWidth + (Entity.Get<SpriteRenderer>()?.Area.Width ?? 0);
        phase = 3 * Entity.Position.X + 5 * Entity.Position.Y;
        born = Time.Elapsed;
    }

    protected override void OnUpdate()
    {
        var age = Time.Elapsed - born;
        var wave = (float)Math.Sin(phase + age * RadiansPerSecond);
        var x = drift == 0 ? rest.X : (float)Math.IEEERemainder(rest.X + drift * age, lap);
        Entity.LocalPosition = rest with { X = x, Y = rest.Y + bob * wave };
        Entity.Rotation = sway * wave + (float)(spin * age % 360);
    }
}
