using Kadrel.Core.Analytics;
using Kadrel.Core.Leagues;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Services.Analytics;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Matches;

/// <summary>
/// Books a decided match whole, in one frame: what a quit would leave in the save is there for a kill at any moment
/// after it. Its screens show the result afterwards, and <see cref="Close"/> then ends it in the session.
/// </summary>
public sealed class MatchSettlement(
    IMatchmaker matchmaker,
    MatchRewardModelFactory rewards,
    LocationsManager locations,
    PlayerCurrencyManager currency,
    TournamentsManager tournaments,
    IPlayerStatsDataProvider stats,
    IPlayerProfileDataProvider profile,
    ICustomAnalyticsService analytics,
    MatchEvents events)
{
    public MatchPayout Pay(MatchInfo match, bool playerWon)
    {
        matchmaker.StopMatch();
        if (!match.IsDuel)
        {
            stats.CompleteMatch();
        }

        match.ApplyBonusBank();
        match.ApplyMovesCount();
        var payout = Share(match, playerWon);
        if (playerWon)
        {
            var source = match.IsDuel ? CurrencyAccrualSource.Duel : CurrencyAccrualSource.Multiplayer;
            analytics.CurrencyAccrual(
                new CurrencyAccrualInfo(nameof(KadrelsCurrency.Coins), payout.Player.Coins, $"{source}"));
        }

        currency.IncreaseCoins(payout.Player.Coins, ItemsSource.MatchEnd);
        var (leveledUp, level) = currency.IncreaseXP(payout.Player.Xp);
        SaveStatistics(playerWon);
        GiveChests(playerWon, payout.Player.Chests);
        BookResult(match, payout);
        return payout with { NewLevel = leveledUp ? level : null };
    }

    /// <summary>The result is on screen: the match ends in the session.</summary>
    public void Close(MatchPayout payout) => matchmaker.EndCurrentMatch(payout.Result);

    /// <summary>The games count, the quests, the cities and the leagues hear of the result.</summary>
    private void BookResult(MatchInfo match, MatchPayout payout)
    {
        matchmaker.BookResult(payout.Result);
        if (match.IsDuel)
        {
            analytics.SendDuelEnd(payout.Result);
        }

        tournaments.CheckTournaments(() => tournaments.IncreaseTrophies(payout.Player.Trophies));
        if (match.IsDuel)
        {
            events.OnDuelEnd();
        }
        else if (payout.IsWin)
        {
            profile.InvokePlayerWinMatch(stats.PlayerStats.MultiplayerVictories);
        }
    }

    /// <summary>Chests reach the player only with a win.</summary>
    private void GiveChests(bool playerWon, int chests)
    {
        if (playerWon)
        {
            currency.IncreaseChests(chests, ItemsSource.MatchEnd);
        }
    }

    /// <summary>What the winner takes: the duel's prize, or the city's for the stakes of both sides, and the bonus bank.</summary>
    public MatchRewardModel WinnerRewards(MatchInfo match)
    {
        var city = locations.GetCurrentCityBalance();
        var winner = match.IsDuel
            ? rewards.CreateRewardModel_Duel(isWinner: true)
            : rewards.CreateRewardModel_Basic(true, Amounts.Times(MatchInfo.STAKES_IN_BANK, match.Bet), city) with { Trophies = city.TrophiesForWin };
        return winner with { Coins = Amounts.Sum(winner.Coins, match.BonusBank) };
    }

    private MatchPayout Share(MatchInfo match, bool playerWon)
    {
        var (winner, loser) = (WinnerRewards(match), LoserRewards(match));
        var (player, bot) = playerWon ? (winner, loser) : (loser, winner);
        if (!match.IsDuel && !CanEarnTrophies())
        {
            player.Trophies = 0;
        }

        return new MatchPayout(playerWon ? GameResult.Win : GameResult.Loose, player, bot);
    }

    private MatchRewardModel LoserRewards(MatchInfo match)
    {
        var city = locations.GetCurrentCityBalance();
        return match.IsDuel
            ? rewards.CreateRewardModel_Duel(isWinner: false)
            : rewards.CreateRewardModel_Basic(false, 0, city) with { Trophies = city.TrophiesForLoose };
    }

    private bool CanEarnTrophies()
    {
        var city = locations.GetCurrentCityBalance();
        return locations.GetCurrentCityState()?.Trophies < city.MAXTrophiesForCity
            || locations.GetCityExtended(city.CityId) is { IsInfinum: true };
    }

    private void SaveStatistics(bool playerWon)
    {
        stats.IncreaseMultiplayerAmount();
        if (playerWon)
        {
            stats.IncreaseMultiplayerVictories();
        }
    }
}
