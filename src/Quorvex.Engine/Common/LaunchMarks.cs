using System.Diagnostics;

namespace Quorvex.Engine.Common;

/// <summary>Logs how far into the process each step of the start came, so that a slow start shows where its time went.</summary>
public static class LaunchMarks
{
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static void Mark(string step) =>
        Log.Info(FormattableString.Invariant($"Launch: {step} at {(DateTime.UtcNow - ProcessStart).TotalMilliseconds:F0} ms"));
}
