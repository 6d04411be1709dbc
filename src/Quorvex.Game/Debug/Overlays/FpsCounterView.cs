namespace Quorvex.Game.Debug.Overlays;

/// <summary>Frames per second, counted over each half second of real time.</summary>
public sealed class FpsCounterView : Component
{
    private const float SampleSeconds = 0.5f;

    public required Label text;

    private int frames;
    private double sampleStart;

    protected override void OnUpdate()
    {
        frames++;
        var elapsed = Time.RealNow - sampleStart;
        if (elapsed < SampleSeconds)
            return;

        text.Text = $"{frames / elapsed:0} FPS";
        (frames, sampleStart) = (0, Time.RealNow);
    }
}
