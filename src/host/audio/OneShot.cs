namespace Host;

/// <summary>A sound that was started to play once.</summary>
public sealed class OneShot
{
    private readonly Lock gate;
    private readonly Voice voice;

    internal OneShot(Lock gate, Voice voice) => (this.gate, this.voice) = (gate, voice);

    public float Volume => voice.Volume;

    public bool IsPlaying
    {
        get
        {
            lock (gate)
                return voice.IsPlaying;
        }
    }
}
