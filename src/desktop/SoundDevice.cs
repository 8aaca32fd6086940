using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Plays the mixer through the default sound card, or lets it run in silence where there is none.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public SoundDevice(Mixer mixer)
    {
        this.mixer = mixer;
        handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        AlsaErrors.Drop();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<Mixer>.ToIntPtr(handle));
        }
        if (stream == null)
            Log.Info(Terminal.Say($"Playing in silence, as no sound device could be opened: {SDL_GetError()}"));
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Keeps the music's position moving when no device is pulling it along.</summary>
    public void Advance(double seconds)
    {
        if (stream == null)
            mixer.Advance(seconds);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkSamples = ChunkFrames * Mixer.Channels;
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
            {
                GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
            }
        }
        catch (Exception fault)
        {
            // An exception that reached the native caller would end the process.
            Log.Exception(fault);
        }
    }
}
