using System.Diagnostics;

namespace Quorvex.Playtest.Benchmarks;

/// <summary>The cost of repeated work, after a warm-up long enough for the code to be optimised.</summary>
public static class Measure
{
    public static (double Milliseconds, double Bytes, double MeanBytes) Frames(Action frame, int count = 300, double warmUpSeconds = 3)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalSeconds < warmUpSeconds;)
            frame();

        var (times, bytes) = (new double[count], new double[count]);
        for (var i = 0; i < count; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            times[i] = Milliseconds(frame);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        // Both are medians, which a busy moment of the machine or one frame's rare work does not move. The mean of the bytes is
        // given beside them, since a median passes a fight that allocates a great deal every few frames.
        return (Median(times), Median(bytes), Math.Round(bytes.Average(), 1));
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The most memory that this process has held, in megabytes.</summary>
    public static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return Math.Round(process.PeakWorkingSet64 / (1024.0 * 1024), 1);
    }

    /// <summary>Each launch measures its own peak; the figure is the largest of them.</summary>
    public static void KeepPeak(Dictionary<string, double> figures, double megabytes) =>
        figures["peakMegabytes"] = Math.Max(figures.GetValueOrDefault("peakMegabytes"), megabytes);

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[sorted.Count / 2], 3);
    }
}
