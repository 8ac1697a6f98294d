/*
 * Answers calendar questions from the local time of an injected TimeProvider. Whatever depends on
 * the present goes through Now, so a substituted clock moves the countdowns and reset checks
 * together. Midnight, midday and weekday targets use the Plus extension, which stops at the
 * calendar's end instead of throwing.
 */
using System.Globalization;

namespace Kadrel.Toolkit.Clock;

public sealed class DateTimeProvider(TimeProvider clock) : IDateTimeProvider
{
    public const int MIDDAY_HOUR = 12;

    private const int DaysInWeek = 7;
    private const int HoursInDay = 24;

    public TimeSpan LeftUntilMidnight => CountDown(useMidday: false);

    public TimeSpan LeftUntilMidday => CountDown(useMidday: true);

    /// <summary>The next such weekday strictly after <paramref name="start"/>, or the calendar's last moment.</summary>
    public static DateTime GetNextWeekday(DateTime start, DayOfWeek day)
    {
        // Adding 7 keeps the remainder from going negative: Wednesday (3) to Monday (1) gives (1 -
        // 3 + 7) % 7 = 5. The same weekday gives 0, which the next line turns into a full week.
        var days = (day - start.DayOfWeek + DaysInWeek) % DaysInWeek;
        return start.Plus(TimeSpan.FromDays(days == 0 ? DaysInWeek : days));
    }

    public DateTime Now() => clock.GetLocalNow().DateTime;

    public DateTime Today() => Now().Date;

    public string LeftUntilMidnightAsText(bool useMidday) =>
        CountDown(useMidday).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The countdown of <see cref="LeftUntilMidnightAsText"/> without its text. On the calendar's last day it runs to
    /// the calendar's last moment.
    /// </summary>
    public TimeSpan CountDown(bool useMidday)
    {
        var now = Now();
        // At 09:00 with useMidday the target is 12:00, three hours away; at 15:00, or without it,
        // the target is the next midnight.
        var target = now.Date.Plus(TimeSpan.FromHours(useMidday && now.Hour < MIDDAY_HOUR ? MIDDAY_HOUR : HoursInDay));
        return target - now;
    }

    public bool CheckCurrentTimeForResetTimer(DateTime timeForCheck, int targetHour)
    {
        var now = Now();
        // With a targetHour of 12, a stamp from 09:00 today is due from 12:00 on, while one from
        // 13:00 waits for the next date.
        return timeForCheck.Date < now.Date
            || (timeForCheck.Date == now.Date && timeForCheck.Hour < targetHour && now.Hour >= targetHour);
    }

    public TimeSpan GetTimeSpanToNextMonday() => GetNextMonday() - Now();

    public DateTime GetNextMonday() => GetNextWeekday(Today(), DayOfWeek.Monday);

    /// <summary>
    /// Days drops the fraction, so 23 hours and 59 minutes count as 0.
    /// </summary>
    public bool MoreOneDaysLeft(DateTime startDate) => (Now() - startDate).Days > 0;

    public long ConvertToUnixTimestamp(DateTime date) => DateTimeHelper.ConvertToUnixTimestamp(date);

    public DateTime ConvertFromUnixTimestamp(long seconds) => DateTimeHelper.ConvertFromUnixTimestamp(seconds);
}
