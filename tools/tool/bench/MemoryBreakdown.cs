using Desktop;

namespace Tool;

/// <summary>Where the resident memory of this process goes, by what holds it.</summary>
internal static class MemoryBreakdown
{
    private const double Megabyte = 1 << 20;
    private const string MapsFile = "/proc/self/smaps";
    private const string JitCode = "memfd:doublemapper";
    private const string KilobyteSuffix = " kB";

    private const string Anonymous = "anonymous: collector, pictures";
    private const string MainHeap = "the allocator's main heap";
    private const string Stacks = "stacks and the kernel's";
    private const string Compiled = "code compiled at run time";
    private const string Driver = "the GL driver's code";
    private const string DriverPrograms = "the GL driver's programs";
    private const string Assemblies = "managed assemblies";
    private const string Libraries = "other native libraries";
    private const string OtherFiles = "other files";

    private static readonly string[] Kinds =
        [Anonymous, MainHeap, Driver, DriverPrograms, Assemblies, Libraries, Compiled, Stacks, OtherFiles];

    /// <summary>
    /// What of the resident memory is the GL driver's own, as far as the mappings tell: its code, and the programs that
    /// it compiles for the drawing into code of no file, where nothing else of this process puts any. What it allocates
    /// while compiling lies in the heaps among everything else's.
    /// </summary>
    public static long DriverBytes(Dictionary<string, long> parts) =>
        parts.GetValueOrDefault(Resident(Driver)) + parts.GetValueOrDefault(Resident(DriverPrograms));

    /// <summary>Each part in bytes: first the process's mappings, then what the owners inside them report.</summary>
    public static Dictionary<string, long> Measure(BenchWindow window)
    {
        // The collector reports only as of its latest collection.
        GC.Collect();
        var mapped = Mappings();
        var parts = Kinds.ToDictionary(Resident, kind => mapped.GetValueOrDefault(kind));
        var collector = GC.GetGCMemoryInfo();
        parts["collector: committed"] = collector.TotalCommittedBytes;
        parts["collector: in objects"] = collector.HeapSizeBytes - collector.FragmentedBytes;
        (parts["native allocator: in use"], parts["native allocator: freed but kept"]) = NativeHeap.Account;
        parts["pictures in the cache"] = HeadlessGame.Library.Rasters.Bytes;
        parts["textures of the display"] = window.TextureBytes;
        parts["drawing library: glyphs"] = SkiaSharp.SKGraphics.GetFontCacheUsed();
        parts["drawing library: other caches"] = SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed();
        return parts;
    }

    /// <summary>
    /// Each part for the baseline and then after the tours, in megabytes. Every run names the same parts in the same
    /// order, so that the runs can be taken part by part.
    /// </summary>
    public static IEnumerable<Figure> Compare(Dictionary<string, long> before, Dictionary<string, long> after) =>
        after.Keys.Select(part => Figure.Series(
            $"  ({part})",
            [before.GetValueOrDefault(part) / Megabyte, after.GetValueOrDefault(part) / Megabyte],
            "MB"));

    private static string Resident(string kind) => $"resident: {kind}";

    /// <summary>The resident bytes of each kind of mapping.</summary>
    private static Dictionary<string, long> Mappings()
    {
        Dictionary<string, long> kinds = [];
        if (!File.Exists(MapsFile))
            return kinds;
        var kind = "";
        foreach (var line in File.ReadLines(MapsFile))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                kind = KindOf(fields.Length > 5 ? fields[5] : "", executable: fields[1].Contains('x'));
            else if (line.StartsWith("Rss:", StringComparison.Ordinal) && line.EndsWith(KilobyteSuffix))
                kinds[kind] = kinds.GetValueOrDefault(kind) + long.Parse(fields[1]) * 1024;
        }
        return kinds;
    }

    private static string KindOf(string path, bool executable) => path switch
    {
        "" => executable ? DriverPrograms : Anonymous,
        "[heap]" => MainHeap,
        _ when path.StartsWith('[') => Stacks,
        _ when path.Contains(JitCode, StringComparison.Ordinal) => Compiled,
        _ when path.Contains("libLLVM", StringComparison.Ordinal) || path.Contains("_dri", StringComparison.Ordinal)
            => Driver,
        _ when path.EndsWith(".dll", StringComparison.Ordinal) => Assemblies,
        _ when path.Contains(".so", StringComparison.Ordinal) => Libraries,
        _ => OtherFiles,
    };
}
