namespace Kadrel.Toolkit.Clock;

/// <summary>A run of periods, the first and the last included.</summary>
public sealed class PeriodRange
{
    public long From;
    public long To;
}

/// <summary>
/// The periods of the local clock in which an offer has paid, as ranges of period numbers: whole half days or days
/// since the calendar began, so that every moment the clock can show has one. A period in it never pays again,
/// whatever the clock or the time zone does. It stays small: past <see cref="MaxRanges"/> the oldest gap is closed and
/// counts as paid, which only a clock put back weeks can notice.
/// </summary>
public static class PaidPeriods
{
    public const int MaxRanges = 32;

    public static readonly TimeSpan HalfDay = TimeSpan.FromHours(12);
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The number of the period of a moment, for periods of a length that divides a day.</summary>
    public static long PeriodOf(DateTime moment, TimeSpan length) => moment.Ticks / length.Ticks;

    /// <summary>The record of a stamp read from an older save, which knew only its last payment.</summary>
    public static List<PeriodRange> Of(long stamp, TimeSpan length) => stamp == DateTimeHelper.NEVER
        ? []
        : [Single(PeriodOf(DateTimeHelper.ConvertFromUnixTimestamp(stamp), length))];

    // Runs every frame while a timer view asks, so it goes without a lambda.
    public static bool HasPaid(this List<PeriodRange>? paid, long period)
    {
        if (paid is null)
        {
            return false;
        }

        foreach (var range in paid)
        {
            if (range.From <= period && period <= range.To)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Records a period, merged with its neighbours. False when it was there already.</summary>
    public static bool Pay(this List<PeriodRange> paid, long period)
    {
        if (paid.HasPaid(period))
        {
            return false;
        }

        paid.Add(Single(period));
        paid.Sort((one, other) => one.From.CompareTo(other.From));
        for (var index = 1; index < paid.Count; index++)
        {
            var (before, range) = (paid[index - 1], paid[index]);
            if (range.From <= before.To + 1)
            {
                before.To = Math.Max(before.To, range.To);
                paid.RemoveAt(index--);
            }
        }

        while (paid.Count > MaxRanges)
        {
            paid[0].To = Math.Max(paid[0].To, paid[1].To);
            paid.RemoveAt(1);
        }

        return true;
    }

    /// <summary>
    /// A stored record without its impossible ranges: backwards, or beyond the calendar. Null stays null, for a save
    /// that had no record.
    /// </summary>
    public static List<PeriodRange>? Readable(List<PeriodRange>? paid, TimeSpan length)
    {
        var last = PeriodOf(DateTime.MaxValue, length);
        paid?.RemoveAll(range => range.From < 0 || range.From > range.To || range.To > last);
        return paid;
    }

    private static PeriodRange Single(long period) => new() { From = period, To = period };
}
