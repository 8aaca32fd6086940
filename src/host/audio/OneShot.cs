namespace Host;

/// <summary>A sound that was started to play once.</summary>
public sealed class OneShot
{
    private readonly Lock gate;
    private readonly Voice voice;

    internal OneShot(Lock gate, Voice voice, Clip clip, float pitch) =>
        (this.gate, this.voice, Clip, Pitch) = (gate, voice, clip, pitch);

    public Clip Clip { get; }

    public float Pitch { get; }

    public float Volume => voice.Volume;

    public bool IsPlaying
    {
        get
        {
            lock (gate)
                return voice.IsPlaying;
        }
    }

    public void Stop()
    {
        lock (gate)
            voice.Release();
    }
}
