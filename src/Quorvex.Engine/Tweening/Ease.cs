/*
 * Turns a linear fraction into an eased one using only the "in" curve of each family. Evaluate
 * splits an enum value into family and variant, then mirrors or halves In to get the out and
 * in-out forms. This arithmetic relies on the enum order, so a new family must be added as in,
 * out, in-out after Linear.
 */
namespace Quorvex.Engine.Tweening;

/// <summary>After <see cref="Linear"/> come ten families of three: in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Evaluate(this Ease ease, float fraction)
    {
        // Returns exact ends, since some curves miss them: InExpo at 0 would give 2^-10, not 0.
        if (ease == Ease.Linear || fraction is <= 0 or >= 1)
            return Scalar.Clamp01(fraction);

        // InOutCubic is 9, so the variant is 8 % 3 = 2 and the family is 9 - 2 = 7, InCubic.
        var variant = ((int)ease - 1) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, fraction),
            1 => 1 - In(family, 1 - fraction),
            _ => fraction < 0.5f ? In(family, fraction * 2) / 2 : 1 - In(family, 2 - fraction * 2) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce((1 - t) * 2.75f),
    };

    private static float Bounce(float t)
    {
        // The arcs meet at height 1: at t = 2 the second gives 0.25 + 0.75 and the third 0.0625 +
        // 0.9375.
        var (centre, floor) = t < 1 ? (0, 0) : t < 2 ? (1.5f, 0.75f) : t < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return (t - centre) * (t - centre) + floor;
    }
}
