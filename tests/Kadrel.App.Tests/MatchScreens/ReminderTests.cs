/*
 * Checks what follows the result of a won match: which reminder page opens, how its timers and
 * bars behave, and what its buttons charge. Most of the tests go through Win, which forces a
 * victory and clicks on to the reminders, and then read or steer the page through Hub.
 * Time-dependent cases move the game's clock to just before a boundary and let a few seconds carry
 * it across. Payment cases take the coins before the clicks and compare them afterwards.
 */
using Kadrel.App.Kit;
using Kadrel.App.Leaderboard;
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.App.Menu.Quests;
using Kadrel.App.Menu.Search;
using Kadrel.App.Tests.Menu;
using Kadrel.Core.Leagues;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.MatchScreens;

public sealed class ReminderTests
{
    /// <summary>
    /// The same win follows in each row, so the trophies set beforehand decide the page: with 0 the
    /// usual quests page opens, while 12 and 22 bring the title and the city ahead of it.
    /// </summary>
    [Theory]
    [InlineData(0, MatchEndRemindType.Quests, "NewGameButton")]
    [InlineData(12, MatchEndRemindType.NewTitleReached, "GoHomeButton")]
    [InlineData(22, MatchEndRemindType.NewCityUnlocked, "ContinueButton")]
    public void A_new_city_or_title_comes_before_the_usual_reminders(int trophies, MatchEndRemindType page, string button)
    {
        using var game = TestGame.InMenu();
        var locations = game.Resolve<LocationsDataProvider>();
        // The trophies must be in place before the match is won, because the win is what leads to
        // the page.
        locations.SetTrophies(locations.GetLastOpenedLocation()!, trophies);

        Win(game.SitDown());

        Assert.Equal(page, Hub(game).OpenedPage);
        Assert.True(game.CanClick(button));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void After_a_level_up_the_xp_bar_fills_from_empty()
    {
        using var game = TestGame.InMenu();
        var (currency, profile) = (game.Resolve<PlayerCurrencyManager>(), game.Resolve<IPlayerProfileDataProvider>());
        // One point short of the level's need, so whatever XP the win brings carries the player
        // over into level 2.
        currency.IncreaseXP(currency.GetXpForCurrentLevel() - 1);

        game.SitDown().Player.ForceResult(win: true).Click("NextButton");
        var bar = game.All<PlayerLevelProgress>().Single().FindAll<GainBar>().Single();

        // The fill is read before any time passes after the click; a bar that carried on from the
        // old level would not stand at exactly 0 here.
        Assert.Equal((2, 0f), (profile.Level, bar.Bar.Fill));
        game.Wait(1);
        Assert.Equal($"{profile.XP}/{currency.GetXpForCurrentLevel()}", bar.Label.Text);
        Assert.True(bar.Bar.Fill > 0);
    }

    [Fact]
    public void The_quests_page_counts_to_midnight_and_then_shows_the_new_day()
    {
        using var game = Win(TestGame.AtTable());
        var quests = game.Resolve<QuestsManager>();
        var day = quests.DailyTimestamp;
        // Leaving the last digit of the minutes open allows for the time the match took; 14:5x
        // before midnight puts the clock a little after nine.
        Assert.Contains("14:5", game.TextOf("QuestsTimer"));

        // One second before midnight plus a wait of two crosses into the new day while the page
        // stays open.
        game.SetClock(new DateTime(2026, 3, 4, 23, 59, 59)).Wait(2);

        Assert.NotEqual(day, quests.DailyTimestamp);
        Assert.Contains(quests.GetQuests()[0].Title, game.TextOf(nameof(QuestItemView)));
    }

    [Fact]
    public void The_daily_league_closes_on_its_open_page_and_then_gives_way_to_the_weekly_one()
    {
        using var game = Win(TestGame.AtTable());
        var progress = game.Resolve<LevelProgressReader>().Current();
        var end = game.Resolve<IReadOnlyList<ITournament>>()
            .First(league => league.TournamentType == TournamentType.Daily).ActiveTimeRange.Max;
        Hub(game).Show(MatchEndRemindType.LeaderboardDaily, progress);

        // The range's end is used as a time of day on the 4th. With 10.5 seconds left, "00:00:1"
        // accepts a timer reading either 10 or 11.
        game.SetClock(new DateTime(2026, 3, 4) + end - TimeSpan.FromSeconds(10.5)).Step();
        Assert.Contains("00:00:1", game.TextOf("LeagueTimer"));
        // Thirteen seconds from there is about 2.5 seconds past the end, and the page is still
        // open when the locker appears.
        Assert.True(game.Wait(13).Sees(nameof(LeagueLocker)));

        // Asking again for the closed daily page has to open the weekly one instead.
        Hub(game).Show(MatchEndRemindType.LeaderboardDaily, progress);
        Assert.Equal(MatchEndRemindType.LeaderboardWeekly, Hub(game).OpenedPage);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Double_clicks_on_next_and_new_game_pay_one_ticket_and_play_on_in_the_same_scene()
    {
        using var game = TestGame.AtTable().Player.ForceResult(win: true);
        var profile = game.Resolve<IPlayerProfileDataProvider>().Profile;
        // The coins are copied as a number while the profile is kept as an object, so later reads
        // of profile.Coins show the current balance.
        var (coins, scene) = (profile.Coins, game.Stage.Scenes.Current);

        game.DoubleClick("NextButton").Wait(1);
        // Moving on to the reminders is free; the ticket is due at NewGameButton, and the double
        // click there may take the bet just once.
        Assert.Equal(coins, profile.Coins);
        game.DoubleClick("NewGameButton").WaitForDeal();

        Assert.Equal(coins - game.Match.Bet, profile.Coins);
        Assert.Same(scene, game.Stage.Scenes.Current);
        Assert.False(game.Sees(nameof(MatchEndReminderView)) || game.Sees(nameof(FindPlayersView)));
        // A second win in the same scene must not leave the page of the first one showing beside
        // the new one.
        Assert.Single(Win(game).All<RemindPage>(), page => page.IsShown);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_double_click_on_continue_does_not_reach_the_start_button_of_the_next_scene()
    {
        using var game = Win(TestGame.AtTable());
        var coins = game.Balances().Coins;
        Hub(game).ChangeBtnActionAndText(RemindPageBntAction.Continue);

        // The second click could land after the scene has changed, so a StartButton still waiting
        // and an unchanged balance show that it started nothing.
        game.DoubleClick("ContinueButton").Wait(1);

        Assert.True(game.CanClick("StartButton"));
        Assert.Equal(coins, game.Balances().Coins);
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void Without_the_ticket_or_the_network_a_new_game_leads_back_unpaid(int coins, bool isOnline)
    {
        using var game = Win(TestGame.AtTable());
        var profile = game.Resolve<IPlayerProfileDataProvider>();
        // Takes away whatever exceeds the wanted balance: from 500 coins, 481 go to leave 19. The
        // row with 19 lacks the ticket, and the one with 20 lacks the network.
        profile.DecreaseCoins(profile.Profile.Coins - coins);

        // By the next frame the network notice would cover the button.
        game.SetNetwork(isOnline).Find<Button>("NewGameButton").Clicked!();
        game.WaitForScene(SceneNames.MENU_SCENE);

        Assert.Equal(coins, profile.Profile.Coins);
        Assert.Null(game.Resolve<IMatchmaker>().CurrentMatch);
    }

    /// <summary>
    /// Needs a game that already sits at a match. The second at the end gives the reminder page
    /// time to open.
    /// </summary>
    private static TestGame Win(TestGame game) => game.Player.ForceResult(win: true).Click("NextButton").Wait(1);

    /// <summary>
    /// Single throws when there is no reminder view or more than one, so each use also checks that
    /// exactly one exists.
    /// </summary>
    private static MatchEndReminderView Hub(TestGame game) => game.All<MatchEndReminderView>().Single();
}
