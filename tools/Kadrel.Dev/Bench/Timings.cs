/*
 * Reduces a series of timed runs to median, 99th percentile, longest time and mean allocation.
 * Runs are timed here or handed in as frames recorded elsewhere.
 */
using System.Diagnostics;

namespace Kadrel.Dev.Bench;

/// <summary>What one run of something costs, over many runs.</summary>
internal sealed record Timings(double MedianMs, double P99Ms, double LongestMs, double BytesPerRun)
{
    private const int Decimals = 2;

    /// <param name="warmUps">Unmeasured runs that fill the caches and let the compiler finish.</param>
    public static Timings Of(Action run, int runs, int warmUps) =>
        Of(Enumerable.Range(0, warmUps + runs).Select(_ => Measure(run)).ToArray()[warmUps..]);

    /// <summary>
    /// Needs at least one frame, since an average of none throws.
    /// </summary>
    public static Timings Of(IReadOnlyList<Frame> frames)
    {
        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        var bytes = frames.Average(frame => frame.Bytes);
        return new Timings(Percentile(50), Percentile(99), Percentile(100), Math.Round(bytes, Decimals));

        // The index rounds down: of 200 sorted times, 99 percent gives 199 * 99 / 100 = 197, the
        // third longest.
        double Percentile(int percent) => Math.Round(times[(times.Length - 1) * percent / 100], Decimals);
    }

    private static Frame Measure(Action run)
    {
        // The clock starts last and is read first, which keeps the allocation queries out of the
        // time.
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run();
        return new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
