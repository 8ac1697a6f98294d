using Kadrel.Core.Analytics;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Rules;
using Kadrel.Engine.Platform;

namespace Kadrel.Core.Matches;

/// <summary>Decides whether the player may enter a match, and creates it in the selected city.</summary>
public sealed class MatchEntry(
    IMatchmaker matchmaker,
    BotGenerator bots,
    IGameSessionProvider session,
    IPlayerProfileDataProvider profile,
    IPlayerTimersDataProvider timers,
    IPlayerStatsDataProvider stats,
    LocationsDataProvider locations,
    ICustomAnalyticsService analytics,
    IDevice device)
{
    /// <summary>What stands in the way of a match at this price, or <see cref="BackToGameModesAction.None"/>.</summary>
    public BackToGameModesAction FindObstacle(int ticket) =>
        !device.IsNetworkReachable ? BackToGameModesAction.NetworkError
        : !IsEnoughMoney(ticket) ? BackToGameModesAction.NotEnoughCoins
        : BackToGameModesAction.None;

    /// <summary>In the selected mode. The ticket is the match's stake; paying it is left to the caller.</summary>
    public MatchInfo CreateMatch(int ticket) => Create(new MatchInfo
    {
        GameMode = session.Session.GameMode,
        Bet = matchmaker.GameRegime == GameRegimes.Online ? ticket : 0,
        BotData = bots.GenerateBotForMatch(),
        CityId = locations.SelectedCityId,
    });

    /// <summary>Spends this half day's duel, which leaving the match does not give back.</summary>
    public void CreateDuel()
    {
        timers.PlayDuel();
        session.PlayDuel();
        Create(new MatchInfo
        {
            GameMode = GameMode.Classic,
            IsDuel = true,
            BotData = bots.GenerateBotForMatch(),
            CityId = locations.SelectedCityId,
        });
    }

    /// <summary>Books a match that an earlier run left open as quit.</summary>
    public void CloseInterruptedMatch()
    {
        if (stats.PreviousMatchNotComplete())
        {
            var match = stats.PlayerStats.PreviousMatch;
            analytics.SendMatchEnd(match, MatchResult.Of(match, GameResult.AppQuit));
            stats.CompleteMatch();
        }
    }

    private bool IsEnoughMoney(int ticket) => profile.Profile.Coins >= ticket;

    private MatchInfo Create(MatchInfo match)
    {
        matchmaker.CreateMatch(match);
        return match;
    }
}
