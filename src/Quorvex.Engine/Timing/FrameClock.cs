/*
 * Splits each frame's measured seconds into scaled and real time: BeginFrame banks the scaled
 * delta, which TakeFixedStep pays out one fixed step per call.
 */
namespace Quorvex.Engine.Timing;

/// <summary>The counters behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    private double unspentFixedTime;
    private float frameDelta;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }
    public int FrameRateCap { get; set; } = 60;

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, Time.LongestStep);
        Delta = frameDelta = IsHeld ? 0 : RealDelta * Scale;
        // Not capped like RealDelta, so a long stall counts here in full.
        RealNow += Math.Max(realSeconds, 0);
        Now += Delta;
        unspentFixedTime += Delta;
    }

    public bool TakeFixedStep()
    {
        var due = unspentFixedTime >= Time.FixedStep;
        if (due)
            unspentFixedTime -= Time.FixedStep;
        // The call that finds no step due restores the frame's own delta.
        Delta = due ? Time.FixedStep : frameDelta;
        return due;
    }
}
