/*
 * Works out from the clock and a league's window how long its current phase still lasts, cutting
 * off fractions of a second.
 */
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Leagues;

/// <summary>The whole seconds until a running league ends, or until a closed one opens.</summary>
public readonly record struct LeagueCountdown(TournamentType Type, bool IsRunning, TimeSpan Left)
{
    public static LeagueCountdown Of(ITournament league, IDateTimeProvider clock)
    {
        var isRunning = league.LeagueIsRunning();
        var (now, window) = (clock.Now().TimeOfDay, league.ActiveTimeRange);
        // After closing time the next start is tomorrow: with a window from 10:00 to 20:00, 21:00
        // gives 10 + 24 - 21 = 13 hours.
        var left = league.TournamentType == TournamentType.Weekly ? clock.GetTimeSpanToNextMonday()
            : isRunning ? window.Max - now
            : now > window.Max ? window.Min + TimeSpan.FromDays(1) - now
            : window.Min - now;
        return new LeagueCountdown(league.TournamentType, isRunning, TimeSpan.FromSeconds((long)left.TotalSeconds));
    }
}
