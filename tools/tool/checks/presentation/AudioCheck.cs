namespace Tool;

/// <summary>Every effect and tune has its file, and the versions of a tune can take over from each other.</summary>
public sealed class AudioCheck : IContentCheck
{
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
            if (name.EndsWith("-day", StringComparison.Ordinal)
                && data.tunes.TryGetValue(name.Replace("-day", "-night", StringComparison.Ordinal), out var night))
                report.Require(
                    tune.sequentialTrack != BGM.SequentialTrack.None && tune.sequentialTrack == night.sequentialTrack,
                    $"{name} and its night version must be in one sequentialTrack group.");
        }
    }
}
