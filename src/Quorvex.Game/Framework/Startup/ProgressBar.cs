namespace Quorvex.Game.Framework.Startup;

/// <summary>The loading bar. Several sources report to it, and it shows the furthest.</summary>
public sealed class ProgressBar : Component
{
    private const float FakeProgress = 0.9f;
    private const float FakeSeconds = 2;

    public required Slider slider;

    public void UpdateProgress(float value)
    {
        if (value >= slider.Value)
            slider.Value = Scalar.Clamp01(value);
    }

    public void StartFakeLoading() => Tween.To(() => slider.Value, value => slider.Value = value, FakeProgress, FakeSeconds).Targeting(this);
}
