using System.Globalization;

namespace Kadrel.Toolkit.Clock;

/// <summary>Stored time stamps: whole seconds of the local wall clock, counted as if it were universal time.</summary>
public static class DateTimeHelper
{
    // A year short of the calendar's ends, so that adding a week or a time zone to a stamp cannot overflow.
    private static readonly long Earliest = ConvertToUnixTimestamp(DateTime.MinValue.AddYears(1));
    private static readonly long Latest = ConvertToUnixTimestamp(DateTime.MaxValue.AddYears(-1));

    public static long ConvertToUnixTimestamp(this DateTime date) =>
        (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertFromUnixTimestamp(long seconds) =>
        DateTime.UnixEpoch.AddTicks(checked(seconds * TimeSpan.TicksPerSecond));

    /// <summary>A stamp read from a save, or 0 ("never") when the calendar has no such date.</summary>
    public static long ValidOrZero(long seconds) => seconds >= Earliest && seconds <= Latest ? seconds : 0;

    public static string GetCurrentTime(TimeProvider clock) =>
        clock.GetLocalNow().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
}
