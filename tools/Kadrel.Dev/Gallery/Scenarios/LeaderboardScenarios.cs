/*
 * Lists the pictures of the daily and weekly leagues and of the daily prize. WinToday makes the
 * player first in a league that has closed, and Open goes to the tab; the prize pictures differ in
 * how far they go on from there.
 */
using Kadrel.Core.Leagues;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class LeaderboardScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("league-daily", "LeagueTableView", game => Open(game.ScoreForPlace(TournamentType.Daily, 5))) { Setup = InTheEvening },
        new("league-weekly", "LeagueTableView", game => Open(game).Click("WeeklyLeagueTab").Wait(1)),
        new("league-rival", "PlayerProfileStatsView", game => Open(game).Click("Champion1").Wait(1)),
        new("league-prize-waiting", "LeaderboardMainMenuView", game => WinToday(game).Wait(1)),
        new("league-prize", "DailyPrize", game => Open(WinToday(game))),
        new("league-prize-collected", "CustomCollectingAnimation", game => Open(WinToday(game)).Click("CollectButton").Wait(1.2f)),
        new("league-closed", "LeagueLocker", game => Open(WinToday(game)).Click("CollectButton").Wait(5)),
    ];

    /// <summary>
    /// Date drops the time of day, so the game starts at 22:00 on its own day whatever the time in
    /// the common setup was.
    /// </summary>
    private static GameSetup InTheEvening(GameSetup setup) => setup with { Now = setup.Now.Date.AddHours(22) };

    /// <summary>
    /// The score has to come before the closing, as the place in the league is settled then.
    /// </summary>
    private static TestGame WinToday(TestGame game) => game.ScoreForPlace(TournamentType.Daily, 1).CloseDailyLeague();

    private static TestGame Open(TestGame game) => game.Click("LeaderboardTab").Wait(1);
}
