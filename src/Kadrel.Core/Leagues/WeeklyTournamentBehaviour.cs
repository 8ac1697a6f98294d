using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>The league that runs without a break until Monday.</summary>
public sealed class WeeklyTournamentBehaviour(
    IDateTimeProvider clock,
    TournamentsGeneralStaticDataProvider config,
    LocationsManager locations,
    TournamentsSaveProvider save,
    TournamentEvents events,
    PlayerCurrencyManager currency) : TournamentBehaviour(clock, config, locations, save, events, currency)
{
    private DateTime _cacheNextMonday;

    public override TournamentType TournamentType => TournamentType.Weekly;

    public override TimeRange ActiveTimeRange { get; } = Parsers.ParseTimeRange("00:00:00-23:59:59");

    protected override ItemsSource RewardSource => ItemsSource.LeaderboardWeekly;

    /// <summary>Whether a band of levels holds the player's. A band without a maximum is open at the top.</summary>
    public static bool FilterForTargetLevel(int level, int minLevel, int? maxLevel) =>
        level >= minLevel && level <= (maxLevel ?? int.MaxValue);

    public override int GetCountIncrementsVariations() => General.InWeekDistribution.GetCountIncrementsVariations();

    public override void InitializeLeague(int currentPlayerLevel)
    {
        base.InitializeLeague(currentPlayerLevel);
        _cacheNextMonday = Clock.GetNextMonday();
    }

    public override bool LeagueIsRunning()
    {
        var nextMonday = Clock.GetNextMonday();
        if (nextMonday != _cacheNextMonday)
        {
            _cacheNextMonday = nextMonday;
            CurrentLeagueStatusChanged();
        }

        return true;
    }

    public override LeagueState GetState() =>
        TournamentAlreadyDone() ? LeagueState.WaitCompleteAndJoinToNew : LeagueState.Running;

    /// <summary>Done from the first Monday after the day it was joined, whenever that is noticed.</summary>
    public bool TournamentAlreadyDone() =>
        Clock.Now() >= DateTimeProvider.GetNextWeekday(JoinTime.Date, DayOfWeek.Monday);

    protected override int GetShownPercent(BotTournamentCompetitor bot) =>
        General.InWeekDistribution.GetPercent(bot.WeekDistrIdForWeekly, Clock.Now().DayOfWeek);
}
