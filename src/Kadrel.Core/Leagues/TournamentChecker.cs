/*
 * Answers whether a daily league is done by handing its saved time to the clock's check.
 */
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Leagues;

public sealed class TournamentChecker(IDateTimeProvider clock)
{
    public bool DailyTournamentAlreadyDone(DateTime savedDateTime) => clock.MoreOneDaysLeft(savedDateTime);
}
