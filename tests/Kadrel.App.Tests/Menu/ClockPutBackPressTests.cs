using Kadrel.App.HouseAds;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

/// <summary>
/// An offer is asked for as its button is pressed, not when its screen last looked at the clock: a press that comes
/// before the screen has seen the clock put back into a period already paid gets nothing.
/// </summary>
public sealed class ClockPutBackPressTests
{
    private static readonly DateTime Morning = new(2026, 3, 4, 9, 0, 0);

    [Theory]
    [InlineData("duel")]
    [InlineData("wheel")]
    [InlineData("ad gift")]
    public void A_press_before_the_screen_has_seen_the_clock_put_back_pays_nothing_and_the_screen_catches_up(string offer)
    {
        using var game = TestGame.InMenu(new GameSetup { Now = Morning });
        var (button, afterwards, back) = offer switch
        {
            // Spent at nine, then open all afternoon.
            "duel" => ("PlayDuelButton", Morning.AddHours(3).AddSeconds(30), Morning.AddHours(3).AddSeconds(-20)),
            "wheel" => ("SpinButton", Morning.AddHours(3).AddSeconds(30), Morning.AddHours(3).AddSeconds(-3)),

            // The first gift of the 4th is taken; the 5th begins with a whole row.
            _ => ("WatchAdButton", Morning.AddHours(15).AddSeconds(30), Morning.AddHours(15).AddSeconds(-20)),
        };
        switch (offer)
        {
            case "duel":
                game.Click("DuelTab").Click("PlayDuelButton").WaitForScene(SceneNames.GAME_SCENE).Restart().Click("DuelTab");
                break;
            case "wheel":
                game.Open("WheelButton").WatchAd("SpinButton").Wait(4);
                break;
            default:
                game.Open("FreeGiftsButton").WatchAd("WatchAdButton").Wait(1);
                break;
        }

        game.SetClock(afterwards).Wait(0.5f);
        var (balances, first) = (game.Balances(), game.Screen.Find(button)[0]);
        Assert.True(game.Screen.IsClickable(first));

        // Put back across noon or midnight, a few seconds before it: an ad would end in the period that follows.
        game.SetClock(back).Tap(button).Wait(0.2f);

        Assert.Empty(game.All<RewardedAdView>());
        Assert.Null(game.Resolve<IMatchmaker>().CurrentMatch);
        Assert.False(game.Screen.IsClickable(first));
        Assert.Equal(balances, game.Wait(6).Balances());
        Assert.Empty(game.Errors);
    }
}
