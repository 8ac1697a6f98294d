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

    /// <summary>The whole seconds to a moment, counted down, so that one before 1970 keeps its own second.</summary>
    public static long ConvertToUnixTimestamp(this DateTime date)
    {
        var ticks = (date - DateTime.UnixEpoch).Ticks;
        return (ticks / TimeSpan.TicksPerSecond) - (ticks % TimeSpan.TicksPerSecond < 0 ? 1 : 0);
    }

    /// <summary>
    /// The stamp of something that happens at a moment. The one second whose stamp is "never", the first of 1970, is
    /// stored as the next one, in the same period, so that what happens in it is not forgotten.
    /// </summary>
    public static long StampOf(DateTime moment)
    {
        var stamp = moment.ConvertToUnixTimestamp();
        return stamp == NEVER ? NEVER + 1 : stamp;
    }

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
        var (settled, nowStamp) = (ValidOrZero(stamp), StampOf(now));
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
