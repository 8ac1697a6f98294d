/*
 * Checks that the row of ad gifts pays each gift once, whatever interrupts it: a crash, a hidden
 * window, midnight, an ad left early or one that is missing. Each test starts with the gifts
 * window open and compares the wallet with the starting balance plus the gifts expected. The order
 * of Rewards is the order in which the row pays, so an index names a gift.
 */
using Kadrel.App.Menu.AdGifts;
using Kadrel.App.Rewards;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Dev.Harness;
using Kadrel.Services.Local;

namespace Kadrel.App.Tests.Menu;

public sealed class AdGiftsScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's game. Initialisers run
    /// before the constructor's body, which therefore finds the game ready.
    /// </summary>
    private readonly TestGame _game = TestGame.InMenu().Open("FreeGiftsButton");
    private readonly Wallet _start;
    private readonly IReadOnlyList<RewardInfo> _gifts;

    public AdGiftsScreenTests() => (_start, _gifts) = (_game.Balances(), _game.Resolve<DailyAdsGiftsManager>().Rewards);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_gift_is_paid_once_and_midnight_brings_the_row_back()
    {
        // The crash comes before the finished ad is dismissed, so the first gift must already be
        // saved by then. That is why the loop below starts at 1.
        _game.DoubleClick("WatchAdButton").WaitFor("ContinueAfterAdButton").Step().Crash().Restart().Open("FreeGiftsButton");
        for (var gift = 1; gift < _gifts.Count; gift++)
        {
            _game.WatchAd("WatchAdButton");
        }

        Assert.False(_game.AssertHolds(_start.Plus(_gifts)).Sees("WatchAdButton"));
        // BeforeMidnight lies thirty seconds ahead of midnight, so 29 more leave one second, and
        // the row has to return within two.
        _game.SetClock(RewardChecks.BeforeMidnight.AddSeconds(29)).WaitFor("WatchAdButton", seconds: 2);
    }

    [Fact]
    public void A_gift_earned_while_the_window_is_hidden_is_granted_and_counted()
    {
        // The window is hidden while the ad still runs; the gift must then be granted without its
        // collecting animation.
        _game.Click("WatchAdButton").All<DailyAdsView>().Single().Hide();
        _game.WaitFor("ContinueAfterAdButton").Click("ContinueAfterAdButton").Step(2);

        Assert.Empty(_game.All<CustomCollectingAnimation>());
        _game.Open("FreeGiftsButton").WatchAd("WatchAdButton").AssertHolds(_start.Plus(_gifts.Take(2)));
    }

    [Fact]
    public void An_ad_that_ends_after_midnight_pays_and_leaves_the_new_day_whole()
    {
        _game.WatchAd("WatchAdButton").WaitFor("WatchAdButton").SetClock(RewardChecks.BeforeMidnight.AddSeconds(28));

        // The ad asked for two seconds before midnight pays the old row's second gift, and the
        // next one pays the new row's first again.
        _game.WatchAd("WatchAdButton").WatchAd("WatchAdButton").AssertHolds(_start.Plus(_gifts[0], _gifts[1], _gifts[0]));
    }

    /// <summary>The ad for the first gift, asked for four seconds before midnight, ends after it.</summary>
    [Fact]
    public void A_gift_whose_ad_ends_after_midnight_counts_in_the_row_of_the_day_it_was_asked_for()
    {
        _game.SetClock(RewardChecks.BeforeMidnight.AddSeconds(26)).WatchAd("WatchAdButton").WaitFor("WatchAdButton");

        // Going back to forty seconds before midnight returns to the old day, where the first gift
        // must count as taken, so this ad pays the second.
        _game.SetClock(RewardChecks.BeforeMidnight.AddSeconds(-10)).Wait(1).WatchAd("WatchAdButton");
        _game.AssertHolds(_start.Plus(_gifts[0], _gifts[1]));
    }

    [Fact]
    public void An_ad_that_is_left_early_or_is_missing_pays_nothing_and_can_be_tried_again()
    {
        // The failure is switched on while the first ad is already open, so that one is left early
        // and the next finds no ad.
        _game.Open("WatchAdButton").Resolve<LocalSdkHost>()[SdkName.Ads].IsFailing = true;
        _game.Open("CloseAdButton");
        Assert.True(_game.CanClick("WatchAdButton"));

        _game.Open("WatchAdButton");
        Assert.True(_game.Sees("MessageNoAdsAvailable") && _game.CanClick("WatchAdButton"));
        Assert.Equal(_start, _game.Balances());
    }
}
