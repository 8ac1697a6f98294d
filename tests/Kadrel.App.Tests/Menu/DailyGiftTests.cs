/*
 * Checks the daily gift and its ad bonus: that they are paid once, return at noon and midnight,
 * and open by themselves on a later day, followed by the wheel. The tests move between days with
 * SetClock while the screen stays open, or with Restart and a time span. Balances are compared
 * with the gifts in the order of the static data.
 */
using Kadrel.App.Rewards;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

public sealed class DailyGiftTests
{
    [Fact]
    public void A_gift_and_its_bonus_are_each_paid_once()
    {
        using var game = TestGame.InMenu().Open("DailyGiftButton");
        var (start, gifts) = (game.Balances(), game.Resolve<DailyGiftsStaticData>().Rewards);

        // The second click must neither pay again nor fall through to the bonus button and start
        // its ad.
        game.DoubleClick("ClaimGiftButton").Wait(1).AssertHolds(start.Plus(gifts[0]));
        Assert.False(game.Sees("RewardedAdView"));

        game.Crash().Restart().Open("DailyGiftButton");
        Assert.False(game.Sees("ClaimGiftButton"));
        // The bonus has to be paid as the ad finishes, before it is dismissed, because the crash
        // that follows leaves no later chance.
        game.DoubleClick("BonusGiftButton").WaitFor("ContinueAfterAdButton").AssertHolds(start.Plus(gifts.Take(2)));

        game.Crash().Restart().Open("DailyGiftButton").AssertHolds(start.Plus(gifts.Take(2)));
        Assert.False(game.Sees("ClaimGiftButton") || game.Sees("BonusGiftButton"));
    }

    [Fact]
    public void The_open_screen_brings_a_gift_at_each_noon_and_midnight_through_a_whole_cycle()
    {
        using var game = TestGame.InMenu().Open("DailyGiftButton");
        var (start, gifts) = (game.Balances(), game.Resolve<DailyGiftsStaticData>().Rewards);

        for (var halfDay = 0; halfDay < 4; halfDay++)
        {
            game.Click("ClaimGiftButton").WatchAd("BonusGiftButton");
            // Steps of twelve hours from just before noon reach noon, midnight, the next noon and
            // the next midnight.
            game.SetClock(RewardChecks.BeforeNoon.AddHours(12 * halfDay).AddSeconds(28)).Wait(1);
            Assert.True(game.Sees("DailyReward/Timer"));
            game.WaitFor("ClaimGiftButton", seconds: 2);
        }

        // Four half-days with two gifts each make eight, which is the cycle of seven and then its
        // first gift again.
        game.AssertHolds(start.Plus([.. gifts, gifts[0]]));
        // The new cycle has its first gift taken, its second ready since the last midnight and its
        // third still to come.
        Assert.Equal(
            [DailyRewardItemState.Claimed, DailyRewardItemState.Claim, DailyRewardItemState.Default],
            game.All<DailyRewardItem>().Take(3).Select(cell => cell.State));
    }

    [Fact]
    public void After_the_install_day_the_gift_and_then_the_wheel_open_by_themselves()
    {
        using var game = TestGame.InMenu();
        // Four hours later it is still the install day, so nothing may open by itself.
        Assert.False(game.Restart(TimeSpan.FromHours(4)).Sees("GiftsView"));

        game.Restart(TimeSpan.FromDays(1)).Wait(1);
        Assert.True(game.CanClick("ClaimGiftButton"));

        // Closing the gift is what brings up the wheel; closing that one must leave the menu free.
        game.Open("CloseButton");
        Assert.True(game.CanClick("SpinButton"));
        Assert.False(game.Sees("DailyReward"));
        Assert.True(game.Open("CloseButton").CanClick("PlayButton"));
    }

    [Fact]
    public void A_wheel_that_was_seen_meanwhile_does_not_open_again()
    {
        using var game = TestGame.InMenu().Restart(TimeSpan.FromDays(1)).Wait(1);

        // Looking at the wheel's tab counts as having seen it, so closing the window must lead
        // straight to the menu.
        game.Open("FortuneWheelTab").Open("DailyGiftTab");
        Assert.False(game.Sees("Wheel"));
        Assert.True(game.Open("CloseButton").CanClick("PlayButton"));
    }
}
