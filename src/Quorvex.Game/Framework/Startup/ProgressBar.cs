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

    /// <summary>Moves the bar along a stretch of it, as the part of the load that fills that stretch has done that share.</summary>
    public void Report((float From, float To) stretch, float done) => UpdateProgress(Scalar.Lerp(stretch.From, stretch.To, done));

    public void StartFakeLoading() => Tween.To(() => slider.Value, value => slider.Value = value, FakeProgress, FakeSeconds).Targeting(this);

    /// <summary>
    /// Gives the bar that takes this one's place what this one shows, and stops the fake climb here, which would otherwise carry
    /// this bar past the other before it goes.
    /// </summary>
    public void HandOverTo(ProgressBar next)
    {
        Tween.KillOf(this);
        next.UpdateProgress(slider.Value);
    }
}
