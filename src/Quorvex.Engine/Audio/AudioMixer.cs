namespace Quorvex.Engine.Audio;

/// <summary>Sums the playing sources into the stream that the host plays. A limiter keeps it from clipping.</summary>
public sealed class AudioMixer
{
    private const int MostVoices = 24;
    private const float Ceiling = 0.92f;
    private const float LimiterRecovery = 4f / AudioClip.SampleRate;
    private const float FullVolumeShare = 0.25f;
    private const float WidestPan = 0.6f;

    private readonly List<AudioSource> audible = [];
    private readonly Queue<AudioClip> toPreload = [];
    private float limiterGain = 1;

    /// <summary>Holds every source that does not ignore it.</summary>
    public bool IsPaused { get; set; }
    public float Volume { get; set; } = 1;
    public IReadOnlyList<AudioSource> Playing => Sources;

    internal List<AudioSource> Sources { get; } = [];
    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Has the clip's samples made ahead of need, once something is actually listening.</summary>
    public void Preload(AudioClip clip)
    {
        if (!toPreload.Contains(clip))
            toPreload.Enqueue(clip);
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples. Call it on the main thread, between frames.</summary>
    public void Read(Span<float> stereo)
    {
        while (toPreload.TryPeek(out var next) && next.Prepare().IsCompleted)
            toPreload.Dequeue();

        stereo.Clear();
        audible.Clear();
        foreach (var source in Sources)
        {
            if (Runs(source))
                audible.Add(source);
        }

        if (audible.Count > MostVoices)
            audible.Sort(static (a, b) => (a.Priority, a.PlaybackTime).CompareTo((b.Priority, b.PlaybackTime)));
        for (var i = 0; i < audible.Count && stereo.Length > 1; i++)
        {
            if (i < MostVoices && audible[i].Clip?.Samples is { Length: > 0 } samples)
                audible[i].Voice.MixInto(stereo, samples, audible[i], GainOf(audible[i]));
            else
                audible[i].Voice.Seek(audible[i].PlaybackTime);
        }

        Limit(stereo);
    }

    internal void Step()
    {
        for (var i = Sources.Count - 1; i >= 0; i--)
        {
            if (Runs(Sources[i]))
                Sources[i].Advance(Time.RealDelta);
        }
    }

    private bool Runs(AudioSource source) => !IsPaused || source.IgnoresPause;

    private Vector2 GainOf(AudioSource source)
    {
        var volume = source.Volume * Volume;
        if (!source.IsPositioned || Listeners.Count == 0)
            return new Vector2(volume);

        // Screen right is always world +x, whichever way the listener's node faces.
        var offset = source.Node.Position - Listeners[^1].Node.Position;
        var fade = Scalar.InverseLerp(source.MaxDistance, source.MaxDistance * FullVolumeShare, offset.Length());
        var pan = Math.Clamp(offset.X / MathF.Max(source.MaxDistance, 1) * 2, -WidestPan, WidestPan);
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * volume * fade;
    }

    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain = MathF.Min(MathF.Min(1, limiterGain + LimiterRecovery), Ceiling / MathF.Max(peak, 1e-6f));
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
