using System.Globalization;

namespace Kadrel.Toolkit.Clock;

/// <summary>Stored time stamps: whole seconds of the local wall clock, counted as if it were universal time.</summary>
public static class DateTimeHelper
{
    /// <summary>The stamp of something that has not happened yet.</summary>
    public const long NEVER = 0;

    private const long SecondsInDay = 24 * 60 * 60;

    private static readonly long Earliest = ConvertToUnixTimestamp(DateTime.MinValue);
    private static readonly long Latest = ConvertToUnixTimestamp(DateTime.MaxValue);

    public static long ConvertToUnixTimestamp(this DateTime date) =>
        (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The moment of a stamp, or the end of the calendar that it lies beyond.</summary>
    public static DateTime ConvertFromUnixTimestamp(long seconds) =>
        DateTime.UnixEpoch.AddTicks(Math.Clamp(seconds, Earliest, Latest) * TimeSpan.TicksPerSecond);

    /// <summary>A stamp read from a save, or 0 ("never") when the calendar has no such date.</summary>
    public static long ValidOrZero(long seconds) => seconds >= Earliest && seconds <= Latest ? seconds : NEVER;

    /// <summary>
    /// Settles a stored stamp of something that has happened. One up to a day ahead of <paramref name="now"/> keeps the
    /// period that it names. One further ahead was made on a clock set far ahead and since put back, and counts as
    /// <paramref name="now"/>, the moment the clock was first seen behind it, so that the wait it starts is at most one
    /// period. One beyond the calendar is "never".
    /// </summary>
    /// <returns>Whether the stamp changed, so that the caller stores it and the next start reads the same.</returns>
    public static bool SettlePast(ref long stamp, DateTime now)
    {
        var (settled, nowStamp) = (ValidOrZero(stamp), now.ConvertToUnixTimestamp());
        settled = settled != NEVER && settled - nowStamp > SecondsInDay ? nowStamp : settled;
        (var changed, stamp) = (settled != stamp, settled);
        return changed;
    }

    /// <summary>A time moved by a span, held at the end of the calendar instead of passing it.</summary>
    public static DateTime Plus(this DateTime time, TimeSpan span) =>
        span > DateTime.MaxValue - time ? DateTime.SpecifyKind(DateTime.MaxValue, time.Kind)
        : span < DateTime.MinValue - time ? DateTime.SpecifyKind(DateTime.MinValue, time.Kind)
        : time + span;

    public static string GetCurrentTime(TimeProvider clock) =>
        clock.GetLocalNow().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
}
