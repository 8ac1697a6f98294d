/*
 * Checks the menu's bottom bar: switching tabs by click or by event, the coin counter above them,
 * and the error logged for a place without a view.
 */
using Kadrel.App.Menu;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

public sealed class BottomBarTests
{
    [Fact]
    public void One_tab_shows_at_a_time_under_counters_that_follow_the_balance()
    {
        using var game = TestGame.InMenu().Click("DuelTab");
        var profile = game.Resolve<IPlayerProfileDataProvider>();
        profile.IncreaseCoins(5);
        Assert.Equal((false, true), (game.Sees("HomeView"), game.Sees("DuelView")));
        Assert.Equal($"{profile.Profile.Coins}", game.TextOf("CoinsCounter"));

        game.Resolve<MenuSceneUIEvents>().OnForceSwitchBottomNavBar(BottomNavBarTabs.HOME_TAB);
        // The tuple is evaluated from left to right, so the step has run before DuelView is looked
        // for.
        Assert.Equal((true, false), (game.Step().CanClick("SettingsButton"), game.Sees("DuelView")));
    }

    [Theory]
    [InlineData(0, "Invalid navbar tab newIndex 0. Tab is null", "HomeView")]
    [InlineData(7, "Invalid navbar newIndex 7. Out of range tabs 5.", "DuelView")]
    public void A_place_without_a_view_is_logged(int place, string error, string shown)
    {
        using var game = TestGame.InMenu().Click("DuelTab");

        // Starting from the duel tab tells the two cases apart: place 0 falls back to HomeView,
        // while 7 is refused and leaves DuelView standing.
        game.Resolve<MenuSceneUIEvents>().OnSwitchBottomNavBarView(place);

        Assert.Contains(error, Assert.Single(game.Errors));
        Assert.True(game.Sees(shown));
    }
}
