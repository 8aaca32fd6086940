namespace Host;

/// <summary>Rasterises sprites once for each scale at which they are shown, and lets go of those long unseen.</summary>
public sealed class RasterCache
{
    /// <summary>The room for pictures that are out of sight, at one pixel to a screen unit.</summary>
    private const long BudgetBytes = 48 << 20;

    private const int FramesBetweenSweeps = 30;
    private const int FramesUntilIdle = 120;
    private const float LongestSide = 4096;

    private static int releases;

    private readonly Dictionary<Sprite, Entry> entries = [];
    private float displayScale;
    private long frame;
    private int pending;

    /// <summary>
    /// Whether workers rasterise ahead of need, and a sprite is shown at its old scale until the new one is ready.
    /// Off, every picture is exact and nothing is rasterised that is not drawn.
    /// </summary>
    public bool InBackground { get; set; }

    /// <summary>How many sprites the workers have yet to finish.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>The pixels of every picture held, in bytes.</summary>
    public long Bytes => entries.Values.Sum(static entry => entry.Rasters.Sum(static raster => raster.Bytes));

    /// <summary>
    /// How many times any cache has let pictures go. A display that keeps copies of them can let its own go too,
    /// rather than hold them until it finds them unused.
    /// </summary>
    public static int Releases => Volatile.Read(ref releases);

    /// <summary>Whether a sprite stays ready however long it goes unseen.</summary>
    public bool Keeps(Sprite sprite) => entries.TryGetValue(sprite, out var entry) && entry.Kept;

    internal void BeginFrame(float pixelScale)
    {
        displayScale = pixelScale;
        if (++frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    internal void Prefetch(Sprite sprite, bool keep)
    {
        Prepare(sprite, displayScale);
        EntryOf(sprite).Kept |= keep;
    }

    internal Raster Get(Sprite sprite, float scale)
    {
        if (sprite.NextFrame is { } next)
            Prepare(next, scale);
        scale = Limited(sprite, scale);
        var entry = EntryOf(sprite);
        if (entry.Job is { IsValueCreated: true } || entry.Rasters.Count == 0)
            Collect(entry);

        var raster = Nearest(entry, scale);
        if (raster == null || raster.Scale != scale && !InBackground)
            entry.Rasters.Add(raster = Rasterise(sprite, scale));
        else if (raster.Scale != scale && entry.Job == null)
            StartJob(entry, sprite, scale);
        raster.LastUsedFrame = frame;
        return raster;
    }

    private static float Limited(Sprite sprite, float scale) =>
        Math.Min(scale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));

    private static Raster Rasterise(Sprite sprite, float scale) =>
        new(SvgArt.Rasterise(File.ReadAllText(sprite.File!), scale), scale, movable: true);

    private static Raster? Nearest(Entry entry, float scale)
    {
        Raster? nearest = null;
        foreach (var raster in entry.Rasters)
            if (nearest == null || Math.Abs(raster.Scale - scale) < Math.Abs(nearest.Scale - scale))
                nearest = raster;
        return nearest;
    }

    private Entry EntryOf(Sprite sprite) =>
        entries.TryGetValue(sprite, out var entry) ? entry : entries[sprite] = new();

    private void Prepare(Sprite sprite, float scale)
    {
        if (InBackground && scale > 0 && EntryOf(sprite) is { Rasters.Count: 0, Job: null } entry)
            StartJob(entry, sprite, Limited(sprite, scale));
    }

    /// <summary>A job is done by whoever wants it first, so a frame never waits for its turn in the queue.</summary>
    private void StartJob(Entry entry, Sprite sprite, float scale)
    {
        Interlocked.Increment(ref pending);
        var job = entry.Job = new Lazy<Raster>(() =>
        {
            try
            {
                return Rasterise(sprite, scale);
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        });
        Task.Run(() => job.Value);
    }

    private void Collect(Entry entry)
    {
        if (entry.Job is not { } job)
            return;
        entry.Job = null;
        var raster = job.Value;
        raster.LastUsedFrame = frame;
        entry.Rasters.Add(raster);
    }

    private void Sweep()
    {
        long idleBytes = 0;
        foreach (var entry in entries.Values)
        {
            if (entry.Job is { IsValueCreated: true })
                Collect(entry);
            foreach (var raster in entry.Rasters)
                idleBytes += IsIdle(entry, raster) ? raster.Bytes : 0;
        }
        var budget = (long)(BudgetBytes * displayScale * displayScale);
        if (idleBytes > budget)
            Evict(idleBytes - budget);
    }

    /// <summary>Large ones go early: backdrops come back under the cover, but small things in plain view.</summary>
    private void Evict(long bytes)
    {
        var idle = entries.Values
            .SelectMany(entry => entry.Rasters.Select(raster => (entry, raster)))
            .Where(held => IsIdle(held.entry, held.raster))
            .OrderByDescending(held => held.raster.Bytes * (frame - held.raster.LastUsedFrame));
        Interlocked.Increment(ref releases);
        foreach (var (entry, raster) in idle)
        {
            if (bytes <= 0)
                return;
            bytes -= raster.Bytes;
            entry.Rasters.Remove(raster);
            raster.Dispose();
        }
    }

    private bool IsIdle(Entry entry, Raster raster) =>
        frame - raster.LastUsedFrame >= FramesUntilIdle && !(entry.Kept && raster == Nearest(entry, displayScale));

    private sealed class Entry
    {
        public List<Raster> Rasters { get; } = [];
        public Lazy<Raster>? Job { get; set; }
        public bool Kept { get; set; }
    }
}
