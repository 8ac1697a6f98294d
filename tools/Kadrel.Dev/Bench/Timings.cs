using System.Diagnostics;

namespace Kadrel.Dev.Bench;

/// <summary>What one run of something costs, over many runs.</summary>
public sealed record Timings(double MedianMs, double P99Ms, double LongestMs, double BytesPerRun)
{
    private const int Decimals = 3;

    /// <param name="warmUps">Unmeasured runs that fill the caches and let the compiler finish.</param>
    public static Timings Of(Action run, int runs, int warmUps)
    {
        for (var i = 0; i < warmUps; i++)
        {
            run();
        }

        var times = new double[runs];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            run();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new Timings(Percentile(50), Percentile(99), Percentile(100), Math.Round(allocated / (double)runs, Decimals));

        double Percentile(int percent) => Math.Round(times[(runs - 1) * percent / 100], Decimals);
    }
}
