namespace Quorvex.Engine.Audio;

/// <summary>Plays a clip from its node. Its playback time follows the frame clock, so it is the same with no sound card.</summary>
public sealed class AudioSource : Component
{
    public const float OpenCutoff = 22000;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>When too many play at once, lower numbers are the ones heard.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Whether distance from the listener fades the sound and its side pans it.</summary>
    public bool IsPositioned { get; set; }
    public float MaxDistance { get; set; } = 20;

    /// <summary>In hertz; lower muffles more.</summary>
    public float LowPassCutoff { get; set; } = OpenCutoff;
    public bool IgnoresPause { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime
    {
        get => playbackTime;
        set => Voice.Seek(playbackTime = value);
    }

    internal Voice Voice { get; } = new();

    private float playbackTime;

    public void Play()
    {
        Stop();
        Resume();
    }

    public void Pause()
    {
        IsPlaying = false;
        Runtime.Current.Audio.Sources.Remove(this);
    }

    public void Resume()
    {
        if (IsPlaying || Clip is null || !IsLive)
            return;

        IsPlaying = true;
        Runtime.Current.Audio.Sources.Add(this);
    }

    public void Stop()
    {
        Pause();
        PlaybackTime = 0;
    }

    internal void Advance(float seconds)
    {
        playbackTime += seconds * Pitch;
        if (playbackTime < Clip?.Length)
            return;

        if (Loop && Clip is not null)
            playbackTime %= Clip.Length;
        else
            Stop();
    }

    protected override void OnDisabled() => Stop();
}
