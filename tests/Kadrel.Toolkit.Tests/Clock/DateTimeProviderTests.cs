/*
 * Checks resets, week starts and stamps against a clock fixed at a given local time. At builds the
 * provider in a zone five hours behind universal time, so code that read universal time by mistake
 * would give other results.
 */
using System.Globalization;
using Kadrel.Toolkit.Clock;
using Microsoft.Extensions.Time.Testing;

namespace Kadrel.Toolkit.Tests.Clock;

public sealed class DateTimeProviderTests
{
    /// <summary>
    /// At 11:59:59 midday is 1 second away; at 12:00:00 that reset has passed and midnight is next.
    /// </summary>
    [Theory]
    [InlineData("11:59:59", true, "00:00:01")]
    [InlineData("12:00:00", true, "12:00:00")]
    [InlineData("09:30:00", false, "14:30:00")]
    public void The_countdown_runs_to_the_next_reset(string time, bool useMidday, string text) =>
        Assert.Equal(text, At($"2026-03-04T{time}").LeftUntilMidnightAsText(useMidday));

    /// <summary>
    /// A reset is due when a boundary lies after the stamp and no later than now. From 09:00 it
    /// comes at 12:00 sharp, not at 11:59, and a stamp of 12:00 does not trigger midday again.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03T23:00", "2026-03-04T00:00", 24, true)]
    [InlineData("2026-03-04T09:00", "2026-03-04T11:59", 12, false)]
    [InlineData("2026-03-04T09:00", "2026-03-04T12:00", 12, true)]
    [InlineData("2026-03-04T09:00", "2026-03-04T23:59", 24, false)]
    [InlineData("2026-03-04T12:00", "2026-03-04T23:59", 12, false)]
    public void A_timer_resets_at_midnight_and_at_its_hour(string stamp, string now, int hour, bool reset) =>
        Assert.Equal(reset, At(now).CheckCurrentTimeForResetTimer(DateTime.Parse(stamp, CultureInfo.InvariantCulture), hour));

    /// <summary>
    /// A Monday at 00:00 and the Sunday that ends its week both lead to 9 March.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T00:00")]
    [InlineData("2026-03-08T23:59")]
    public void The_next_Monday_is_never_today(string now) =>
        Assert.Equal(new DateTime(2026, 3, 9), At(now).GetNextMonday());

    // Whole seconds counted down, so that a moment keeps its own second on either side of 1970, and none but the
    // stamp of nothing is 0.
    [Theory]
    [InlineData("1970-01-01T01:00:00.9", 3600)]
    [InlineData("1969-12-31T23:59:59.2", -1)]
    [InlineData("1970-01-01T00:00:00.1", 1)]
    [InlineData("1970-01-01T00:00:00", 1)]
    public void A_stamp_counts_local_time_as_universal(string localTime, long stamp) =>
        Assert.Equal(stamp, DateTimeHelper.StampOf(At(localTime).Now()));

    private static DateTimeProvider At(string localTime)
    {
        var offset = TimeSpan.FromHours(-5);
        var clock = new FakeTimeProvider(new DateTimeOffset(DateTime.Parse(localTime, CultureInfo.InvariantCulture), offset).ToUniversalTime());
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", offset, "West", "West"));
        return new DateTimeProvider(clock);
    }
}
