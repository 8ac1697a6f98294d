/*
 * Checks the list of paid periods, which is kept as sorted ranges. Pay adds a period and tells
 * whether it was new, HasPaid looks one up, and Readable filters what was stored.
 */
using Kadrel.Toolkit.Clock;

namespace Kadrel.Toolkit.Tests.Clock;

public sealed class PaidPeriodsTests
{
    /// <summary>
    /// In the first case 6 closes the gap between 5 and 7, leaving one range.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 5, 7, 6 }, "5-7")]
    [InlineData(new long[] { 9, 3, 4, 1 }, "1-1 3-4 9-9")]
    [InlineData(new long[] { 2, 2, 1, 2 }, "1-2")]
    public void Periods_paid_merge_into_ranges_and_each_pays_once(long[] periods, string ranges)
    {
        List<PeriodRange> paid = [];
        var payments = periods.Count(period => paid.Pay(period));

        Assert.Equal(periods.Distinct().Count(), payments);
        Assert.Equal(ranges, Show(paid));
        Assert.All(periods, period => Assert.True(paid.HasPaid(period)));
    }

    [Fact]
    public void Past_the_cap_the_oldest_gap_counts_as_paid()
    {
        List<PeriodRange> paid = [];
        // Pays 0, 2, 4 and so on, one separate range more than the cap. The two oldest then join
        // as 0-2, so the unpaid 1 counts as paid while 3 does not.
        for (var range = 0; range <= PaidPeriods.MaxRanges; range++)
        {
            paid.Pay(range * 2L);
        }

        Assert.Equal(PaidPeriods.MaxRanges, paid.Count);
        Assert.Equal((0, 2), (paid[0].From, paid[0].To));
        Assert.True(paid.HasPaid(1));
        Assert.False(paid.HasPaid(3));
    }

    [Fact]
    public void A_stored_range_backwards_or_off_the_calendar_reads_as_absent()
    {
        var last = PaidPeriods.PeriodOf(DateTime.MaxValue, PaidPeriods.Day);
        // The first three are dropped: one runs backwards, one starts below 0 and one ends past
        // the last period. Ranges touching either limit stay.
        List<PeriodRange> stored = [Range(4, 2), Range(-1, 3), Range(5, last + 1), Range(0, 1), Range(last, last)];

        Assert.Equal($"0-1 {last}-{last}", Show(PaidPeriods.Readable(stored, PaidPeriods.Day)!));
        Assert.Null(PaidPeriods.Readable(null, PaidPeriods.Day));
    }

    private static PeriodRange Range(long from, long to) => new() { From = from, To = to };

    private static string Show(List<PeriodRange> paid) => string.Join(' ', paid.Select(range => $"{range.From}-{range.To}"));
}
