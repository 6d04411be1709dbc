using SDL;
using static SDL.SDL3;

namespace Quorvex.Desktop.Windowing;

/// <summary>Keeps the sound card fed from the engine's mixer. Without a sound card the game plays silently.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;

    /// <summary>How far ahead the stream is filled: at least this, and more when frames are slow, so that it never runs dry.</summary>
    private const float ShortestLead = 0.06f, LongestLead = 0.25f;

    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[(int)(LongestLead * AudioClip.SampleRate) * Channels];

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (stream is null)
            Log.Info($"No sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed(AudioMixer mixer, float frameSeconds)
    {
        if (stream is null)
            return;

        var wanted = (int)(Math.Clamp(frameSeconds * 2.5f, ShortestLead, LongestLead) * AudioClip.SampleRate);
        var missing = (wanted - SDL_GetAudioStreamQueued(stream) / (sizeof(float) * Channels)) * Channels;
        if (missing <= 0)
            return;

        mixer.Read(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }
}
