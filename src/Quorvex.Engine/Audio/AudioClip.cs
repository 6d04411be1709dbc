namespace Quorvex.Engine.Audio;

/// <summary>
/// A mono sound of known length. Its samples are made in the background the first time they are wanted, so a clip
/// costs nothing until it is heard and never holds up a frame.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private Task<float[]>? samples;

    public string Name { get; } = name;
    public float Length { get; } = seconds;

    /// <summary>Null until they are ready.</summary>
    internal float[]? Samples => Prepare() is { IsCompletedSuccessfully: true } ready ? ready.Result : null;

    public Task<float[]> Prepare()
    {
        if (samples is null)
            (samples = Task.Run(synthesise)).Forget();
        return samples;
    }
}
