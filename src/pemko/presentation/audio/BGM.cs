/// <summary>A piece of music. Designer data names one of the tunes of <see cref="AudioData"/>.</summary>
public class BGM : IReadable<BGM>
{
    public Clip? clip;

    /// <summary>Tracks of one group take over from each other at the same bar.</summary>
    public SequentialTrack sequentialTrack;

    /// <summary>The length of one bar, in samples.</summary>
    public int sampleBars;

    /// <summary>Whether what comes before <see cref="introSamplePoint"/> is played only the first time round.</summary>
    public bool introLoop;

    public int introSamplePoint;

    public enum SequentialTrack { None, Day, Night }

    public static BGM Read(DataReader reader, DataNode node) =>
        AudioData.Instance.tunes.GetValueOrDefault(node.Text)
            ?? throw node.Unknown("tune", AudioData.Instance.tunes.Keys);

    /// <summary>Where this track starts when it replaces one that has played up to a sample.</summary>
    public int SamplesTransition(BGM? previous, int timeSamples)
    {
        if (sequentialTrack == SequentialTrack.None || previous?.sequentialTrack != sequentialTrack)
            return 0;
        return previous.sampleBars == sampleBars
            ? timeSamples
            : (int)Math.Round((double)timeSamples / previous.sampleBars * sampleBars);
    }
}
