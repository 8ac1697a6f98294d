/*
 * Checks that time ranges parse with or without seconds and that malformed text is refused.
 */
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Toolkit.Tests.Ranges;

public sealed class ParsersTests
{
    [Fact]
    public void Times_may_have_seconds() => Assert.Equal(
        new TimeRange(new TimeSpan(8, 0, 0), new TimeSpan(23, 59, 59)), Parsers.ParseTimeRange("08:00-23:59:59"));

    /// <summary>
    /// "08:00" is not a pair; "8-20" is, but its parts are not times.
    /// </summary>
    [Theory]
    [InlineData("08:00", "Invalid parse string to TimeRange")]
    [InlineData("8-20", "Invalid parse string to TimeInfo")]
    public void A_malformed_time_range_is_refused(string raw, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidCastException>(() => Parsers.ParseTimeRange(raw)).Message);
}
