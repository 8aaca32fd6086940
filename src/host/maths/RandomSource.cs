namespace Host;

/// <summary>A small pseudo-random generator whose whole state is one number.</summary>
public sealed class RandomSource
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong entropy;
    private ulong state;

    /// <param name="seed">Given one, even <see cref="Reseed"/> repeats from run to run.</param>
    public RandomSource(int? seed = null)
    {
        entropy = (ulong)(seed ?? Random.Shared.NextInt64());
        Reseed();
    }

    /// <summary>Can be read, and later written back, to make a seeded detour without a trace.</summary>
    public ulong State { get => state; set => state = value; }

    /// <summary>In 0..1, both ends included.</summary>
    public float Value => (Next(ref state) >> 40) / (float)FloatSteps;

    public void Seed(int seed) => state = (ulong)seed;

    /// <summary>Starts on a sequence that owes nothing to earlier calls of <see cref="Seed"/>.</summary>
    public void Reseed() => state = Next(ref entropy);

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next(ref state) % (ulong)((long)max - min)));

    /// <summary>Both bounds are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    private static ulong Next(ref ulong counter)
    {
        var bits = counter += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return bits ^ bits >> 31;
    }
}
