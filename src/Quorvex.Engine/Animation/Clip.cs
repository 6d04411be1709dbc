namespace Quorvex.Engine.Animation;

/// <summary>
/// One animation: a function from its phase (0 to 1) to a pose, and named events along the way. A clip that only
/// writes the pose can be shared by every copy of a model; one that closes over nodes or widgets drives them directly.
/// </summary>
public sealed class Clip(string name, float seconds, Action<Pose, float>? sample = null)
{
    public string Name { get; } = name;
    public float Length { get; } = Math.Max(seconds, 1e-4f);
    public bool Loops { get; init; }

    /// <summary>In rising phase. They fire whether or not anything is drawn.</summary>
    public IReadOnlyList<(float Phase, string Name)> Events { get; init; } = [];

    /// <summary>Multiplies the player's speed while this clip plays.</summary>
    public Func<ClipPlayer, float>? Speed { get; init; }

    public Action<Pose, float>? Sample { get; } = sample;

    public static Clip Loop(string name, float seconds, Action<Pose, float> sample) => new(name, seconds, sample) { Loops = true };

    /// <summary>A clip that needs no bones: the action sets whatever it animates.</summary>
    public static Clip Driving(string name, float seconds, Action<float> drive, bool loops = false) =>
        new(name, seconds, (_, phase) => drive(phase)) { Loops = loops };

    /// <summary>How far a phase has come between two points of a clip, eased; for building keyed motion.</summary>
    public static float Stretch(float phase, float from, float to, Ease ease = Ease.InOutSine) => ease.Evaluate((phase - from) / (to - from));
}
