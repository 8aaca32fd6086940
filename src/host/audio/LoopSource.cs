namespace Host;

/// <summary>Plays a clip round and round. It belongs to the game's thread.</summary>
public sealed class LoopSource
{
    private readonly Mixer mixer;
    private Voice? voice;
    private int restingPosition;

    internal LoopSource(Mixer mixer) => this.mixer = mixer;

    /// <summary>Another clip stops the source and clears <see cref="LoopStart"/>.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            Stop();
            field = value;
            LoopStart = 0;
        }
    }

    /// <summary>In 0..1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Mixer.ClampVolume(value);
            lock (mixer.Gate)
                voice?.Volume = field;
        }
    } = 1;

    /// <summary>The frame that follows the clip's last, for a tune whose intro is heard only once.</summary>
    public int LoopStart
    {
        get;
        set
        {
            field = WithinClip(value);
            lock (mixer.Gate)
                voice?.LoopStart = field;
        }
    }

    public bool IsPlaying => voice != null;

    /// <summary>The next sample frame of the clip to be mixed. It is set modulo the clip's length.</summary>
    public int Position
    {
        get
        {
            lock (mixer.Gate)
                return voice?.Position ?? restingPosition;
        }
        set
        {
            var wasPlaying = IsPlaying;
            Stop();
            restingPosition = WithinClip(value);
            if (wasPlaying)
                Play();
        }
    }

    /// <summary>Starts at <see cref="Position"/>, unless it is playing already or has no clip.</summary>
    public void Play()
    {
        if (IsPlaying || Clip == null)
            return;
        voice = new Voice(Clip, restingPosition, pitch: 1) { Volume = Volume, LoopStart = LoopStart };
        mixer.Add(voice);
    }

    /// <summary>Stops, and goes back to the start.</summary>
    public void Stop()
    {
        lock (mixer.Gate)
            voice?.Release();
        voice = null;
        restingPosition = 0;
    }

    private int WithinClip(int frame) => Clip == null ? 0 : Math.Max(0, frame) % Clip.Length;
}
