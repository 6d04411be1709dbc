namespace Quorvex.Engine.Timing;

/// <summary>The one clock. "Real" values ignore <see cref="Scale"/>. All are in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;
    public const float LongestStep = 0.05f;

    private static FrameClock State => Runtime.Current.Clock;

    public static float Now => (float)State.Now;

    /// <summary>This frame's scaled step; inside a fixed step, <see cref="FixedStep"/>.</summary>
    public static float Delta => State.Delta;
    public static float RealNow => (float)State.RealNow;
    public static float RealDelta => State.RealDelta;
    public static int Frame => State.Frame;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(value, 0);
    }

    /// <summary>Holds game time whatever <see cref="Scale"/> is, for something that covers the game.</summary>
    public static bool IsHeld
    {
        get => State.IsHeld;
        set => State.IsHeld = value;
    }

    /// <summary>Frames per second that the host keeps to; 0 or less follows the display.</summary>
    public static int FrameRateCap
    {
        get => State.FrameRateCap;
        set => State.FrameRateCap = value;
    }

    /// <summary>The calendar: the machine's, or a stepped one when there is no window.</summary>
    public static TimeProvider Clock => Runtime.Current.Options.Clock;
    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
}
