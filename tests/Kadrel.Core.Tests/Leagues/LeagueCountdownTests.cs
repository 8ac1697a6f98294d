/*
 * Checks the time left that LeagueCountdown reports for a daily league whose window does not open
 * or close on a full hour.
 */
using System.Reflection;
using Kadrel.Core.Leagues;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Ranges;
using Microsoft.Extensions.Time.Testing;

namespace Kadrel.Core.Tests.Leagues;

public sealed class LeagueCountdownTests
{
    /// <summary>
    /// With the window 10:15-22:45, 10:00 is 15 minutes before the opening and 22:00 is 45 minutes
    /// before the close. From 23:00 it is one hour to midnight plus 10:15 to the next opening.
    /// </summary>
    [Theory]
    [InlineData(10, false, 15)]
    [InlineData(22, true, 45)]
    [InlineData(23, false, (11 * 60) + 15)]
    public void The_daily_countdown_keeps_the_minutes_of_its_window(int hour, bool isRunning, int minutesLeft)
    {
        var clock = new DateTimeProvider(new FakeTimeProvider(new DateTimeOffset(2026, 3, 4, hour, 0, 0, TimeSpan.Zero)));
        // The proxy derives from OddHoursLeague, so it can be cast back to set the flag, and that
        // class must not be sealed.
        var league = DispatchProxy.Create<ITournament, OddHoursLeague>();
        ((OddHoursLeague)league).IsRunning = isRunning;

        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), LeagueCountdown.Of(league, clock).Left);
    }

    public class OddHoursLeague : DispatchProxy
    {
        public bool IsRunning { get; set; }

        /// <summary>
        /// Answers by return type alone: whatever asks for neither a range nor a league type gets
        /// the flag.
        /// </summary>
        protected override object Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.ReturnType == typeof(TimeRange) ? Parsers.ParseTimeRange("10:15-22:45")
            : targetMethod.ReturnType == typeof(TournamentType) ? TournamentType.Daily
            : IsRunning;
    }
}
