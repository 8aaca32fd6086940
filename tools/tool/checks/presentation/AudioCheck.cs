namespace Tool;

/// <summary>
/// Every effect and tune has its file, and only versions of one tune take over from each other at the same bar.
/// </summary>
public sealed class AudioCheck : IContentCheck
{
    private static readonly string[] VersionSuffixes = ["-day", "-night"];

    public void Run(ContentReport report)
    {
        var data = AudioData.Instance;
        report.Count("sound effects", data.sfx.Length, atLeast: Sfx.BagClose + 1);
        foreach (var effect in data.sfx)
            report.Require(
                effect.clip is { Seconds: <= 1 }, $"Sound effect {effect.ID} needs a file of at most a second.");

        foreach (var (name, tune) in data.tunes)
        {
            report.Require(tune.clip != null, $"The tune {name} has no file.");
            report.Require(
                tune.sequentialTrack == BGM.SequentialTrack.None || tune.sampleBars > 0,
                $"The tune {name} needs sampleBars.");
            report.Require(tune.introSamplePoint < tune.clip?.Length, $"The intro of {name} is longer than the tune.");
        }
        foreach (var versions in data.tunes.GroupBy(track => TuneOf(track.Key)))
            report.Require(
                versions.Select(track => track.Value.sequentialTrack).Distinct().Count() == 1,
                $"The versions of {versions.Key} must be in one sequentialTrack group.");
        foreach (var group in data.tunes.Where(track => track.Value.sequentialTrack != BGM.SequentialTrack.None)
                     .GroupBy(track => track.Value.sequentialTrack))
            report.Require(
                group.Select(track => TuneOf(track.Key)).Distinct().Count() == 1,
                $"The {group.Key} group holds {string.Join(", ", group.Select(track => track.Key))}, " +
                "which are not all versions of one tune.");
    }

    /// <summary>The tune that a track is a version of: itself, or its name without "-day" or "-night".</summary>
    private static string TuneOf(string track) =>
        VersionSuffixes.FirstOrDefault(suffix => track.EndsWith(suffix, StringComparison.Ordinal)) is { } suffix
            ? track[..^suffix.Length]
            : track;
}
