/*
 * Evaluates a value over time by finding the first key later than the given time and blending from
 * the key before it. Keys are not sorted here, so they must be given in rising time.
 */
namespace Quorvex.Engine.Maths;

public readonly record struct CurveKey(float Time, float Value);

/// <summary>A function through keys in rising time, straight or eased between them, and level beyond its ends.</summary>
public sealed class Curve
{
    public IReadOnlyList<CurveKey> Keys { get; init; } = [];
    public bool IsSmooth { get; init; }

    public static Curve Linear(params (float Time, float Value)[] keys) => new() { Keys = [.. keys.Select(key => new CurveKey(key.Time, key.Value))] };

    public static Curve Smooth(params (float Time, float Value)[] keys) => new() { Keys = Linear(keys).Keys, IsSmooth = true };

    public static Curve Constant(float value) => Linear((0, value));

    public float Evaluate(float time)
    {
        for (var i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            // A time equal to a key's moves on, so of two keys at one time the later wins, which
            // makes a step.
            if (time >= to.Time)
                continue;

            var fraction = Scalar.InverseLerp(from.Time, to.Time, time);
            return Scalar.Lerp(from.Value, to.Value, IsSmooth ? Scalar.SmoothStep(fraction) : fraction);
        }

        // Reached past the last key, or with a single key, which is how Constant works.
        return Keys.Count == 0 ? 0 : Keys[^1].Value;
    }
}
