/*
 * Follows a league prize from the win until it is collected, through double clicks, restarts, a
 * crash, other tabs and long absences. A test sets the player's place, lets the league close and
 * collects; where it checks the wallet, it works out the expected balances before the click.
 */
using Kadrel.App.Tests.Menu;
using Kadrel.Core.Leagues;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Leaderboard;

public sealed class LeaguePrizeTests
{
    [Fact]
    public void A_double_click_collects_the_prize_once()
    {
        using var game = Winner().Click("LeaderboardTab").Wait(0.5f);
        var expected = BalancesWith(game, TournamentType.Daily);
        // The waiting prize keeps the other tabs out of reach until it is collected.
        Assert.False(game.CanClick("HomeTab"));

        game.DoubleClick("CollectButton").Wait(1.5f);

        game.AssertHolds(expected);
        Assert.False(game.Wait(3).Sees("PrizeCounters"));
        Assert.False(game.Click("HomeTab").Click("LeaderboardTab").Sees("CollectButton"));
    }

    [Fact]
    public void A_prize_outlives_a_restart_until_it_is_collected_and_no_longer()
    {
        using var game = Winner();
        var expected = BalancesWith(game, TournamentType.Daily);

        game.Restart().WaitFor("CollectButton").Click("CollectButton").Wait(0.2f);
        // The crash comes 0.2 seconds after the click, so by then both the new balances and the
        // fact that the prize is gone must be stored.
        game.Crash().Restart().Wait(1);

        Assert.True(game.CanClick("PlayButton"));
        Assert.False(game.Click("LeaderboardTab").Sees("CollectButton"));
        Assert.Equal(expected, game.Balances());
    }

    [Fact]
    public void A_prize_won_on_another_tab_is_announced_and_shown_on_reopening()
    {
        using var game = TestGame.InMenu().Click("LeaderboardTab").Click("HomeTab");

        // The place is won and the league closed while the home tab is open, so the prize must be
        // announced there without blocking the play button.
        game.ScoreForPlace(TournamentType.Daily, 3).CloseDailyLeague();

        Assert.True(game.Sees("LeaderboardMainMenuView"));
        Assert.True(game.CanClick("PlayButton"));
        Assert.Equal("You took third place!", game.Click("LeaderboardTab").TextOf("PlaceText"));
        Assert.False(game.Click("CollectButton").Sees("LeaderboardMainMenuView"));
    }

    [Fact]
    public void Two_prizes_take_turns_after_a_long_sleep()
    {
        using var game = TestGame.InMenu().Click("LeaderboardTab");
        // Seven days contain a daily close and a Monday whatever the starting day, so both leagues
        // end during one absence.
        game.ScoreForPlace(TournamentType.Daily, 1).ScoreForPlace(TournamentType.Weekly, 1).Blur(seconds: 7 * 24 * 3600).Wait(0.5f);
        var expected = BalancesWith(game, TournamentType.Daily, TournamentType.Weekly);

        // Two prizes wait but only one button exists: the weekly prize appears once the daily one
        // is collected.
        Assert.Single(game.Screen.Find("CollectButton"));
        game.Click("DailyPrize/CollectButton").WaitFor("WeeklyPrize/CollectButton").Click("CollectButton").Wait(1.5f);

        Assert.Equal(expected, game.Balances());
        Assert.True(game.CanClick("HomeTab"));
    }

    [Fact]
    public void A_prize_left_from_an_earlier_league_can_still_be_collected()
    {
        using var game = Winner();
        // A second daily league closes before the prize is collected, and the text then no longer
        // names the place.
        game.Blur(seconds: 12 * 3600).CloseDailyLeague().Click("LeaderboardTab");
        var expected = BalancesWith(game, TournamentType.Daily);

        Assert.Equal("Your prize is waiting!", game.TextOf("PlaceText"));
        game.Click("CollectButton").Wait(1.5f).AssertHolds(expected);
    }

    private static TestGame Winner() => TestGame.InMenu().ScoreForPlace(TournamentType.Daily, 1).CloseDailyLeague();

    /// <summary>
    /// Adds the first-place reward of each given league to the balances held at the time of the
    /// call, so it must run before the prize is collected. Rewards count places from 0, whereas
    /// ScoreForPlace counts them from 1.
    /// </summary>
    private static Wallet BalancesWith(TestGame game, params TournamentType[] firstPlaces) => firstPlaces
        .Select(type => game.Resolve<TournamentsManager>().GetReward(type, 0))
        .Aggregate(game.Balances(), (sum, prize) => new(sum.Coins + prize.Coins, sum.Gems + prize.Gems, sum.Chests + prize.Chests));
}
