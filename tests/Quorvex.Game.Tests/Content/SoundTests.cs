using Quorvex.Content.Sounds;

namespace Quorvex.Game.Tests.Content;

/// <summary>Every sound the game names is made, and each one is clean: no clicks at its edges, no silence, no seam in a loop.</summary>
public sealed class SoundTests
{
    private const float EdgeSeconds = 0.002f;

    [Fact]
    public void EverySoundTypeHasOneClip()
    {
        var named = SoundsContent.CreateOptions().Sounds.Select(sound => sound.Type).ToList();

        Assert.Empty(named.GroupBy(type => type).Where(group => group.Count() > 1).Select(group => group.Key));
        Assert.Empty(Enum.GetValues<SoundType>().Where(type => type != SoundType.None).Except(named));
    }

    [Fact]
    public async Task EveryClipIsAudibleAndStartsAndEndsWithoutAClick()
    {
        var loops = SoundsContent.CreateOptions().Sounds.Where(sound => sound.Loopable).Select(sound => $"{sound.Type}").ToHashSet();
        var problems = new List<string>();
        foreach (var clip in SoundsContent.Clips)
        {
            var samples = await clip.Prepare();
            var loud = MathF.Sqrt(samples.Average(sample => sample * sample));
            if (samples.Any(sample => !float.IsFinite(sample)))
                problems.Add($"{clip.Name} has a sample that is not a number");
            if (loud < 0.02f)
                problems.Add($"{clip.Name} is nearly silent ({loud:0.000} RMS)");

            var edge = (int)(EdgeSeconds * AudioClip.SampleRate);
            if (loops.Contains(clip.Name))
            {
                // Wrapping round must not jump more than the sound itself moves from one sample to the next.
                var seam = MathF.Abs(samples[^1] - samples[0]);
                var step = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
                if (seam > step + 0.01f)
                    problems.Add($"{clip.Name} jumps {seam:0.000} where it loops");
            }
            else if (MathF.Abs(samples[0]) > 0.05f || samples[^edge..].Max(MathF.Abs) > 0.05f)
            {
                problems.Add($"{clip.Name} starts at {samples[0]:0.000} and ends at {samples[^1]:0.000}");
            }
        }

        Assert.Empty(problems);
    }
}
