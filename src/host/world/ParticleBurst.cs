namespace Host;

/// <summary>A handful of sprites that fly out of an area, swell and shrink away. It waits until it is played.</summary>
public sealed class ParticleBurst : Renderer
{
    /// <summary>Its own, so that an effect never changes what the game rolls next.</summary>
    private readonly RandomSource random = new((int)Time.Frame);

    private Particle[] particles = [];
    private float age;

    public required Sprite Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public int Count { get; set; } = 12;
    public float Seconds { get; set; } = 0.6f;

    /// <summary>Where particles start, in the object's space.</summary>
    public Rect Area { get; set; }

    /// <summary>The farthest that a particle flies.</summary>
    public float Reach { get; set; } = 0.5f;

    /// <summary>The width of the largest particle.</summary>
    public float ParticleSize { get; set; } = 0.4f;

    public bool DestroyWhenDone { get; set; }
    public bool Playing => particles.Length > 0;

    public void Play()
    {
        age = 0;
        particles = new Particle[Count];
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos((i + random.Value) * MathF.Tau / Count);
            var outward = new Vector2(cos, sin) * random.Range(0.4f, 1);
            particles[i] = new Particle(
                Area.Center + outward * Area.Size / 2, outward * Reach, ParticleSize * random.Range(0.5f, 1));
        }
    }

    protected internal override void OnUpdate()
    {
        if (!Playing || (age += Time.Delta) < Seconds)
            return;
        particles = [];
        if (DestroyWhenDone)
            Entity.Destroy();
    }

    internal override void Prefetch() => Sprite.Prefetch();

    internal override void Draw(Painter painter)
    {
        var flown = Curve.EaseOut.Evaluate(age / Seconds);
        var swell = MathF.Sin(MathF.Sqrt(age / Seconds) * MathF.PI);
        var shape = Sprite.Size / Sprite.Size.X;
        painter.Enter(Entity.LocalToWorld);
        foreach (var (start, flight, size) in particles)
            painter.DrawSprite(Sprite, Rect.Around(start + flight * flown, shape * size * swell), Color);
    }

    private readonly record struct Particle(Vector2 Start, Vector2 Flight, float Size);
}
