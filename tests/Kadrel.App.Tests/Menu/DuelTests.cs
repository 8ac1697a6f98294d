/*
 * Drives the duel tab of a running menu through TestGame and checks that a half day allows one
 * duel, with noon as a boundary. The tests set the network or the clock, click nodes by name or by
 * point, then read the timers, the matchmaker and the screen.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.Menu;

public sealed class DuelTests
{
    [Fact]
    public void A_duel_is_free_and_is_spent_as_it_starts_but_not_without_a_network()
    {
        // The offline click comes first, so a duel wrongly spent by a refused start would show in
        // IsDuelAvailable below.
        using var game = TestGame.InMenu().SetNetwork(false).Click("DuelTab").Click("PlayDuelButton");
        var (timers, profile) = (game.Resolve<IPlayerTimersDataProvider>(), game.Resolve<IPlayerProfileDataProvider>());
        var coins = profile.Profile.Coins;
        Assert.True(timers.IsDuelAvailable());

        game.SetNetwork(true).Click("PlayDuelButton");
        Assert.False(timers.IsDuelAvailable() || game.CanClick("HomeTab"));

        var match = game.WaitForScene(SceneNames.GAME_SCENE).Resolve<IMatchmaker>().CurrentMatch!;
        Assert.Equal((true, GameMode.Classic, 0, coins), (match.IsDuel, match.GameMode, match.Bet, profile.Profile.Coins));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_countdown_gives_way_to_the_button_at_noon()
    {
        // Fifteen seconds remain until noon, so Wait(16) ends one second past it.
        using var game = TestGame.InMenu(new GameSetup { Now = new DateTime(2026, 3, 4, 11, 59, 45) });
        game.Resolve<IPlayerTimersDataProvider>().PlayDuel();

        Assert.StartsWith("00:00:", game.Click("DuelTab").TextOf("DuelCountdown/Timer"));
        Assert.False(game.CanClick("PlayDuelButton"));

        Assert.True(game.Wait(16).CanClick("PlayDuelButton"));
        Assert.False(game.Sees("DuelCountdown"));
    }

    [Fact]
    public void A_duel_tab_left_open_as_the_clock_is_put_back_into_a_spent_half_day_starts_no_second_duel()
    {
        using var game = TestGame.InMenu(new GameSetup { Now = new DateTime(2026, 3, 4, 9, 0, 0) });
        game.Click("DuelTab").Click("PlayDuelButton").WaitForScene(SceneNames.GAME_SCENE).Restart();
        game.SetClock(new DateTime(2026, 3, 4, 12, 0, 30)).Step().Click("DuelTab");

        // The point is taken while the afternoon button is on screen, so the later click does not
        // depend on finding the button.
        var play = game.Screen.ClickPoint(game.Find<Node>("PlayDuelButton"))!.Value;

        // The morning duel was spent at nine, and one second from 11:59:40 stays short of noon.
        game.SetClock(new DateTime(2026, 3, 4, 11, 59, 40)).Click(play).Wait(1);

        Assert.Null(game.Resolve<IMatchmaker>().CurrentMatch);
        Assert.True(game.Sees("DuelCountdown") && !game.CanClick("PlayDuelButton"));
    }
}
