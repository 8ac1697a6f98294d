/*
 * Runs a league inside a daily time window and derives its state from the clock, the join time and
 * the stored completion flag. GetState works this out afresh on each call and changes nothing.
 * LeagueIsRunning remembers its last answer and reports a change, so a change of the window is
 * noticed only when it is called.
 */
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>The league that runs inside a window of each day.</summary>
public sealed class DailyTournamentBehaviour(
    IDateTimeProvider clock,
    TournamentsGeneralStaticDataProvider config,
    LocationsManager locations,
    TournamentsSaveProvider save,
    TournamentEvents events,
    PlayerCurrencyManager currency) : TournamentBehaviour(clock, config, locations, save, events, currency)
{
    private bool _leagueIsRunning;

    public override TournamentType TournamentType => TournamentType.Daily;

    public override TimeRange ActiveTimeRange => General.InDayDistribution.Window;

    protected override ItemsSource RewardSource => ItemsSource.LeaderboardDaily;

    public override int GetCountIncrementsVariations() => 0;

    public override bool LeagueIsRunning()
    {
        var running = IsInWindow(Clock.Now());
        // The field is set before the notification, so a nested call made during it does not
        // report the same change again.
        if (running != _leagueIsRunning)
        {
            _leagueIsRunning = running;
            CurrentLeagueStatusChanged();
        }

        return running;
    }

    public override LeagueState GetState()
    {
        var now = Clock.Now();
        if (IsInWindow(now))
        {
            // One joined on a later day, up to a day ahead of the clock, runs on.
            if (JoinTime.Date >= now.Date && IsInWindow(JoinTime))
            {
                return LeagueState.Running;
            }

            // The stored league belongs to an earlier window, so it must be completed before a new
            // one is joined, unless that is done.
            return Stored.IsCompleted ? LeagueState.WaitJoinToNew : LeagueState.WaitCompleteAndJoinToNew;
        }

        if (Stored.IsCompleted)
        {
            return LeagueState.Completed;
        }

        var currentLeagueStart = now.Date.Plus(TimeSpan.FromHours(ActiveTimeRange.Min.Hours));
        // Only a join between today's start and now leaves a league to complete. Before the window
        // opens, yesterday's join lies ahead of today's start and gives WaitRunning.
        return JoinTime < currentLeagueStart || JoinTime > now ? LeagueState.WaitRunning : LeagueState.WaitComplete;
    }

    /// <summary>
    /// Depends on the time of day alone, so all bots show the same percentage at a given moment.
    /// </summary>
    protected override int GetShownPercent(BotTournamentCompetitor bot) =>
        General.InDayDistribution.GetPercent(TimeOfDay(Clock.Now()));

    /// <summary>In whole seconds, so that the last second of a range belongs to it entirely.</summary>
    private static TimeSpan TimeOfDay(DateTime time) => new(time.Hour, time.Minute, time.Second);

    private bool IsInWindow(DateTime time) => ActiveTimeRange.TimeInRange(TimeOfDay(time));
}
