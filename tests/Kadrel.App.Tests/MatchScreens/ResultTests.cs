/*
 * Checks the result screen after a forced win or defeat: the ad bonus, the interstitial, the free
 * rematch and the way home. Tests that involve an interstitial begin with Veteran, which brings a
 * new player past the spared matches and minutes before sitting down. Coins are noted before a
 * button is pressed and compared once its ad or match has run.
 */
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.App.MatchScreens.Results;
using Kadrel.App.Tests.Menu;
using Kadrel.Core.Ads;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.MatchScreens;

public sealed class ResultTests
{
    [Fact]
    public void The_victory_bonus_is_paid_once_for_a_whole_ad_and_waives_the_next_interstitial()
    {
        using var game = Veteran().SitDown().Player.ForceResult(win: true).Wait(2);
        var (coins, city) = (game.Balances().Coins, game.Resolve<LocationsManager>().GetCurrentCityBalance());
        // The row shows twice the ticket's cost, so a ticket of 20 would read +40.
        Assert.Equal($"+{2 * city.MatchTicketCost}", game.TextOf("CoinsRow"));

        // Leaving the ad by its close button must pay nothing even after five seconds, and must
        // leave the bonus open for the full ad below.
        game.Click("BonusButton").WaitFor("CloseAdButton").Click("CloseAdButton").Wait(5);
        Assert.Equal(coins, game.Balances().Coins);

        game.WatchAd("BonusButton").Wait(1);
        Assert.Equal(coins + city.AdsRewardForWin, game.Balances().Coins);
        Assert.False(game.CanClick("BonusButton"));

        Assert.True(game.Click("NextButton").Sees(nameof(MatchEndReminderView)));
        // The waiver is spent by this one click: the reminders are there at once with no ad before
        // them, and the flag is down again for the next match.
        Assert.False(game.Resolve<ICustomAdvertisementService>().SkipInterstitialAfterMatch);
    }

    [Fact]
    public void The_loader_covers_the_result_until_the_interstitial_is_over()
    {
        using var game = Veteran().SitDown().Player.ForceResult(win: true).Wait(2);

        // Read straight after the click, so the button has to be out of reach before the ad has
        // even appeared.
        Assert.False(game.Click("NextButton").CanClick("NextButton"));
        // The 2.6 seconds bound the time from closing the ad to a usable reminder page.
        game.WaitFor("CloseAdButton").Click("CloseAdButton").WaitFor("NewGameButton", seconds: 2.6f);

        Assert.False(game.Sees(nameof(AdsLoaderView)) || game.Sees(nameof(MatchEndVictoryView)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_defeat_offers_one_free_rematch_against_the_same_opponent()
    {
        using var game = TestGame.AtTable();
        // Taken at the table with the bet already paid, so equal coins after the rematch deals
        // mean that no second ticket was charged.
        var (opponent, coins) = (game.Match.BotData, game.Balances().Coins);

        game.Player.ForceResult(win: false).WatchAd("RematchButton").WaitForDeal();

        Assert.Equal((true, opponent, coins), (game.Match.IsRematch, game.Match.BotData, game.Balances().Coins));
        Assert.False(game.Sees(nameof(MatchEndDefeatView)));
        // Waiting for NextButton first makes sure the second defeat has finished appearing before
        // the missing rematch is judged.
        Assert.False(game.Player.ForceResult(win: false).WaitFor("NextButton").Sees("RematchButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_rematch_needs_the_network()
    {
        using var game = TestGame.AtTable().Player.ForceResult(win: false);

        // By the next frame the network notice would cover the button.
        game.SetNetwork(false).Find<Button>("RematchButton").Clicked!();
        game.Step();

        Assert.Equal(SceneNames.MENU_SCENE, game.Scene);
    }

    [Fact]
    public void A_lost_duel_shows_only_the_winner_and_leads_home()
    {
        using var game = Veteran().SitDown(isDuel: true).Player.ForceResult(win: false).Wait(2);
        Assert.True(game.Sees("BotRewardPanel"));
        // The player has no reward to see in a lost duel, and no rematch is offered.
        Assert.False(game.Sees("PlayerRewardPanel") || game.Sees("RematchButton"));

        game.Click("NextButton").WaitFor("CloseAdButton").Click("CloseAdButton").WaitFor("GoHomeButton").Click("GoHomeButton");

        Assert.Equal(SceneNames.MENU_SCENE, game.Scene);
        Assert.Empty(game.Errors);
    }

    // The first matches and minutes are spared their interstitials.
    private static TestGame Veteran() => TestGame.InMenu().Then(game =>
    {
        // Each pass records an ended game and also announces a completed match, so both the
        // statistics and the listeners see four matches.
        for (var i = 0; i < 4; i++)
        {
            game.Resolve<IPlayerStatsDataProvider>().IncreaseEndedGamesCount(MatchResult.Of(new MatchInfo(), GameResult.Win));
            game.Resolve<MatchEvents>().OnMatchComplete(GameMode.Classic, "");
        }

        // The launch time has to be set before the minute's wait, or that minute would not count
        // from it.
        game.Resolve<ICustomAdvertisementService>().SetupLaunchTime();
        game.Wait(60);
    });
}
