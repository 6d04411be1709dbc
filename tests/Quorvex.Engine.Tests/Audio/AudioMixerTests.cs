/*
 * Reads mixed samples straight from the engine's audio and compares their loudest value, and
 * checks which sources a pause holds back.
 */
namespace Quorvex.Engine.Tests.Audio;

public sealed class AudioMixerTests : EngineTest
{
    private readonly float[] buffer = new float[4096];

    [Fact]
    public async Task The_mix_never_clips_and_a_low_pass_muffles_it()
    {
        var clip = Tone();
        await clip.Prepare();
        // Sixty equal tones started together would add up far beyond 1, so a peak between 0.8 and
        // 1 shows the sum is held down without being silenced.
        var sources = Enumerable.Range(0, 60).Select(_ => Playing(new AudioSource { Clip = clip })).ToList();
        Assert.InRange(Peak(), 0.8f, 1);

        sources.ForEach(source => source.Stop());
        Playing(new AudioSource { Clip = clip, LowPassCutoff = 250 });
        Assert.InRange(Peak(), 0.0001f, 0.1f);
    }

    [Fact]
    public void Playback_follows_real_time_with_no_sound_card_and_a_pause_spares_exempt_sources()
    {
        var (held, exempt) = (Playing(new AudioSource { Clip = Tone() }), Playing(new AudioSource { Clip = Tone(), IgnoresPause = true }));
        Runtime.Audio.IsPaused = true;
        // With game time stopped too, the exempt tone can only reach its end by real time.
        Time.Scale = 0;
        Step(60);

        Assert.Equal((true, 0f, false), (held.IsPlaying, held.PlaybackTime, exempt.IsPlaying));
    }

    /// <summary>
    /// Half a radian a sample is about 12.6 samples a cycle, a pitch far above the 250 cutoff.
    /// </summary>
    private static AudioClip Tone() => new("Tone", 1, () => [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => MathF.Sin(i * 0.5f))]);

    private static AudioSource Playing(AudioSource source)
    {
        Spawn(source).Play();
        return source;
    }

    private float Peak()
    {
        Runtime.Audio.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
